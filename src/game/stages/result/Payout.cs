using System.Globalization;

namespace PebbleCat.Game;

/// <summary>What a cleared stage pays. Granting it changes the player state and tells the back end, but does not save.</summary>
public sealed record Payout(int Experience, int Coins, IReadOnlyList<string> NewCatIds)
{
    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    /// <param name="runs">How many clears of a VIP stage this stands for.</param>
    public static Payout Grant(ClearedStage stage, IEnumerable<KeyValuePair<string, int>> cats, int runs, int roomNo)
    {
        var record = (PlayerData.StageRecord?)stage.Data ?? PlayerData.GetVipStageDataByStageId(stage.StageId)!;
        var payout = new Payout(
            Boosted(record.experiencePoints, PlayerData.collection05Flag) * runs,
            Boosted(record.coin, PlayerData.collection04Flag) * runs,
            Adopt(cats));

        PlayerData.coin += payout.Coins;
        foreach (string catId in Player.GetSelectedCats())
            PlayerData.gainExperiencePointsUserCat(catId, payout.Experience);

        if (stage.IsVip)
            SettleVipStage(stage.StageId, runs);
        else if (stage.IsOnCourse)
            SettleCourseStage(stage);
        else if (stage.IsRoom)
            SettleRoom(roomNo);
        return payout;
    }

    static int Boosted(int amount, bool hasCollectionItem) => hasCollectionItem ? (int)(amount * 1.5f) : amount;

    /// <returns>The cats that the player did not have.</returns>
    static List<string> Adopt(IEnumerable<KeyValuePair<string, int>> cats)
    {
        List<string> newCatList = [];
        foreach (var (catId, count) in cats)
        {
            if (PlayerData.GrantCat(catId, count))
                newCatList.Add(catId);
        }
        return newCatList;
    }

    /// <summary>The ticket is taken only here, so starting or losing a VIP stage costs nothing.</summary>
    static void SettleVipStage(string stageId, int runs)
    {
        LocalStore.DeleteKey("vipCatId");
        if (VipStage.IsNew(stageId))
            Player.highestVipStageId = stageId;
        PlayerData.vipTicket -= runs;
    }

    static void SettleCourseStage(ClearedStage stage)
    {
        if (Player.gameProgress == GameProgress.InTutorial)
            Player.gameProgress = GameProgress.TutorialCleared;
        if (!Player.HasCleared(stage.StageId))
            Player.highestStageId = stage.StageId;
        if (stage.FinishesGroup)
            PlayerData.vipTicket++;
        if (stage.IsFirstClear)
            Main.backendController.saveHighestStage(int.Parse(stage.StageId["stage".Length..], CultureInfo.InvariantCulture));
    }

    /// <summary>The statistic is the level just cleared; the room itself goes on to the next.</summary>
    static void SettleRoom(int roomNo)
    {
        var backend = Main.backendController;
        switch (roomNo)
        {
            case 1: backend.saveHighestRoom01(Player.room01Level++); break;
            case 2: backend.saveHighestRoom02(Player.room02Level++); break;
            case 3: backend.saveHighestRoom03(Player.room03Level++); break;
            case 4: backend.saveHighestRoom04(Player.room04Level++); break;
        }
        Wallet.Earn(GemReward.Room);
    }
}
