namespace PebbleCat.Game;

// These change the back end's balances only. PlayerData.gem and the gem lots are the caller's business.
// A gem subtraction or a reward travels with the next private save, which the caller asks for in the same step. The back end
// takes the two as one transaction, so no failure or crash can leave goods unpaid or a payment without its goods.
public sealed partial class BackendController
{
    const string CatalogVersion = "1.0";

    public Status purchaseItemStatus;
    public Status subtractUserVirtualCurrencyStatus;
    public Status rewardAdActivityStatus;

    /// <summary>Reads Done only once every gem subtraction, and the change in yen value that follows it, has answered.</summary>
    public Status updateRealMoneyStatus;

    readonly List<UnsavedGemChange> unsavedGemChanges = [];
    int balanceChangesOut;

    public void SubtractUserVirtualCurrency(int price) => SendWithNextSave("仮想通貨の減額", new GemPayment(price), status =>
    {
        subtractUserVirtualCurrencyStatus = status;
        if (status == Status.Done)
            UpdateUserRealMoney();
        else
            updateRealMoneyStatus = status;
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

    void ReportReward(string rewardId) => SendWithNextSave(
        "リワード獲得処理",
        new RewardActivity(Engine.Services.Settings.AdPlacementId, rewardId),
        status => rewardAdActivityStatus = status);

    void SendWithNextSave(string operation, GemChange change, Action<Status> report)
    {
        Log.Info($"{operation}開始");
        unsavedGemChanges.Add(new UnsavedGemChange(operation, change, report));
        report(Status.Busy);
    }

    void OnGemChangesSaved(IReadOnlyList<GemChange> changes)
    {
        // By identity: another payment of the same amount may have been listed since.
        bool IsSaved(UnsavedGemChange unsaved) => changes.Contains(unsaved.Change, ReferenceEqualityComparer.Instance);
        var saved = unsavedGemChanges.FindAll(IsSaved);
        unsavedGemChanges.RemoveAll(IsSaved);
        foreach (var (operation, _, report) in saved)
        {
            Log.Info($"{operation}成功");
            report(Status.Done);
        }
    }

    /// <summary>They stay listed until the next login: the state that a later save would store still holds their goods.</summary>
    void OnGemChangesFailed()
    {
        foreach (var (operation, _, report) in unsavedGemChanges)
        {
            Log.Error($"{operation}失敗");
            report(Status.Failed);
        }
    }

    /// <summary>Makes good what an earlier play did not get to: the lots of a catalogue purchase, and the yen value.</summary>
    void ReconcileLedger()
    {
        PlayerData.UseGem(PlayerData.GemsInLots - PlayerData.gem);
        if (PlayerData.CalkJpy() != PlayerData.jpy)
            UpdateUserRealMoney();
    }

    void AddUserRealMoney(int amount) =>
        ChangeBalance("残高の増額", (ok, no) => Backend.AddCurrency(Currency.PaidYen, amount, ok, no));

    void SubtractUserRealMoney(int amount)
    {
        ChangeBalance("残高の減額", (ok, no) => Backend.SubtractCurrency(Currency.PaidYen, amount, ok, no));
        Log.Info($"{amount}");
    }

    void ChangeBalance(string operation, Request request) =>
        SendOrGiveUp(operation, request, status =>
        {
            balanceChangesOut += status == Status.Busy ? 1 : -1;
            if (status == Status.Failed)
                updateRealMoneyStatus = Status.Failed;
            else
                ReportBalances();
        });

    void ReportBalances() => updateRealMoneyStatus =
        balanceChangesOut > 0 || unsavedGemChanges.Exists(unsaved => unsaved.Change is GemPayment) ? Status.Busy : Status.Done;

    sealed record UnsavedGemChange(string Operation, GemChange Change, Action<Status> Report);
}
