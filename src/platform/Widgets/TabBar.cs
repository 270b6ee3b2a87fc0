/*
 * Lays equal tappable cells in a row, each with a plate under its label. A tap only runs the
 * entry's handler, so the highlight stays where it is until something sets Selected.
 */
namespace PebbleCat.Platform;

/// <summary>Tabs side by side in one pill. Their handlers decide which is <see cref="Selected"/>.</summary>
public sealed class TabBar : Shape
{
    const float Height = 112;
    const float Inset = 12;

    readonly (Shape Plate, Label Label)[] tabs;

    public TabBar(float width, params (string Text, Action OnTap)[] entries)
    {
        (Size, Fill, Radius, OutlineWidth) = (new(width, Height), Palette.DeepTeal, Round, Ui.LineWidth);
        // With width 624 and three entries, each tab is (624 - 24) / 3 = 200 wide.
        float tabWidth = (width - 2 * Inset) / entries.Length;
        tabs = [.. entries.Select(entry => (
            Ui.Box(tabWidth, Height - 2 * Inset, Palette.Cream, Round),
            Ui.Text(entry.Text, TextStyle.Light.Sized(42), tabWidth - 36)))];
        Add(Ui.Row(0, entries.Select((entry, i) =>
            Ui.Tappable(entry.OnTap, Ui.Group(tabWidth, Height).With(tabs[i].Plate, tabs[i].Label)))));
        Selected = 0;
    }

    /// <summary>Counted from 0.</summary>
    public int Selected
    {
        get;
        set
        {
            // Exactly one plate shows for an index in range; any other value hides them all.
            field = value;
            for (int i = 0; i < tabs.Length; i++)
                (tabs[i].Plate.Visible, tabs[i].Label.Color) = (i == value, i == value ? Palette.Text : Color.White);
        }
    }
}
