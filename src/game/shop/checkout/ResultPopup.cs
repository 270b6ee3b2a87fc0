namespace PebbleCat.Game;

/// <summary>Presents what the player has just bought or won, in a burst of light. It closes by itself, with its sound.</summary>
public sealed class ResultPopup : Popup
{
    const float Width = 940, StageY = 130;

    readonly Action? closed;
    readonly Node animationObject = new Node().At(0, StageY);
    readonly Node celebration;
    readonly Button closeButton;
    readonly Label messageObject;

    /// <param name="closed">Called after the player has closed it.</param>
    public ResultPopup(Action? closed = null) : base("", Width, 1000)
    {
        this.closed = closed;
        Panel.Add(
            celebration = Ui.Group(
                Light.Rays(720).Tinted(Palette.Gold).At(0, StageY - 20).Spinning(),
                Ui.Picture("Images/Common/confetti", 840, 545).At(0, StageY + 20).Bobbing(12, 3)),
            animationObject,
            Ui.Well(820, 190).At(0, -340).With(messageObject = Ui.Text("", TextStyle.Strong.Sized(46), 770, 176)),
            closeButton = Ui.CloseButton(CloseResultPopup).At(Edge.Bottom, 0, -120));
    }

    /// <summary>Bought goods, by their picture and name.</summary>
    public void OpenPurchase(string picture, string name) =>
        Open(Tr("購入完了", "Thank You!"), Ui.Picture(picture, 400), Tr($"{name}を\n購入しました", $"{name}\nPurchase complete"));

    /// <summary>A cat that has joined the player, alive. Without a message it says so.</summary>
    public void OpenCat(string catId, string? message = null)
    {
        var cat = PlayerData.GetCatDataByCatId(catId)!;
        Open(Tr("ようこそ！", "Welcome!"),
            Ui.Group(new ShopCat(catId).At(0, -20), RarityLook.Of(cat.rarity).Badge().At(0, -280)),
            message ?? cat.catName + Tr("が仲間になりました", " has joined us as a member."));
    }

    /// <param name="goods">At most about 500 units each way.</param>
    /// <param name="celebrates">False for news that is not good.</param>
    public void Open(string title, Node goods, string message, bool celebrates = true)
    {
        (Title, messageObject.Text, celebration.Visible) = (title, message, celebrates);
        animationObject.DestroyChildren();
        animationObject.Add(goods);
        Show();
        closeButton.IgnoreDoubleTap();
    }

    void CloseResultPopup()
    {
        Sound.Close.Play();
        Hide();
        animationObject.DestroyChildren();
        closed?.Invoke();
    }
}
