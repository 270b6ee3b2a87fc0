namespace PebbleCat.Platform;

/// <summary>The widget kit. A layout nests these and places them with the methods of <see cref="NodeLayout"/>.</summary>
public static partial class Ui
{
    /// <summary>The width of the brown outline.</summary>
    public const float LineWidth = 6;

    /// <summary>How far below a card its shadow falls.</summary>
    const float CardShadowDrop = 9;

    public static Node Group(params IEnumerable<Node?> children) => new Node().With(children);

    /// <summary>A group with a size, for children to anchor to or for a row to measure.</summary>
    public static Node Group(float width, float height) => new Node().Sized(width, height);

    /// <summary>A group as large as the canvas.</summary>
    public static Node Layer(params IEnumerable<Node?> children) => new Node { FillsCanvas = true }.With(children);

    /// <summary>Text in a box, which is one line high unless a height is given.</summary>
    public static Label Text(string text, TextStyle style, float width, float? height = null) =>
        new Label(text, style).Sized(width, height ?? style.Size * 1.3f);

    /// <summary>Text whose box is as high as it needs at this width.</summary>
    public static Label Paragraph(string text, TextStyle style, float width)
    {
        var label = Text(text, style, width, 0);
        return label.Sized(width, label.PreferredSize.Y + 1);
    }

    /// <summary>A picture at its natural size.</summary>
    public static Image Picture(string? path) => new(path);

    /// <summary>A picture fitted into a box, which is square unless a height is given.</summary>
    public static Image Picture(string? path, float width, float? height = null) => new Image(path).Sized(width, height ?? width);

    /// <summary>A picture that covers the canvas.</summary>
    public static Image Backdrop(string path) => new(path) { FillsCanvas = true, Fit = Fit.Cover };

    /// <summary>A colour that covers the canvas.</summary>
    public static Shape Backdrop(Color color) => new() { FillsCanvas = true, Fill = color };

    public static Shape Box(float width, float height, Color fill, float radius = 0, float outline = 0) =>
        new() { Size = new(width, height), Fill = fill, Radius = radius, OutlineWidth = outline };

    public static Shape Disc(float diameter, Color fill, float outline = LineWidth) =>
        Box(diameter, diameter, fill, Shape.Round, outline);

    /// <summary>The large cream panel of pages and popups; at least 300 units each way.</summary>
    public static Image Panel(float width, float height) =>
        new Image("Images/Common/panel") { Border = 140 }.Sized(width, height);

    /// <summary>An outlined card with a soft shadow, cream unless a colour is given.</summary>
    public static Node Card(float width, float height, Color? fill = null, float radius = 36)
    {
        var face = fill ?? Palette.Cream;
        // Under an opaque card only the shadow's lower edge shows, so the shadow reaches no higher than its corners: a
        // list of cards then fills its pixels once less, and looks the same.
        float corner = Math.Min(radius, Math.Min(width, height) / 2);
        float shadow = face.A == 255 ? Math.Min(height, 2 * (corner + CardShadowDrop)) : height;
        return Group(width, height).With(
            Box(width, shadow, Palette.Shadow, radius).At(0, (shadow - height) / 2 - CardShadowDrop),
            Box(width, height, face, radius, LineWidth));
    }

    /// <summary>A sand-coloured hollow that sets something apart inside a panel.</summary>
    public static Shape Well(float width, float height) => Box(width, height, Palette.Sand, 32);

    public static Shape Rule(float width) => Box(width, 5, Palette.Biscuit, Shape.Round);

    /// <summary>A small coloured pill with a word or two on it.</summary>
    public static Shape Tag(string text, Color color, float width, float height = 56) =>
        Box(width, height, color, Shape.Round, 5).With(
            Text(text, TextStyle.Light.Sized(height * 0.6f), width - height / 2, height - 10));

    /// <summary>The orange button of the one main action.</summary>
    public static PillButton MainButton(string text, Action onTap, float width = 400, float height = 124) =>
        new(text, onTap, Palette.Orange, new(width, height));

    /// <summary>The teal button of any other action.</summary>
    public static PillButton Button(string text, Action onTap, float width = 400, float height = 124) =>
        new(text, onTap, Palette.Teal, new(width, height));

    /// <summary>The stone-coloured button that declines or goes back.</summary>
    public static PillButton QuietButton(string text, Action onTap, float width = 400, float height = 124) =>
        new(text, onTap, Palette.Stone, new(width, height));

    /// <summary>Makes any node a button of its own size.</summary>
    public static Button Tappable(Action onTap, Node content)
    {
        var button = new Button(onTap) { Size = content.Size };
        button.Face.Add(content);
        return button;
    }

    public static Button PictureButton(string path, Action onTap, float size = 128) => Tappable(onTap, Picture(path, size));

    public static Button CloseButton(Action onTap) => PictureButton("Images/Common/close", onTap, 136);

    /// <summary>An unseen button over the whole canvas.</summary>
    public static Button TapAnywhere(Action onTap) => new(onTap) { FillsCanvas = true };

    /// <summary>A popup whose children are placed from the centre of its panel.</summary>
    public static Popup Popup(string title, float width, float height, params IEnumerable<Node?> children)
    {
        var popup = new Popup(title, width, height);
        popup.Panel.Add(children);
        return popup;
    }
}
