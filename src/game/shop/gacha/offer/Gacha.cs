namespace PebbleCat.Game;

/// <summary>The two standing gachas, and the four discover events, which also sell their pack once.</summary>
public sealed partial class Gacha : OfferScreen, IPurchaseReceiver
{
    public static int eventNo;

    readonly DiscoverPack? pack = DiscoverPack.Of(eventNo);

    public void PurchaseResult(string productId)
    {
        if (pack is null)
            return;
        pack.Grant(productId);
        Run(Deliver(pack));
    }

    public void HideLodingSpinner() => loadingSpinnerObject.Hide();

    IEnumerable<Wait> Deliver(DiscoverPack bought)
    {
        // A purchase that was cut short arrives without the spinner, and perhaps under the pack's own popup.
        packPopupObject?.Hide();
        loadingSpinnerObject.Show();
        yield return Run(Wallet.DeliverStoreGoods($"pack{eventNo}"));

        loadingSpinnerObject.Hide();
        resultPopupObject.OpenCat(bought.CatId, ResultMessage(bought));
        DrawButtons.Refresh();
        ShowPackButton();
    }

    void PackButton()
    {
        Sound.Tap.Play();
        packPopupObject?.Show();
    }

    void ClosePackPopup()
    {
        Sound.Close.Play();
        packPopupObject?.Hide();
    }

    void BuyPackPopup()
    {
        Sound.Tap.Play();
        packPopupObject?.Hide();
        loadingSpinnerObject.Show();
        Main.backendController.Buy(Products.EventPack);
    }
}
