namespace PebbleCat.Game;

/// <summary>A glint that flares up while it flies a given way, and is gone.</summary>
public sealed class Sparkle : Node
{
    const float Life = 0.5f;

    static readonly Curve Flare = new((0, 0), (0.14f, 1), (Life, 0));

    public Sparkle(float size, Vector2 flight) => Add(Ui.Picture("Images/Puzzle/sparkle", size).Animated((glint, time) =>
    {
        glint.At(flight * Ease.Out(time / Life)).Scaled(Flare[time]).Turned(120 * time);
        if (time >= Life)
            Destroy();
    }));

    /// <summary>A ring of sparkles that fly apart.</summary>
    public static Node Burst(int count, float radius) => Ui.Group(Enumerable.Range(0, count).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.25f) / count);
        float share = i % 2 == 0 ? 1 : 0.72f;
        return new Sparkle(110 * share, radius * share * new Vector2(cos, sin));
    })).Animated((burst, time) =>
    {
        if (time >= Life)
            burst.Destroy();
    });
}
