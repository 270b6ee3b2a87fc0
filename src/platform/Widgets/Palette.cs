namespace PebbleCat.Platform;

/// <summary>The colours of the game's look.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x5b4032);
    public static readonly Color Text = Color.Hex(0x765c2f);
    public static readonly Color FaintText = Color.Hex(0xab987a);

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex(0xfff8ec);

    /// <summary>The ground behind panels, and wells inside them.</summary>
    public static readonly Color Sand = Color.Hex(0xf8ecda);

    /// <summary>Tracks, rules and empty slots.</summary>
    public static readonly Color Biscuit = Color.Hex(0xe8d5b8);

    public static readonly Color Stone = Color.Hex(0xcbbba6);
    public static readonly Color Wood = Color.Hex(0xdda869);

    /// <summary>Structure: headers, titles and secondary actions.</summary>
    public static readonly Color Teal = Color.Hex(0x3c9192);

    public static readonly Color DeepTeal = Color.Hex(0x2b6f70);

    /// <summary>The one main action.</summary>
    public static readonly Color Orange = Color.Hex(0xf29600);

    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color Red = Color.Hex(0xe5605b);
    public static readonly Color Pink = Color.Hex(0xf0788f);
    public static readonly Color Green = Color.Hex(0x6dab5c);
    public static readonly Color Sky = Color.Hex(0x86b2c5);
    public static readonly Color Violet = Color.Hex(0xb48ae0);

    public static readonly Color Shadow = Outline.WithAlpha(0.18f);

    /// <summary>Laid over the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x2a1c14).WithAlpha(0.62f);

    /// <summary>The window beside the canvas.</summary>
    public static readonly Color Surround = Color.Hex(0x2f4f50);
}
