namespace PebbleCat.Game;

/// <summary>
/// A cat that swells out of a faucet where it is placed, pops its ears and falls <see cref="FallHeight"/> into its cup.
/// The faucet's mouth is 100 above the starting place, and the cup's base 120 below the landing place, both times the scale.
/// </summary>
public sealed class Cat : Node
{
    public const float FallHeight = 225;

    const float FallSpeed = 150;

    static readonly (float Time, Sound Sound)[] Cues = [(0.4f, Sound.CatDrop), (1.4f, Sound.CatPop), (1.6f, Sound.CatPop)];

    readonly CatFigure figure;
    readonly float scale;
    Vector2 startPosition;
    float accumulatedTime;
    int cuesPlayed;

    public Cat(string catId, float scale = 1)
    {
        (CatId, this.scale) = (catId, scale);
        Add(figure = new CatFigure(catId, CatFigure.NaturalSize * scale));
        figure.Emerge();
    }

    public string CatId { get; }

    public bool twoTimesSpeedFlag { get; init; }

    /// <summary>Whether it has landed.</summary>
    public bool moveEndFlag { get; private set; }

    protected override void Start() => (startPosition, figure.Speed) = (Position, twoTimesSpeedFlag ? 2 : 1);

    protected override void Update()
    {
        if (moveEndFlag)
            return;

        accumulatedTime += Clock.DeltaTime * figure.Speed;
        while (cuesPlayed < Cues.Length && accumulatedTime >= Cues[cuesPlayed].Time)
            Cues[cuesPlayed++].Sound.Play();
        if (accumulatedTime >= CatFigure.ReleaseTime)
            Fall(accumulatedTime - CatFigure.ReleaseTime);
    }

    /// <summary>The further it has fallen, the faster it goes.</summary>
    void Fall(float seconds)
    {
        float fallen = (startPosition.Y - Position.Y) / scale;
        float depth = seconds * FallSpeed * (1 + fallen / FallHeight);
        moveEndFlag = depth > FallHeight;
        Position = Position with { Y = startPosition.Y - Math.Min(depth, FallHeight) * scale };
        if (!moveEndFlag)
            return;
        figure.Land();
        figure.Speed = 1;
    }
}
