namespace PebbleCat.Game;

/// <summary>Stands where a button would, and says both what it does and what that costs.</summary>
public sealed class PriceButton : Node
{
    readonly PillButton button;

    public PriceButton(string text, string currency, int price, Action onTap, Color color)
    {
        Size = new(456, 156);
        Add(button = new PillButton(text, onTap, color, Size));
        button.Label.At(0, -32).Sized(380, 52).Style = button.Label.Style.Sized(38);
        button.Face.Add(new PriceTag(currency, price, TextStyle.Outlined).At(0, 24));
    }

    public bool Active
    {
        get => button.Active;
        set => button.Active = value;
    }

    /// <summary>A double tap on whatever brought it up must not spend anything.</summary>
    protected override void Start() => button.IgnoreDoubleTap();
}
