namespace PebbleCat.Game;

/// <summary>How a battle rank shows, and the rate that it starts at.</summary>
public sealed record RankLook(string Id, int LeastRate, Color Color, string JapaneseName, string EnglishName)
{
    /// <summary>Lowest first.</summary>
    public static IReadOnlyList<RankLook> All { get; } =
    [
        new(Rank.Bronze, 0, Color.Hex(0xd9925b), "ブロンズ", "Bronze"),
        new(Rank.Silver, 1200, Color.Hex(0xb4c0d0), "シルバー", "Silver"),
        new(Rank.Gold, 1500, Color.Hex(0xf4c14d), "ゴールド", "Gold"),
        new(Rank.Platinum, 2000, Color.Hex(0x7fd0cf), "プラチナ", "Platinum"),
        new(Rank.Master, 2800, Palette.Violet, "マスター", "Master"),
    ];

    public string Name => Tr(JapaneseName, EnglishName);

    public string Emblem => "Images/Common/rank_" + Id;

    /// <summary>"Rank : Gold".</summary>
    public string Caption => Tr("ランク：", "Rank : ") + Name;

    /// <summary>The rank above, if there is one.</summary>
    public RankLook? Next => All.FirstOrDefault(rank => rank.LeastRate > LeastRate);

    public static RankLook Of(string rank) => All.FirstOrDefault(look => look.Id == rank) ?? All[0];

    /// <summary>The emblem floating before slowly turning rays.</summary>
    public Node Showcase(float size) => Ui.Group(size, size).With(
        Light.Rays(size * 1.3f).Tinted(Color).Spinning(),
        Ui.Picture(Emblem, size).Bobbing(height: 5, period: 3));
}
