namespace PebbleCat.Platform;

/// <summary>Three pulsing dots over the dimmed screen, shown while the game waits for a service. It starts hidden.</summary>
public sealed class LoadingSpinner : Overlay
{
    const float PhaseStep = 0.785f;

    readonly Node[] cercles = [.. Enumerable.Range(0, 3).Select(_ => Ui.Disc(44, Palette.Orange, outline: 0))];
    float moveTimer;

    public LoadingSpinner()
    {
        Fill = Palette.Dim.WithAlpha(0.4f);
        Add(Ui.Card(300, 124, radius: Round), Ui.Row(26, cercles));
    }

    protected internal override void Update()
    {
        moveTimer += Clock.DeltaTime;
        for (int i = 0; i < cercles.Length; i++)
            cercles[i].Opacity = 0.5f + 0.5f * MathF.Sin(5 * moveTimer - i * PhaseStep);
    }
}
