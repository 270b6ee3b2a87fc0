namespace PebbleCat.Game;

/// <summary>
/// All about one cat, owned or not: a card of its values, and above that a window into which the cat climbs from behind the card.
/// It reaches from <see cref="Bottom"/> to <see cref="Top"/>, plus any headroom.
/// </summary>
public sealed class CatSheet : Node
{
    public const float Top = 650, Bottom = -420;

    const float Width = 940, CardTop = 312;

    static readonly Color Lacking = new(216, 100, 113);
    static readonly TextStyle Line = TextStyle.Strong.Sized(40).Left;

    readonly CatFigure catObject;
    readonly Label countObject, requiredCountObject;

    /// <param name="headroom">Makes the window taller and the cat larger.</param>
    /// <param name="levelOneNote">Replaces the usual note under a cat that is not owned.</param>
    public CatSheet(PlayerData.CatData cat, float headroom = 0, string? levelOneNote = null)
    {
        var owned = PlayerData.GetUserCatDataByCatId(cat.catId) ?? PlayerData.NewUserCat(cat.catId, count: 0, level: 0);
        var look = RarityLook.Of(cat.rarity);
        int power = PlayerData.GetNekoPowerByCatIdAndLevel(cat.nekoPowerCsv, Math.Max(1, owned.level));
        float progress = (float)owned.experiencePoints / DataTables.ExperienceNeeded(owned.level);
        string footnote = owned.count > 0
            ? CatTexts.RequiredProtections(CapRaise.For(owned))
            : levelOneNote ?? CatTexts.LevelOneNote;
        float top = Top + headroom;

        Add(Window(look.Color, top - CardTop + 60).At(0, (top + CardTop - 60) / 2),
            look.Badge(270).At(-312, top - 90),
            Ui.Picture($"Images/Puzzle/block0{cat.type}", 110).At(380, top - 90),
            catObject = new CatFigure(cat.catId, 350 + headroom * 0.5f),

            Ui.Card(Width, CardTop - Bottom, Color.White).At(0, (CardTop + Bottom) / 2),
            Ui.Text(cat.catName, TextStyle.Strong.Sized(58), 860).At(0, 250),
            Row("Images/Common/exp", Ui.Text(CatTexts.Level(owned.level, owned.levelLimit), Line, 340), 165),
            new ProgressBar(390, 40, Palette.Green, outline: 5) { Value = progress }.At(215, 165),
            Row("Images/Common/power", Ui.Text(CatTexts.Power(power), Line, 740), 88),
            Skills = Ui.Group(
                Skill(CatTexts.PassiveSkill(cat)).At(0, -26),
                Skill(CatTexts.ActiveSkill(cat)).At(0, -162),
                Row("Images/Common/heart", countObject = Ui.Text(CatTexts.Protections(owned.count), Line.Sized(36), 740), -272),
                requiredCountObject = Ui.Text(footnote, TextStyle.Small.Left, 840, 92).At(0, -354)));
    }

    /// <summary>The lower part of the card, which the cat's own page turns over to its stones.</summary>
    public Node Skills { get; }

    public void MarkProtectionsLacking() => countObject.Color = requiredCountObject.Color = Lacking;

    protected override void Start() => Run(Animation());

    /// <summary>The cat peeks over the card once, and then climbs onto it.</summary>
    IEnumerable<Wait> Animation()
    {
        float foot = catObject.FootDrop;
        catObject.At(0, CardTop - 0.1f * foot).Motion.ChangeLocalPosition(0.48f, new(0, CardTop + 0.6f * foot), revertFlag: true);
        yield return Wait.Seconds(1.6f);
        catObject.Motion.ChangeLocalPosition(1.56f, new(0, CardTop + foot));
    }

    static Node Window(Color color, float height) => Ui.Box(Width, height, color.Lighter(0.3f), 36, Ui.LineWidth).With(
        Ui.Group(Width - 2 * Ui.LineWidth, height - 2 * Ui.LineWidth).Clipped(30).With(
            Light.Rays(1100 + height / 3).Tinted(Color.White.WithAlpha(0.55f))
                .At(0, -height * 0.12f).Spinning(8)));

    static Node Row(string icon, Label text, float y) =>
        Ui.Group(Ui.Picture(icon, 64).At(-388, 0), text.Pivoted(Edge.Left).At(-340, 0)).At(0, y);

    static Node Skill(string text) => Ui.Well(850, 124).With(Ui.Text(text, TextStyle.Body.Sized(36).Left, 780, 116));
}
