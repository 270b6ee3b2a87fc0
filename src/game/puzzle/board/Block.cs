namespace PebbleCat.Game;

/// <summary>One block on the board. Its face pops and tilts on its own, so that stopping that never stops a fall.</summary>
public sealed class Block : Node
{
    const float TiltAngle = -20;

    static readonly Color Selected = new(127, 127, 127), Dimmed = new(0, 0, 0, 31);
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
        (activeFlag, picture.Path, picture.Tint) = (true, litPicture, selectedFlag ? Selected : Color.White);
        if (moveFlag)
            face.Turned(0).Motion.ChangeLocalAngles(0.2f, TiltAngle, revertFlag: true);
    }

    public void Deactivate() => (activeFlag, picture.Path, picture.Tint) = (false, dimmedPicture, Dimmed);

    public void Erase()
    {
        Deselect();
        this.Motion.ChangeLocalScale(0.4f, 0, destroyFlag: true);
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
