/*
 * Runs purchases along two paths that both end in a result popup. Goods for coins or gems go
 * through the confirmation modal to Buy, while store packs go to the back end and come back
 * through PurchaseResult to Deliver. Both paths raise processingCount while they work, which keeps
 * the spinner up, and ending either one refreshes the cards.
 */
namespace PebbleCat.Game;

/// <summary>The shop: room items, VIP tickets and a cat for coins or gems, and the store's gem and rank packs.</summary>
public sealed partial class Shop : Screen, IPurchaseReceiver
{
    /// <summary>Purchases waiting for the back end. One that was cut short earlier may arrive on top of another.</summary>
    int processingCount;

    /// <summary>
    /// An unknown product id gives a null pack: nothing is granted and no popup opens, but the
    /// wallet's delivery still runs.
    /// </summary>
    public void PurchaseResult(string productId) => Run(Deliver(StorePack.Find(productId)));

    /// <summary>
    /// Hides the spinner only when the count is zero. With two purchases running, the first to end
    /// leaves 1 and the spinner stays.
    /// </summary>
    public void HideLodingSpinner() => loadingSpinnerObject.Visible = processingCount > 0;

    protected override void Start() => RefreshGoods();

    void OpenConfirmationModal(ShopGoods goods)
    {
        if (goods.IsSoldOut)
            return;
        Sound.Tap.Play();
        confirmationModalObject.Open(goods);
    }

    void OnClickBuyButton()
    {
        // Affordability is tested again at the tap, against the present balance.
        var goods = confirmationModalObject.Goods;
        if (!goods.IsAffordable)
        {
            Sound.Refused.Play();
            return;
        }
        Sound.Tap.Play();
        Run(Buy(goods));
    }

    IEnumerable<Wait> Buy(ShopGoods goods)
    {
        BeginProcessing();
        yield return Run(goods.Buy());
        Sound.Tap.Play();
        confirmationModalObject.Hide();
        if (goods is LimitedCat)
            resultPopupObject.OpenCat(LimitedCat.CatId);
        else
            resultPopupObject.OpenPurchase(goods.Picture, goods.Name);
        EndProcessing();
    }

    void BuyPack(StorePack pack)
    {
        if (pack.IsSoldOut)
            return;
        if (!pack.IsOnSale)
        {
            Sound.Refused.Play();
            return;
        }
        Sound.Tap.Play();
        // Shown without raising the count, so HideLodingSpinner can take it down if no purchase
        // result follows.
        loadingSpinnerObject.Show();
        Main.backendController.Buy(pack.ProductId);
    }

    IEnumerable<Wait> Deliver(StorePack? pack)
    {
        BeginProcessing();
        string? catId = pack?.Grant();
        yield return Run(Wallet.DeliverStoreGoods());
        EndProcessing();

        // A result still on screen is left until the player closes it, because both purchases
        // share this one popup.
        if (resultPopupObject.Visible)
            yield return Wait.Until(() => !resultPopupObject.Visible);
        if (catId is not null)
        {
            Sound.Tap.Play();
            resultPopupObject.OpenCat(catId);
        }
        else if (pack is not null)
        {
            resultPopupObject.OpenPurchase(pack.Picture, pack.Name);
        }
    }

    void BeginProcessing()
    {
        processingCount++;
        loadingSpinnerObject.Show();
    }

    void EndProcessing()
    {
        processingCount--;
        HideLodingSpinner();
        RefreshGoods();
    }

    void RefreshGoods()
    {
        // Finds the cards by walking the node tree, so a new card needs no registration.
        foreach (var card in Tree().OfType<GoodsCard>())
            card.Refresh();

        int bought = LimitedCat.Bought;
        limited02CountObject.Visible = bought > 0;
        limited02CountObject.Text = Tr("購入回数：", "Number of purchases：") + $"{bought}/{LimitedCat.Limit}";
        ticketCountObject.Set(Money.VipTicket, Tr("所持：", "You have ") + Grouped(PlayerData.vipTicket));
    }

    void OpenCatDetailPopup() => catDetailPopupObject.Open(LimitedCat.CatId);

    /// <summary>
    /// Serves both the page and the modal: with the modal open it closes just that, otherwise it
    /// leaves the shop.
    /// </summary>
    void CloseModal()
    {
        Sound.Close.Play();
        if (confirmationModalObject.Visible)
            confirmationModalObject.Hide();
        else
            Main.LoadSceneHomeOrLoginBonus();
    }
}
