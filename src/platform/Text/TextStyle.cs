namespace PebbleCat.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a label looks. Start from one of the named styles and vary it with <c>with</c> or the methods.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>Running text.</summary>
    public static TextStyle Body { get; } = new(42, Palette.Text);

    /// <summary>Notes and captions.</summary>
    public static TextStyle Small { get; } = new(34, Palette.Text);

    /// <summary>A page of text, read from the top left.</summary>
    public static TextStyle Document { get; } = new(36, Palette.Text) { Align = TextAlign.Left, AtTop = true };

    /// <summary>Names and numbers on a light ground.</summary>
    public static TextStyle Strong { get; } = new(48, Palette.Outline) { Bold = true };

    /// <summary>White on a plain coloured ground.</summary>
    public static TextStyle Light { get; } = new(50, Color.White) { Bold = true };

    /// <summary>White with an outline, readable on any picture.</summary>
    public static TextStyle Outlined { get; } = new(44, Color.White) { Bold = true, OutlineWidth = 6 };

    /// <summary>The big golden word of a moment.</summary>
    public static TextStyle Banner { get; } = new(96, Palette.Gold) { Bold = true, OutlineWidth = 10 };

    public bool Bold { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether the text starts at the top of its box instead of being centred in it.</summary>
    public bool AtTop { get; init; }

    public Color Outline { get; init; } = Palette.Outline;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Whether the tags that <see cref="RichText"/> lists are obeyed. Never for text that a player wrote.</summary>
    public bool Rich { get; init; }

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    /// <summary>The same style at another size, its outline in proportion.</summary>
    public TextStyle Sized(float size) => this with { Size = size, OutlineWidth = OutlineWidth * size / Size };

    public TextStyle Colored(Color color) => this with { Color = color };

    /// <summary>
    /// Whether text in the other style takes the same glyphs in the same places: the colours and the outline are paint,
    /// which a fade changes every frame without moving a letter.
    /// </summary>
    internal bool LaysOutLike(TextStyle other) =>
        (Size, Bold, Align, AtTop, Rich) == (other.Size, other.Bold, other.Align, other.AtTop, other.Rich);

    /// <summary>Without the derived styles, which would print one another for ever.</summary>
    public override string ToString() => $"{Size} {Color}";
}
