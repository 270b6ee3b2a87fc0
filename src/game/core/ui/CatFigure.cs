namespace PebbleCat.Game;

/// <summary>
/// A living cat: the rig and the motions that all cats share. Its origin is the middle of the body, which is 64 % of
/// the size wide and rests <see cref="FootDrop"/> lower. It idles unless told to <see cref="Emerge"/>.
/// </summary>
public sealed class CatFigure : Node
{
    /// <summary>The side of the square that every cat is drawn in.</summary>
    public const float NaturalSize = 250;

    /// <summary>When an emerging cat is whole and lets go of the faucet.</summary>
    public const float ReleaseTime = 2.417f;

    static readonly Vector2 PictureCenter = new(0, 35), Feet = new(0, -77), FaucetMouth = new(0, 100);

    static readonly Curve DropSwell = new(
        (0, 0), (0.35f, 0.2f), (0.55f, 0.5f), (0.7f, 0.44f), (0.95f, 0.8f), (1.1f, 0.76f), (1.3f, 1));
    static readonly Curve Pop = new((0, 0), (0.1f, 1.3f), (0.22f, 1));
    static readonly Curve Hang = new(
        (1.3f, 0), (1.42f, -0.06f), (1.52f, 0.03f), (1.62f, -0.06f), (1.8f, 0), (2.2f, 0), (2.42f, 0.1f), (2.8f, 0.05f));
    static readonly Curve Squash = new((0, 0.05f), (0.08f, -0.22f), (0.22f, 0.1f), (0.36f, -0.04f), (0.5f, 0));
    static readonly Curve TailFlick = new((0, 0), (0.12f, -15), (0.3f, 9), (0.46f, -9), (0.7f, 0));
    static readonly Curve EarTwitch = new((0, 0), (0.07f, 14), (0.16f, -3), (0.26f, 0));

    readonly string catId;
    readonly float unit;
    readonly Node rig = new();
    readonly Image tail, leftEar, rightEar, eyes, closedEyes, drop;
    readonly Image[] costume;
    readonly Node cat;
    readonly Animator animator;

    /// <summary>Keeps cats that sit side by side from breathing and blinking in step.</summary>
    readonly float phase;

    public CatFigure(string catId, float size = NaturalSize)
    {
        (this.catId, unit, Size) = (catId, size / NaturalSize, new(size));
        phase = new SeededRandom(catId.Aggregate(0, (hash, letter) => hash * 31 + letter)).NextFloat(0, 10);

        costume = [Part("back"), Part("front", 0, -50), Part("hat", 0, 50)];
        Add(rig.With(
            drop = Layer("Images/Cats/drop", default).Hidden(),
            cat = Ui.Group(
                costume[0],
                tail = Part("tail", 62, -48),
                leftEar = Part("ear-left", -42, 40),
                rightEar = Part("ear-right", 42, 40),
                Part("body"),
                eyes = Part("eyes"),
                closedEyes = Part("eyes-closed"),
                costume[1],
                costume[2])));
        animator = AddComponent(new Animator(time => PoseIdle(time, 0)));
    }

    /// <summary>How far below the origin the paws rest.</summary>
    public float FootDrop => -Feet.Y * unit;

    public float Speed
    {
        get => animator.Speed;
        set => animator.Speed = value;
    }

    /// <summary>
    /// Swells as a drop from a faucet 40 % of the size above the origin (0.4 s), pops one ear (1.4 s) and the other (1.6 s),
    /// blinks, and hangs ready to fall from <see cref="ReleaseTime"/> on. The caller moves it and then calls <see cref="Land"/>.
    /// </summary>
    public void Emerge() => animator.Play(PoseEmerging);

    /// <summary>Lands with a squash, then idles.</summary>
    public void Land() => animator.Play(time => PoseIdle(time, Squash[time]));

    void PoseEmerging(float time)
    {
        Stretch(Hang[time], DropSwell[time], FaucetMouth);
        cat.Opacity = (time - 1) / 0.25f;
        drop.Opacity = (1.4f - time) / 0.2f;
        drop.Show();
        Unfold(time);
        ShutEyes(time < 1.9f || time is > 2.1f and < 2.22f);
    }

    void PoseIdle(float time, float squash)
    {
        cat.Opacity = 1;
        drop.Hide();
        Unfold(ReleaseTime);

        float life = time + phase;
        Stretch(squash + 0.018f * Ease.Wave(life, 2.6f), 1, Feet);
        tail.Angle = 3 * Ease.Wave(life, 3.1f) + TailFlick[life % 4.7f];
        leftEar.Angle = EarTwitch[life % 6.1f];
        rightEar.Angle = -EarTwitch[(life + 2.9f) % 7.3f];
        ShutEyes(life % 3.7f < 0.13f || (squash < -0.05f));
    }

    void Unfold(float time)
    {
        leftEar.Scale = new(Pop[time - 1.4f]);
        rightEar.Scale = new(Pop[time - 1.6f]);
        tail.Scale = new(Pop[time - 1.75f]);
        foreach (var part in costume)
            part.Scale = new(Pop[time - 1.8f]);
    }

    /// <summary>Makes the body taller and thinner, or the reverse, about a point that stays where it is.</summary>
    void Stretch(float amount, float scale, Vector2 fixedPoint)
    {
        rig.Scale = scale * new Vector2(1 - amount, 1 + amount);
        rig.Position = fixedPoint * unit * (Vector2.One - rig.Scale);
    }

    void ShutEyes(bool shut) => (eyes.Visible, closedEyes.Visible) = (!shut, shut);

    Image Part(string group, float pivotX = 0, float pivotY = 0) =>
        Layer($"{CatPictures.Full(catId)}#{group}", new(pivotX, pivotY));

    Image Layer(string path, Vector2 pivot) =>
        Ui.Picture(path, Size.X).Pivoted((pivot - PictureCenter) / NaturalSize).At(pivot * unit);
}
