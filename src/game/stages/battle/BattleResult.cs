namespace PebbleCat.Game;

public sealed partial class BattleResult : Screen
{
    public static bool vipFlag;
    public static string stageId = "";
    public static bool newStageFlag;
    public static int ranking = 1;
    public static int score;
    public static int rateBefore, rateAfter;
    public static string rankBefore = Rank.Bronze, rankAfter = Rank.Bronze;
    public static string maxRankBefore = Rank.Bronze, maxRankAfter = Rank.Bronze;
}
