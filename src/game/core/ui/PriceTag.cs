namespace PebbleCat.Game;

/// <summary>The pictures of what the player pays with.</summary>
public static class Money
{
    public const string Coin = "Images/Common/coin";
    public const string Gem = "Images/Common/gem";
    public const string VipTicket = "Images/Common/vip_ticket";
}

/// <summary>An amount after its picture, the two centred together.</summary>
public sealed class PriceTag : Node
{
    readonly Image icon;
    readonly Label label;

    public PriceTag(string iconPath, int amount, TextStyle? style = null) : this(iconPath, Grouped(amount), style) { }

    /// <summary>Without a picture it shows the text alone, as for a price in the store.</summary>
    public PriceTag(string? iconPath, string text, TextStyle? style = null)
    {
        style ??= TextStyle.Strong;
        Add(icon = Ui.Picture(null, style.Size * 1.35f), label = Ui.Text("", style, 0, 0));
        Set(iconPath, text);
    }

    public void Set(string iconPath, int amount) => Set(iconPath, Grouped(amount));

    public void Set(string? iconPath, string text)
    {
        (icon.Path, label.Text) = (iconPath, text);
        float lead = iconPath is null ? 0 : icon.Size.X + 10;
        Size = new(lead + label.PreferredSize.X, icon.Size.Y);
        icon.Position = new((icon.Size.X - Size.X) / 2, 0);
        label.Position = new(lead / 2, 0);
    }
}
