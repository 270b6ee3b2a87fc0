namespace PebbleCat.Game;

/// <summary>Says that the player cannot pay, and where more is to be had. Show it; it closes by itself, with its sound.</summary>
public sealed class ShortagePopup : Popup
{
    readonly Sound shopSound;

    ShortagePopup(string currency, string picture, string advice, Sound? shopSound)
        : base(Message(currency), 940, shopSound is null ? 620 : 780)
    {
        this.shopSound = shopSound ?? default;
        Panel.Add(Ui.Column(36,
            Ui.Picture(picture, 280),
            Ui.Text(advice, TextStyle.Body, 820, 120),
            shopSound is null ? null : Ui.MainButton(Tr("ショップへ", "Go to Shop"), ShopButton, 480)).At(0, -14));
        this.Closable(CloseShopPopup);
    }

    /// <param name="shopSound">What its shop button plays.</param>
    public static ShortagePopup Gems(Sound shopSound = Sound.Tap) => new(Money.Gem, "Images/Shop/gem03",
        Tr("ジェムはショップで\n購入できます。", "You can get more gems\nin the shop."), shopSound);

    public static ShortagePopup Coins() => new(Money.Coin, "Images/Shop/coin02",
        Tr("ステージをクリアして\nコインを集めましょう。", "Clear stages\nto collect more coins."), null);

    /// <param name="currency"><see cref="Money.Coin"/> or <see cref="Money.Gem"/>.</param>
    public static string Message(string currency) =>
        currency == Money.Coin ? Tr("コインが足りません", "Not enough coins") : Tr("ジェムが足りません", "Not enough gems");

    /// <summary>The red line under a button that cannot be paid for.</summary>
    public static Label Line(string currency, float width = 700) =>
        Ui.Text(Message(currency), TextStyle.Strong.Sized(36).Colored(Palette.Red), width);

    void ShopButton()
    {
        shopSound.Play();
        Scenes.Load("Shop");
    }

    void CloseShopPopup()
    {
        Sound.Close.Play();
        Hide();
    }
}
