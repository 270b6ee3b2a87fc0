/*
 * Shows the published odds in a scrolling popup, with a row for each section's heading and for
 * each cat. The constructor flattens the sections into one list of row builders, fits the panel to
 * their number and gives ScrollGrid a function that builds a row by its index. MakeButton supplies
 * the button that shows the popup.
 */
namespace PebbleCat.Game;

/// <summary>Every cat that an offer can give, with its chance. It sounds and closes by itself.</summary>
public sealed class OddsPopup : Popup
{
    const float RowWidth = 860, RowHeight = 96;

    public OddsPopup(IEnumerable<OddsSection> sections, string note)
        : base(Tr("提供割合", "Draw Rates"), 1000, 1400 + SafeAreaAdjuster.addedHeight * 0.8f)
    {
        List<Func<Node>> rows = [];
        foreach (var section in sections)
        {
            rows.Add(() => Heading(section));
            rows.AddRange(section.Lines.Select(line => (Func<Node>)(() => Line(line.CatId, line.Text, section.Look))));
        }

        // The panel shrinks to a short list: ten rows need 10 * 96 + 280 = 1240, while twelve
        // would need 1432 and stop at 1400 when addedHeight is 0. The grid takes its height from
        // the panel, so this must come first.
        Panel.Sized(Panel.Size.X, Math.Min(Panel.Size.Y, rows.Count * RowHeight + 280));
        var list = new ScrollGrid(new(920, Panel.Size.Y - 250), 1, new(RowWidth, RowHeight), rows.Count, i => rows[i](), top: 0);
        Panel.Add(
            list.At(0, 45),
            Ui.Rule(RowWidth).At(Edge.Bottom, 0, 168),
            Ui.Text(note, TextStyle.Small, RowWidth, 100).At(Edge.Bottom, 0, 100));
        this.Closable(CloseProbabilityPopup);
    }

    /// <summary>
    /// Read at the moment of closing, because an init value is set only after the constructor has
    /// run.
    /// </summary>
    public bool ClosesSilently { get; init; }

    /// <summary>The note for a purchase of one cat.</summary>
    public static string RepeatNote => Tr("すでに仲間のネコが出ることもあります。", "It may be a cat that you already have.");

    /// <summary>The button that opens it, for the screen to place.</summary>
    public PillButton MakeButton() => Ui.Button(Title, OpenProbabilityPopup, 350, 104).WithIcon("Images/Common/info");

    void OpenProbabilityPopup()
    {
        Sound.Tap.Play();
        Show();
    }

    void CloseProbabilityPopup()
    {
        if (!ClosesSilently)
            Sound.Close.Play();
        Hide();
    }

    static Shape Heading(OddsSection section) => Ui.Box(RowWidth, 74, section.Look.Color, Shape.Round, 5).With(
        Ui.Text(section.Heading, TextStyle.Outlined.Sized(40), RowWidth - 60));

    static Node Line(string catId, string text, RarityLook look) => Ui.Group(
        new CatIcon(catId, look.Color.Lighter(0.55f), 86).At(-380, 0),
        Ui.Text(text, TextStyle.Body.Sized(38).Left, 740).At(56, 0));
}
