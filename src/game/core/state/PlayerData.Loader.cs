namespace PebbleCat.Game;

public static partial class PlayerData
{
    /// <summary>The back end stores a display name behind this.</summary>
    public const string DisplayNamePrefix = "@@";

    /// <summary>Replaces the whole state with a full login's. Missing title data or unreadable player data throws.</summary>
    public static void SetAllData(LoginResult result)
    {
        loginDate = FullLoginDate(result);
        if (playerId != result.PlayerId)
            (displayName, leaderboard, leaderboardPosition) = ("", [], 0);
        playerId = result.PlayerId;
        ReadTitleData(result.TitleData);

        // The gems of an open order are counted when its screen hands them over, which would otherwise count them twice.
        gem = result.Currencies[Currency.Gems] - result.OpenOrders.Sum(order => order.Gems);
        jpy = result.Currencies[Currency.PaidYen];

        ReadUserData(result.UserData);
        RepairCats();
        RepairParties();
        ReadInventory(result.Inventory);
        SettleClockStamps();
        GrantRecoveryItems();

        if (result.DisplayName is { } name)
            displayName = name[Math.Min(DisplayNamePrefix.Length, name.Length)..];
        CompressionGemHistoryDataList();
    }

    /// <summary>All that a light login changes.</summary>
    public static void SetLoginDate(LoginResult result)
    {
        loginDate = LightLoginDate(result.LastLoginTime);
        SettleClockStamps();
    }

    /// <summary>The date that a light login at this time (UTC) gives: Japan's for a Japanese player, else the device's.</summary>
    public static string LightLoginDate(DateTime? lastLoginTime) =>
        IsJapanese && lastLoginTime is { } time ? Calculation.FormatDate(Calculation.ToJapanTime(time)) : Today;

    /// <summary>
    /// Reads every stored day stamp and start time against the clock, at each login, and saves what that changes, so
    /// that play under a wrong clock stops nothing once the clock is right again.
    /// </summary>
    static void SettleClockStamps()
    {
        var (now, player) = (Clock.Now, userOtherData);
        var before = Stamps();
        player.lastLoginBonusDate = ClockStamp.SettleDay(player.lastLoginBonusDate, loginDate);
        player.lastSecretOfTheSeaDate = ClockStamp.SettleDay(player.lastSecretOfTheSeaDate, loginDate);
        player.transferPasswordInputDate = ClockStamp.SettleDay(player.transferPasswordInputDate, loginDate);
        player.lastSurpriseDatetime = ClockStamp.Settle(player.lastSurpriseDatetime, now);
        player.magicStoneLastGotDatetime = ClockStamp.Settle(player.magicStoneLastGotDatetime, now);
        player.rewardEarnedDateTime = ClockStamp.Settle(player.rewardEarnedDateTime, now);
        player.removeAdsPurchaseDate = ClockStamp.Settle(player.removeAdsPurchaseDate, now);
        Event.SettleBoardGameWeek(now);
        if (!Stamps().SequenceEqual(before))
        {
            Log.Info("Stored times that lay ahead of the clock now count from this login");
            Main.backendController.savePrivateData(null);
        }

        string?[] Stamps() =>
        [
            player.lastLoginBonusDate, player.lastSecretOfTheSeaDate, player.transferPasswordInputDate,
            player.lastSurpriseDatetime, player.magicStoneLastGotDatetime, player.rewardEarnedDateTime,
            player.removeAdsPurchaseDate, player.event1EndNextDate,
        ];
    }

    /// <summary>The device's date, unless that is far from the back end's; the loading screen then objects.</summary>
    static string FullLoginDate(LoginResult result)
    {
        if (result.LastLoginTime is not { } time || Math.Abs((Clock.Now - time.Date).Days) <= 1)
            return Today;

        Log.Info("日付がおかしい");
        return Calculation.FormatDate(time);
    }

    static void ReadTitleData(IReadOnlyDictionary<string, string> data)
    {
        catDataList = RecordJson.Read<List<CatData>>(data[IsJapanese ? "catDataJson12" : "catDataJsonEn1"]);
        japaneseCatDataList = IsJapanese ? catDataList : RecordJson.Read<List<CatData>>(data["catDataJson12"]);
        stageDataList = RecordJson.Read<List<StageData>>(data["stageDataJson2"]);
        vipStageDataList = RecordJson.Read<List<VipStageData>>(data["vipStageDataJson"]);
        roomDataList = RecordJson.Read<List<StageData>>(data["roomDataJson"]);
        otherData = RecordJson.Read<OtherData>(data["otherDataJson"]);
        mailDataList = RecordJson.Read<List<MailData>>(data["mailDataJson"]);
        termsOfService = data["termsOfService"];
        privacy = data["privacy"];
        iOSVersion = data["iOSVersion"];
        iOSUrl = data["iOSUrl"];
        androidVersion = data["androidVersion"];
        androidUrl = data["androidUrl"];
    }

    static void RepairCats()
    {
        // These four legends were given out before gacha legends had their higher caps.
        foreach (var cat in userCatDataList)
        {
            if (cat is not { catId: "ur009" or "ur010" or "ur023" or "ur024", gachaCatFlag: not 1 })
                continue;
            cat.levelLimit = cat.levelLimit switch { 40 => 50, 45 => 55, 50 or 55 => 60, var other => other };
            cat.gachaCatFlag = 1;
        }

        if (GetUserCatDataByCatId("") is { } nameless)
            userCatDataList.Remove(nameless);
    }

    static void RepairParties()
    {
        string[] starters = ["n004", "n001", "n002"];
        if (userOtherData.GetSelectedCats().Contains(""))
            userOtherData.SetSelectedCats(starters);
        for (int partyNo = 1; partyNo <= UserOtherData.StoredPartyCount; partyNo++)
        {
            if (userOtherData.GetParty(partyNo).Contains(""))
                userOtherData.SetParty(partyNo, starters);
        }
    }

    static void ReadInventory(IReadOnlyList<InventoryItem> inventory)
    {
        userInventory = [.. inventory];
        collection03Flag = HasInventoryItem("collection03");
        collection04Flag = HasInventoryItem("collection04");
        collection05Flag = HasInventoryItem("collection05");
        collection06Flag = HasInventoryItem("collection06");

        removeAdsFlag = HasInventoryItem(Products.RemoveAds);
        var latest = inventory.Where(item => item.ItemId == Products.RemoveAds).Max(item => item.PurchaseDate);
        if (removeAdsPurchaseDate is null && latest is { } time)
            removeAdsPurchaseDate = Calculation.FormatDateTime(Calculation.ToJapanTime(time));
    }
}
