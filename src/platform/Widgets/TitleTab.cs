namespace PebbleCat.Platform;

/// <summary>The teal pill that names a page or a popup. It is as wide as its text needs.</summary>
public sealed class TitleTab : Shape
{
    const float Height = 104;

    readonly Label label;

    public TitleTab(string text)
    {
        (Fill, Radius, OutlineWidth) = (Palette.Teal, Round, Ui.LineWidth);
        Add(label = Ui.Text("", TextStyle.Light, 740, 80));
        Text = text;
    }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            Size = new(Math.Max(480, label.PreferredSize.X + 130), Height);
        }
    }
}
