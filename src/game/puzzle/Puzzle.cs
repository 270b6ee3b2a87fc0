namespace PebbleCat.Game;

/// <summary>The chain puzzle. The screen that opens it first writes its statics, which choose the mode.</summary>
public sealed class Puzzle : Screen
{
    /// <summary>A stage, VIP stage or room stage of the title data, or one of the <see cref="StageIds"/>.</summary>
    public static string stageId = "stage0001";

    /// <summary>Whether the stage has never been cleared.</summary>
    public static bool newStageFlag;

    /// <summary>The attribute room, 1 to 4; 0 outside the rooms.</summary>
    public static int roomNo;

    public static bool vipFlag;

    /// <summary>The sea cat's chances; the rest is the chance of a rare one.</summary>
    public static int seaSuperRarePercent, seaUltraRarePercent;

    // The battle's racers; the first is the player.
    public static string player1CatId = "n001", player2CatId = "n001", player3CatId = "n001", player4CatId = "n001";
    public static Color player1IconColor, player2IconColor, player3IconColor, player4IconColor;

    /// <summary>What an opponent scored in each of the 60 seconds.</summary>
    public static string[] player2PlayData = [], player3PlayData = [], player4PlayData = [];

    public static string GetCatIdForSea() => RescueDraw.ForSea(seaSuperRarePercent, seaUltraRarePercent, Calculation.Random);

    /// <summary>A VIP stage played by hand keeps its cat until the result screen, so that retrying does not draw again.</summary>
    public static string GetCatIdForVip(int i, bool autoFlag)
    {
        const string Key = "vipCatId";
        if (!autoFlag && LocalStore.GetString(Key) is { Length: > 0 } kept)
            return kept;

        string catId = RescueDraw.ForVip(isFirstClear: PlayerData.userOtherData.highestVipStageId == "", Calculation.Random);
        if (!autoFlag)
            LocalStore.SetString(Key, catId);
        return catId;
    }

    protected override void Start()
    {
        TutorialGuide? guide = null;
        if (TutorialGuide.IsDue)
        {
            TutorialGuide.Enter();
            (stageId, newStageFlag, guide) = (TutorialGuide.StageId, true, new TutorialGuide(IsJapanese));
        }

        var loadout = Loadout.OfPlayer();
        Add(stageId == StageIds.Battle ? Battle(loadout) : new PuzzleStage(Plan(loadout), guide));
    }

    static StagePlan Plan(Loadout loadout) => vipFlag
        ? StagePlan.ForVip(PlayerData.GetVipStageDataByStageId(stageId)!, loadout)
        : StagePlan.For(PlayerData.GetStageDataByStageId(stageId)!, loadout, roomNo);

    static PuzzleBattle Battle(Loadout loadout) => new(
        [
            (player1CatId, player1IconColor), (player2CatId, player2IconColor),
            (player3CatId, player3IconColor), (player4CatId, player4IconColor),
        ],
        new BattleRace([.. new[] { player2PlayData, player3PlayData, player4PlayData }.Select(RecordedPlay.ParsePoints)]),
        loadout);
}
