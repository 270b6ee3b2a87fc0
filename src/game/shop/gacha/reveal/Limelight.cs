namespace PebbleCat.Game;

/// <summary>
/// The pedestal below the shelf, where each cat is shown large. Its shadow rises and trembles while the cat hangs from the
/// faucet, and bursts into colour as the rarity is announced. The origin is under the cat's paws.
/// </summary>
public sealed class Limelight : Node
{
    const float CatSize = 520, CatMiddle = 170;
    const float SuspenseSeconds = 1.3f, LeavingSeconds = 0.25f, BurstSeconds = 0.9f;

    static readonly Color Shade = Color.Hex(0x1d1440);
    static readonly Curve Jump = new((0, 0.9f), (0.12f, 1.2f), (0.3f, 0.97f), (0.42f, 1));

    readonly Node lights = new Node().At(0, CatMiddle), stand = new(), front = new();

    public Limelight() => Add(lights, OfferLook.Pedestal(CatSize), stand, front);

    /// <summary>Call it as the shelf begins to serve the same cat. The last cat stays on show meanwhile.</summary>
    public void Present(DrawnCat cat) => Run(Presenting(cat));

    IEnumerable<Wait> Presenting(DrawnCat cat)
    {
        yield return Wait.Seconds(RevealShelf.AnnounceTime - SuspenseSeconds - LeavingSeconds);
        foreach (var node in (Node[])[.. lights.Children, .. stand.Children, .. front.Children])
            node.Motion.ChangeLocalScale(LeavingSeconds, 0, destroyFlag: true);
        yield return Wait.Seconds(LeavingSeconds);

        var figure = new CatFigure(cat.CatId, CatSize).Tinted(Shade);
        var body = Ui.Group(figure.At(0, figure.FootDrop));
        var pose = body.AddComponent(new Animator(time =>
        {
            body.Scale = new(0.9f * Ease.OutBack(time / 0.5f));
            body.Angle = 4 * time / SuspenseSeconds * Ease.Wave(time, 0.14f);
        }));
        stand.Add(body);
        var glow = Light.Glow(760).Tinted(cat.IsPrize ? Palette.Gold : Color.White);
        lights.Add(Grown(glow, SuspenseSeconds));
        yield return Wait.Seconds(SuspenseSeconds);

        (figure.Tint, body.Angle) = (Color.White, 0);
        pose.Play(time => body.Scale = new(Jump[time]));
        figure.Land();
        lights.Add(Grown(Rays(cat), 0.2f));
        front.Add(Grown(NamePlate(cat).At(0, -112), 0.15f), Burst(cat), cat.IsPrize ? Confetti() : null);
    }

    static Image Rays(DrawnCat cat) => cat.Data.rarity == Rarity.Legend
        ? Ui.Picture("Images/Puzzle/skill_burst", 940).Spinning(24)
        : Light.Rays(cat.IsPrize ? 940 : 760).Tinted(cat.Look.Color).Spinning();

    /// <summary>The cat's name, and its stars, which light up one after another.</summary>
    static Node NamePlate(DrawnCat cat)
    {
        var stars = RarityLook.StarRow(cat.Look.Stars, 84);
        foreach (var (i, star) in stars.Children.Index())
            star.Animated((self, time) => self.Scale = new(Ease.OutBack((time - 0.12f * (i + 1)) / 0.2f)));

        return Ui.Card(700, 116, cat.Look.Color, Shape.Round).With(
            Ui.Text(cat.Data.catName, TextStyle.Outlined.Sized(58), 620).At(0, 6),
            stars.At(0, -74),
            Ui.Tag("NEW", Palette.Red, 170, 70).Turned(12).At(-300, 60).Pulsing().ShownIf(cat.IsNew));
    }

    /// <summary>A ring of sparks that flies apart; the rarer the cat, the more of them.</summary>
    static Node Burst(DrawnCat cat)
    {
        int count = 4 * cat.Look.Stars;
        return Ui.Group(Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var (reach, color) = i % 2 == 0 ? (1, Palette.Gold) : (0.75f, Color.White);
            var direction = new Vector2(sin, cos) * reach;
            return Ui.Picture("Images/Common/sparkle", 72).Tinted(color).Animated((spark, time) =>
            {
                float progress = time / BurstSeconds;
                spark.At(direction * float.Lerp(160, 520, Ease.Out(progress))).Scaled(1.3f * (1 - progress * progress));
                spark.Visible = progress < 1;
            });
        })).At(0, CatMiddle);
    }

    static Image Confetti() => Ui.Picture("Images/Common/confetti").Animated((confetti, time) =>
    {
        confetti.At(0, CatMiddle + 120 - 110 * time).Opacity = 2.6f - time;
        confetti.Visible = confetti.Opacity > 0;
    });

    static Node Grown(Node node, float seconds)
    {
        node.Scaled(0).Motion.ChangeLocalScale(seconds, 1);
        return node;
    }
}
