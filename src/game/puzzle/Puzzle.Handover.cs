namespace PebbleCat.Game;

// What the screen that opens the puzzle writes first.
public sealed partial class Puzzle : Screen
{
    /// <summary>A stage, VIP stage or room stage of the title data, "sea" or "battle".</summary>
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
}
