namespace PebbleCat.Driver;

/// <summary>Players at different points of the game, for <see cref="GameDriver.SignedIn"/>.</summary>
public static class Accounts
{
    /// <summary>Has never played.</summary>
    public static void New() { }

    /// <summary>Has just read the prologue and been given the starter cat, so the puzzle opens as the tutorial.</summary>
    public static void Pupil()
    {
        (PlayerData.userOtherData.acceptStatus, PlayerData.userOtherData.gameProgress) = (1, 1);
        Own(level: 1, "n004");
        Party("n004", PlayerData.NotSelected, PlayerData.NotSelected);
    }

    /// <summary>Past the tutorial, with the three starter cats in the party and today's bonus collected.</summary>
    public static void Beginner()
    {
        var player = PlayerData.userOtherData;
        (player.acceptStatus, player.gameProgress, player.highestStageId) = (1, 4, "stage0002");
        (player.lastLoginBonusDate, player.loginBonusDays) = (PlayerData.loginDate, 1);
        Own(level: 3, "n004", "n001", "n002");
        Party("n004", "n001", "n002");
        PlayerData.coin = 300;
    }

    /// <summary>Halfway through the normal stages, with some of everything and no pointer, offer or visitor waiting.</summary>
    public static void MidGame()
    {
        Beginner();
        var player = PlayerData.userOtherData;
        (player.highestStageId, player.highestVipStageId, player.loginBonusDays) = ("stage0093", "stage1002", 23);
        (player.rate, player.rank, player.maxRank) = (1340, Rank.Silver, Rank.Silver);
        (player.surpriseCount, player.lastSurpriseDatetime) = (3, Calculation.FormatDateTime(Clock.Now.AddHours(-13)));
        (player.lastSurpriseCatId, player.lastSurprisePrice) = ("ur005", 1_200);
        Own(level: 12, "n003", "n005", "n008", "n011", "r002", "r005", "r009", "sr002", "sr007");
        Own(level: 27, "r001", "sr001", "ur001");
        Party("ur001", "sr001", "r001");
        (PlayerData.coin, PlayerData.vipTicket) = (12_450, 3);
        PlayerData.AddGem("free", 1_200, 0);
        foreach (string mark in (string[])["EventPopupFlag", "InducedEventFlag", "InducedRedecorateFlag", "InducedVipFlag",
            "InducedYunaRoomFlag", "ModeSelectMessageDisplayedFlag", "SeaMessageDisplayedFlag"])
            LocalStore.SetString(mark, "true");
    }

    /// <summary>Deep in the challenge stages, with every cat, a level-60 party, stones and plenty to spend.</summary>
    public static void EndGame()
    {
        MidGame();
        var player = PlayerData.userOtherData;
        (player.gameProgress, player.highestStageId, player.highestVipStageId) = (9, "stage0302", "stage1005");
        (player.rate, player.rank, player.maxRank) = (2850, Rank.Master, Rank.Master);
        (player.room01Level, player.room02Level, player.room03Level, player.room04Level) = (151, 98, 40, 7);
        Own(level: 38, [.. PlayerData.catDataList.Select(cat => cat.catId)]);
        Own(level: 60, "ur009", "ur011", "ur024");
        Party("ur009", "ur011", "ur024");
        foreach (string kind in (string[])["01", "02", "03", "04"])
        {
            foreach (int rarity in (int[])[1, 1, 1, 1, 1, 2, 2, 3, 4])
                PlayerData.AddUserMagicStone(kind, rarity);
        }
        (PlayerData.coin, PlayerData.vipTicket) = (1_284_500, 48);
        PlayerData.AddGem("free", 47_000, 0);
    }

    public static void Own(int level, params string[] catIds)
    {
        foreach (string catId in catIds)
        {
            PlayerData.AddUserCat(catId, 1);
            var cat = PlayerData.GetUserCatDataByCatId(catId)!;
            (cat.level, cat.levelLimit) = (level, Math.Max(cat.levelLimit, (level + 4) / 5 * 5));
        }
    }

    public static void Party(string first, string second, string third) =>
        PlayerData.userOtherData.SetSelectedCats([first, second, third]);
}
