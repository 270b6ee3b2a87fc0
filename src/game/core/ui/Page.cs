namespace PebbleCat.Game;

/// <summary>
/// The frame that most screens share: a backdrop, the header, a title, and the close button at the foot. Between them lies
/// <see cref="Content"/>, centred on the canvas and <see cref="Height"/> high; the title covers its top 52 units.
/// </summary>
public sealed class Page : Node
{
    Page(string title, Action onClose, Node? panel, IEnumerable<Node?> children)
    {
        FillsCanvas = true;
        Add(Backdrop = Ui.Backdrop("Images/Common/paw_backdrop"),
            panel,
            Content = Ui.Group(Canvas.Width, Height).With(children),
            Header = new Header(),
            TitleTab = new TitleTab(title).At(0, Height / 2).ShownIf(title != ""),
            CloseButton = Ui.CloseButton(onClose).At(Edge.Bottom, 0, 120));
    }

    public static float Height => 1440 + SafeAreaAdjuster.addedHeight;

    public Image Backdrop { get; }

    public Node Content { get; }

    public Header Header { get; }

    public TitleTab TitleTab { get; }

    public Button CloseButton { get; }

    /// <summary>A page whose content lies on a cream panel, with about 920 units of width to use.</summary>
    public static Page Framed(string title, Action onClose, params IEnumerable<Node?> children) =>
        new(title, onClose, Ui.Panel(1020, Height), children);

    /// <summary>A page whose content lies straight on the backdrop.</summary>
    public static Page Plain(string title, Action onClose, params IEnumerable<Node?> children) =>
        new(title, onClose, null, children);

    /// <summary>A list that fills a page below its title.</summary>
    public static ScrollView List(float gap, params IEnumerable<Node?> items) =>
        Ui.List(Canvas.Width, Height - 40, gap, items).At(0, -44);

    public Page On(string backdropPath)
    {
        Backdrop.Path = backdropPath;
        return this;
    }

    /// <summary>For a screen that must not be left through the header's buttons.</summary>
    public Page WithoutHeader()
    {
        Header.Hide();
        return this;
    }

    protected override void Update()
    {
        // A popup brings its own way out; a second one showing through the dimming would only confuse.
        bool isCovered = false;
        for (int i = 0; i < Parent!.Children.Count; i++)
            isCovered |= Parent.Children[i] is Popup { Visible: true };
        CloseButton.Face.Visible = !isCovered || CloseButton.Parent != this;
    }
}
