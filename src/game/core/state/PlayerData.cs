namespace PebbleCat.Game;

/// <summary>
/// The whole player state, filled by each full login. Screens change it in place and then ask for a save:
/// nothing here is written back on its own.
/// </summary>
public static partial class PlayerData
{
    /// <summary>The cat id of an empty party slot.</summary>
    public const string NotSelected = "not_selected";

    /// <summary>"yyyy/MM/dd". Day stamps in saved records copy it and are compared with it as text.</summary>
    public static string loginDate = "";

    public static string playerId = "";

    // Title data.
    public static List<CatData> catDataList = [];

    /// <summary>The catalogue in Japanese, in every game, for the screens that are written in Japanese only.</summary>
    public static List<CatData> japaneseCatDataList = [];

    public static List<StageData> stageDataList = [];
    public static List<VipStageData> vipStageDataList = [];
    public static List<StageData> roomDataList = [];
    public static OtherData otherData = new();
    public static List<MailData> mailDataList = [];
    public static string termsOfService = "";
    public static string privacy = "";
    public static string iOSVersion = "";
    public static string iOSUrl = "";

    /// <summary>The newest version of the game; an older one is asked to update.</summary>
    public static string androidVersion = "";

    public static string androidUrl = "";

    public static int coin;

    /// <summary>Mirrors the back end's <see cref="Currency.Gems"/>; a save does not write it.</summary>
    public static int gem;

    /// <summary>Mirrors the back end's <see cref="Currency.PaidYen"/>.</summary>
    public static int jpy;

    public static int vipTicket;
    public static List<UserCatData> userCatDataList = [];
    public static List<UserMagicStoneData> userMagicStoneDataList = [];
    public static UserOtherData userOtherData = new();

    /// <summary>An append-only log of spendings, each ending with a comma.</summary>
    public static string purchaseHistory = "";

    /// <summary>Oldest lot first.</summary>
    public static List<GemHistoryData> gemHistoryDataList = [];

    public static RedecorateData redecorateData = new();
    public static List<SugorokuData> sugorokuDataList = [];
    public static List<GachaData> gachaDataList = [];
    public static List<HelmetData> helmetDataList = [];

    /// <summary>Yen paid for store goods, in total.</summary>
    public static int billingAmount;

    public static List<InventoryItem> userInventory = [];

    // The first two are saved; the others follow from the inventory.
    public static bool collection01Flag;
    public static bool collection02Flag;
    public static bool collection03Flag;
    public static bool collection04Flag;
    public static bool collection05Flag;
    public static bool collection06Flag;

    public static bool removeAdsFlag;

    /// <summary>When the ad removal was last bought, "yyyy/MM/dd HH:mm:ss"; kept in the player's record.</summary>
    public static string? removeAdsPurchaseDate
    {
        get => userOtherData.removeAdsPurchaseDate;
        set => userOtherData.removeAdsPurchaseDate = value;
    }

    /// <summary>Empty until the player chooses a name.</summary>
    public static string displayName = "";

    public static IReadOnlyList<LeaderboardEntry> leaderboard = [];

    /// <summary>0 for the best player, and also until the player has a place on the board.</summary>
    public static int leaderboardPosition;
}
