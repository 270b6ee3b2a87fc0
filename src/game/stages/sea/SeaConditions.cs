namespace PebbleCat.Game;

/// <summary>
/// The three values of the sea stage, and the fifteen conditions that raise them, as the player meets them now.
/// </summary>
public sealed class SeaConditions
{
    /// <summary>The endings of the purchase log's entries that were draws, and how many cats each drew.</summary>
    static readonly (string Ending, int Draws)[] DrawEntries = [("(1)", 1), ("legend", 1), ("(10)", 10), ("(11)", 11)];

    public SeaConditions()
    {
        int topCats = PlayerData.userCatDataList
            .Count(cat => PlayerData.GetCatDataByCatId(cat.catId)?.rarity is Rarity.UltraRare or Rarity.Legend);

        SuperRarePercent = new(3, [Stage(90), Stage(180), Room(50), Room(100), Room(150), Stage(270), Stage(360)]);
        UltraRarePercent = new(1, [GemPack(), Draws(10), Draws(30), Draws(50), Draws(100)]);
        PlaysPerDay = new(1, [TopCats(3), TopCats(5), TopCats(10)]);

        Condition Draws(int count) => new(Tr($"ガチャを{count}回以上回す", $"Pull the gacha {count} times"), DrawCount >= count);

        Condition TopCats(int count) => new(Tr($"★4以上のネコを{count}種類集める", $"Own {count} kinds of ★4 or ★5 cats"), topCats >= count);
    }

    public int DrawCount { get; } =
        PlayerData.purchaseHistory.Split(',').Sum(DrawsOf) + PlayerData.gachaDataList.Count(gacha => gacha.freeTicket == 0);

    public Bonus SuperRarePercent { get; }

    public Bonus UltraRarePercent { get; }

    public Bonus PlaysPerDay { get; }

    static int DrawsOf(string entry) =>
        DrawEntries.Where(kind => entry.EndsWith(kind.Ending, StringComparison.Ordinal)).Sum(kind => kind.Draws);

    /// <param name="stageNo">The last of its group.</param>
    static Condition Stage(int stageNo)
    {
        bool isChallenge = stageNo > Course.NormalStageCount;
        string course = Course.Name(isChallenge);
        string number = $"{Course.ShownGroupNo(stageNo / Course.StagesPerGroup, isChallenge)}-{Course.StagesPerGroup}";
        return new(Tr($"{course}{number}をクリア", $"Clear {course} {number}"),
            PlayerData.userOtherData.HasCleared($"stage{stageNo:D4}"));
    }

    static Condition Room(int level) => new(
        Tr($"いずれかの部屋のLv.{level}をクリア", $"Clear Lv.{level} of any room"), AttributeRoom.All.Any(room => room.Level > level));

    static Condition GemPack() => new(
        Tr("初心者パックを購入", "Buy the Beginner Pack"), PlayerData.userOtherData.gem07PurchaseStatus == 1);

    public sealed record Condition(string Text, bool IsMet);

    /// <summary>A value that each met condition raises by one.</summary>
    public sealed record Bonus(int Least, IReadOnlyList<Condition> Conditions)
    {
        public int Value => Least + Conditions.Count(condition => condition.IsMet);
    }
}
