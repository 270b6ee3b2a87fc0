using System.Text;
using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>One character as a reader sees it, with its look, its font, and its glyphs placed from its origin at size 1.</summary>
sealed class Letter(string text, Rune first, float size, bool bold, Color? color)
{
    public string Text { get; } = text;

    /// <summary>What is drawn for it: itself, or a stand-in where no font has it.</summary>
    public string Shown { get; set; } = text;

    /// <summary>The base, which decides where a line may break and which way the character reads.</summary>
    public Rune First { get; } = first;

    public float Size { get; } = size;

    public bool Bold { get; } = bold;

    public Color? Color { get; } = color;

    public bool IsNewLine => First.Value == '\n';

    public SKTypeface? Typeface { get; set; }

    /// <summary>Whether the game's font lacks it.</summary>
    public bool IsSubstitute { get; set; }

    /// <summary>Whether it reads from right to left.</summary>
    public bool IsReversed { get; set; }

    public List<(ushort Id, float X, float Y)> Glyphs { get; } = [];

    public float Advance { get; set; }
}
