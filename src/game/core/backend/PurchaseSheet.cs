namespace PebbleCat.Game;

/// <summary>The store's own question before a purchase, in front of whichever screen is selling.</summary>
public sealed class PurchaseSheet : Popup
{
    readonly Action<bool> answer;

    public PurchaseSheet(StoreProduct product, Action<bool> answer) : base(Tr("購入の確認", "Confirm Purchase"), 960, 900)
    {
        this.answer = answer;
        Panel.Add(Ui.Column(40,
            Ui.Well(820, 270).With(
                Ui.Picture(Products.PictureOf(product.Id), 220).At(-275, 0),
                Ui.Text(Tr(product.TitleJp, product.TitleEn), TextStyle.Strong.Sized(44).Left, 530, 110).At(115, 52),
                Ui.Text(product.PriceText, TextStyle.Strong.Sized(76).Colored(Palette.Orange).Left, 530).At(115, -56)),
            Ui.Tag(Tr("お金は一切かかりません", "No money is charged"), Palette.Green, 660, 80),
            Ui.Text(Tr("価格はお買い物ごっこです。\n購入しても請求されることはありません。",
                "The price is make-believe.\nYou will never be billed for this."), TextStyle.Body.Sized(38), 820, 110),
            Ui.Row(36,
                Ui.QuietButton(Tr("キャンセル", "Cancel"), CancelPurchase, 380),
                Ui.MainButton(Tr("購入する", "Buy"), ConfirmPurchase, 380))).At(0, -14));
        Show();
    }

    void ConfirmPurchase() => Close(Sound.Tap, confirmed: true);

    void CancelPurchase() => Close(Sound.Close, confirmed: false);

    void Close(Sound sound, bool confirmed)
    {
        sound.Play();
        Destroy();
        answer(confirmed);
    }
}
