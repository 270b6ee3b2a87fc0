/*
 * Sells one legend cat through the store. Buy shows the spinner and sends the order to the
 * backend. PurchaseResult starts Deliver, which grants the cat, marks the offer as bought and ends
 * in the result screen.
 */
namespace PebbleCat.Game;

/// <summary>The one-time offer of a legend cat from the store.</summary>
public sealed partial class Event22 : Screen, IPurchaseReceiver
{
    const int Yen = 2900;

    public static string Title => Tr("レジェンド確定ガチャ", "Guaranteed Legend Draw");

    public void PurchaseResult(string productId) => Run(Deliver());

    public void HideLodingSpinner() => loadingSpinnerObject.Hide();

    void Buy()
    {
        Sound.Tap.Play();
        loadingSpinnerObject.Show();
        Main.backendController.Buy(Products.Legend);
    }

    IEnumerable<Wait> Deliver()
    {
        // A purchase that was cut short arrives without the spinner.
        loadingSpinnerObject.Show();
        PlayerData.billingAmount += Yen;
        string event22CatId = PlayerData.GetLegendCatId();
        bool event22NewCatFlag = PlayerData.GrantCat(event22CatId);
        PlayerData.userOtherData.legendPurchaseStatus = 1;
        // The cat and the bought mark are already in the player's data when this wait begins, and
        // the result opens only once it ends.
        yield return Run(Wallet.DeliverStoreGoods("legend"));

        (GachaResult1.event22CatId, GachaResult1.event22NewCatFlag) = (event22CatId, event22NewCatFlag);
        GachaResult1.Open(EventNo.LegendOffer, count: 1, price: 0, firstFlag: true);
    }
}
