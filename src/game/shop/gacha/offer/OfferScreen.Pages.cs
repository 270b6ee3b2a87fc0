namespace PebbleCat.Game;

// The pages, each about 820 wide and 720 high. Every cat on them opens its details.
public abstract partial class OfferScreen
{
    const float CardWidth = 820;

    /// <summary>The one featured cat in the limelight.</summary>
    protected Node StarPage()
    {
        var cat = CatOf(Table.PickUpIds[0]);
        return Ui.Group(
            OfferLook.Halo(900).At(0, 20),
            Featured(cat.catId, 560).At(0, 70),
            Ui.Card(600, 104, radius: Shape.Round).At(0, -292).With(Ui.Text(cat.catName, TextStyle.Strong.Sized(56), 540)),
            RarityLook.Of(cat.rarity).Badge(270).Turned(10).At(-366, 316));
    }

    /// <summary>The two pick-ups side by side, between a message and their names.</summary>
    protected Node PickUpPage(string message)
    {
        string catNameList = Tr("ガチャ限定", "Appears only in gacha")
            + string.Concat(Table.PickUpIds.Select(id => "\n・" + CatOf(id).catName));
        return Ui.Group(
            OfferLook.Halo(900).At(0, 20),
            Ui.Row(24, Table.PickUpIds.Select(catId => Featured(catId, 380))).At(0, 58),
            Ui.Text(message, TextStyle.Banner.Sized(50), 960, 130).At(0, 342),
            Ui.Card(640, 172).At(0, -266).With(Ui.Text(catNameList, TextStyle.Strong.Sized(38), 600, 156)));
    }

    /// <summary>What the featured cats can do.</summary>
    protected Node SkillPage() => Table.PickUpIds is [var only]
        ? Ui.Group(Ui.Card(CardWidth, 720), Portrait(only, 330).At(0, 176), Skills(CatOf(only), 750).At(0, -166))
        : Ui.Column(20, Table.PickUpIds.Select(catId => Ui.Card(CardWidth, 358).With(
            Portrait(catId, 230).At(-282, 0), Skills(CatOf(catId), 550).At(116, 0))));

    /// <summary>The six ultra rares with their chances, those that the event favours marked.</summary>
    protected Node UltraRarePage()
    {
        var catIds = Table.CatsOf(Rarity.UltraRare).ToList();
        decimal lowest = catIds.Min(Table.PercentOf);
        return Ui.Grid(3, 276, 356, catIds.Select(catId => CatButton(catId,
            new CatFrame(CatPictures.Full(catId), Rarity.UltraRare, OddsSection.PercentText(Table.PercentOf(catId)), 252).With(
                Ui.Tag(Tr("確率UP", "Rate up"), Palette.Red, 176).At(Edge.Top, 0, -6)
                    .ShownIf(Table.PercentOf(catId) > lowest)))));
    }

    Button Featured(string catId, float size) =>
        CatButton(catId, Ui.Group(size, size).With(OfferLook.OnPedestal(catId, size).At(0, -size * 0.34f)));

    Button Portrait(string catId, float size) => CatButton(catId, Ui.Group(size, size).With(
        Ui.Disc(size * 0.92f, Palette.Violet.Lighter(0.6f), outline: 0),
        Ui.Picture(CatPictures.Full(catId), size).At(0, size * 0.06f)));

    Button CatButton(string catId, Node look) => Ui.Tappable(() => OpenCatDetailPopup(catId), look).Named(catId);

    static Node Skills(PlayerData.CatData cat, float width) => Ui.Column(8,
        Ui.Text(cat.catName, TextStyle.Strong.Sized(44), width),
        Skill(CatTexts.PassiveSkill(cat), width),
        Skill(CatTexts.ActiveSkill(cat), width));

    /// <summary>The heading gets a line of its own in Japanese too, or the narrow cards would break inside a word.</summary>
    static Shape Skill(string text, float width) =>
        Ui.Well(width, 124).With(Ui.Text(text.Replace("スキル：", "スキル：\n"), TextStyle.Small.Left, width - 40, 116));

    static PlayerData.CatData CatOf(string catId) => PlayerData.GetCatDataByCatId(catId)!;
}
