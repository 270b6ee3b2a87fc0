namespace PebbleCat.Game;

/// <summary>How a rarity shows: always as stars as well as a colour.</summary>
public sealed record RarityLook(int Stars, Color Color, string JapaneseName, string EnglishName)
{
    static readonly Dictionary<string, RarityLook> Looks = new()
    {
        [Rarity.Normal] = new(1, Palette.Stone, "ノーマル", "Normal"),
        [Rarity.Rare] = new(2, Palette.Sky, "レア", "Rare"),
        [Rarity.SuperRare] = new(3, Color.Hex(0xf4c14d), "スーパーレア", "Super Rare"),
        [Rarity.UltraRare] = new(4, Color.Hex(0xf28fa4), "ウルトラレア", "Ultra Rare"),
        [Rarity.Legend] = new(5, Palette.Violet, "レジェンド", "Legend"),
    };

    public string Name => Tr(JapaneseName, EnglishName);

    public static RarityLook Of(string rarity) => Looks.GetValueOrDefault(rarity) ?? Looks[Rarity.Normal];

    public static Node StarRow(int count, float size) =>
        Ui.Row(-size * 0.14f, Enumerable.Range(0, count).Select(_ => Ui.Picture("Images/Common/star", size)));

    /// <summary>The rarity's name on its colour, with its stars along the top edge.</summary>
    public Node Badge(float width = 340) => Ui.Group(width, 110).With(
        Ui.Box(width, 72, Color, Shape.Round, Ui.LineWidth).At(0, -18).With(
            Ui.Text(Name, TextStyle.Outlined.Sized(36), width - 40).At(0, -3)),
        StarRow(Stars, 50).At(0, 30));
}
