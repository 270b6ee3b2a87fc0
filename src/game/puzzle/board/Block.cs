namespace PebbleCat.Game;

/// <summary>One block on the board. Its face pops and tilts on its own, so that stopping that never stops a fall.</summary>
public sealed class Block : Node
{
    const float TiltAngle = -20;

    public static readonly Color Normal = Color.White, Selected = new(127, 127, 127), Dimmed = new(0, 0, 0, 31);

    /// <summary>Multiplied onto the board's dark teal, the dimmed shade would leave nothing to see: a dimmed block is
    /// drawn drained and darker instead, still plainly a block, and lighter than the chain's own blocks.</summary>
    static readonly Color DimmedLook = new(150, 150, 150, 230);
    static readonly Curve Drop = new((0, 0), (0.21f, 1.03f), (0.3f, 1));

    readonly Node face;
    readonly Image picture;
    readonly Shape rim;
    readonly string litPicture, dimmedPicture;
    Vector2 fallStart, fallEnd;
    float fallTime = float.PositiveInfinity;

    /// <param name="hasBanana">Draws cheese as a banana.</param>
    public Block(BlockKind kind, bool hasBanana)
    {
        Kind = kind;
        litPicture = kind == BlockKind.Cheese && hasBanana ? "Images/Puzzle/banana" : $"Images/Puzzle/block0{(int)kind}";
        dimmedPicture = kind == BlockKind.Cat ? litPicture + "#tile" : litPicture;
        rim = Ui.Box(124, 124, Color.Clear, 31, outline: 7).Hidden();
        rim.Outline = Palette.Cream;
        Add(face = Ui.Group(picture = Ui.Picture(litPicture), rim).Scaled(0));
        face.Emphasize.MotionStart(0.2f, 1.3f, 1);
    }

    public BlockKind Kind { get; }

    public bool selectedFlag => rim.Visible;

    /// <summary>Its colour state: <see cref="Normal"/>, <see cref="Selected"/> or <see cref="Dimmed"/>.</summary>
    public Color Shade { get; private set; } = Normal;

    /// <summary>Whether it is lit, as the blocks are that may join the chain.</summary>
    public bool activeFlag { get; private set; } = true;

    public void Select()
    {
        rim.Show();
        face.Emphasize.MotionStart(0.2f, 1.3f, 1.1f);
        Activate(moveFlag: true);
    }

    public void Deselect()
    {
        rim.Hide();
        face.Motion.StopMotion();
        face.Emphasize.StopMotion();
        face.Scaled(1).Turned(0);
        Activate(moveFlag: false);
    }

    /// <param name="moveFlag">Whether it wiggles.</param>
    public void Activate(bool moveFlag)
    {
        (activeFlag, picture.Path) = (true, litPicture);
        ShowShade(selectedFlag ? Selected : Normal);
        if (moveFlag)
            face.Turned(0).Motion.ChangeLocalAngles(0.2f, TiltAngle, revertFlag: true);
    }

    public void Deactivate()
    {
        (activeFlag, picture.Path) = (false, dimmedPicture);
        ShowShade(Dimmed);
    }

    public void Erase()
    {
        Deselect();
        this.Motion.ChangeLocalScale(0.4f, 0, destroyFlag: true);
    }

    void ShowShade(Color shade)
    {
        Shade = shade;
        (picture.Tint, picture.Muted) = shade == Dimmed ? (DimmedLook, true) : (shade, false);
    }

    public void FallTo(Vector2 place) => (fallStart, fallEnd, fallTime) = (Position, place, 0);

    protected override void Update()
    {
        if (fallTime >= Drop.Duration)
            return;
        fallTime += Clock.DeltaTime;
        Position = Vector2.Lerp(fallStart, fallEnd, Drop[fallTime]);
    }
}
