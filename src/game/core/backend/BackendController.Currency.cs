namespace PebbleCat.Game;

// These change the back end's balances only. PlayerData.gem and the gem lots are the caller's business.
public sealed partial class BackendController
{
    const string CatalogVersion = "1.0";

    public Status purchaseItemStatus;
    public Status subtractUserVirtualCurrencyStatus;
    public Status rewardAdActivityStatus;

    /// <summary>Reads Done only once every gem subtraction, and the change in yen value that follows it, has answered.</summary>
    public Status updateRealMoneyStatus;

    int balanceChangesOut;

    public void SubtractUserVirtualCurrency(int price) => ChangeBalance(
        "仮想通貨の減額",
        (ok, no) => Backend.SubtractCurrency(Currency.Gems, price, ok, no),
        status =>
        {
            subtractUserVirtualCurrencyStatus = status;
            if (status == Status.Done)
                UpdateUserRealMoney();
        });

    /// <summary>Brings the back end's yen value of unspent paid gems in line with the gem lots.</summary>
    public void UpdateUserRealMoney()
    {
        int change = PlayerData.CalkJpy() - PlayerData.jpy;
        PlayerData.jpy += change;
        if (change > 0)
            AddUserRealMoney(change);
        else if (change < 0)
            SubtractUserRealMoney(-change);
        else
            ReportBalances();
    }

    /// <summary>Pays gems for a catalogue item, which joins the back end's inventory.</summary>
    public void PurchaseItem(string itemId, int price) => SendOrGiveUp(
        "ジェムによるアイテム購入",
        (ok, no) => Backend.PurchaseItem(new ItemPurchase(CatalogVersion, itemId, Currency.Gems, price), ok, no),
        status => purchaseItemStatus = status);

    /// <summary>Has the back end credit 5 gems.</summary>
    public void Reward01Activity() => ReportReward(Engine.Services.Settings.Reward01Id);

    /// <summary>Has the back end credit 10 gems.</summary>
    public void Reward02Activity() => ReportReward(Engine.Services.Settings.Reward02Id);

    /// <summary>Has the back end credit 100 gems.</summary>
    public void Reward03Activity() => ReportReward(Engine.Services.Settings.Reward03Id);

    /// <summary>Has the back end credit the 5 gems of a cleared room.</summary>
    public void RoomRewardAdActivity() => ReportReward(Engine.Services.Settings.RoomRewardId);

    void ReportReward(string rewardId) => SendOrGiveUp(
        "リワード獲得処理",
        (ok, no) => Backend.RewardAdActivity(Engine.Services.Settings.AdPlacementId, rewardId, ok, no),
        status => rewardAdActivityStatus = status);

    void AddUserRealMoney(int amount) =>
        ChangeBalance("残高の増額", (ok, no) => Backend.AddCurrency(Currency.PaidYen, amount, ok, no));

    void SubtractUserRealMoney(int amount)
    {
        ChangeBalance("残高の減額", (ok, no) => Backend.SubtractCurrency(Currency.PaidYen, amount, ok, no));
        Log.Info($"{amount}");
    }

    void ChangeBalance(string operation, Request request, Action<Status>? report = null) =>
        SendOrGiveUp(operation, request, status =>
        {
            balanceChangesOut += status == Status.Busy ? 1 : -1;
            report?.Invoke(status);
            if (status == Status.Failed)
                updateRealMoneyStatus = Status.Failed;
            else
                ReportBalances();
        });

    void ReportBalances() => updateRealMoneyStatus = balanceChangesOut > 0 ? Status.Busy : Status.Done;
}
