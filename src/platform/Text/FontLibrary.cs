using System.Text;
using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>A character of a typeface, with its advance at size 1.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance, bool IsSubstitute);

/// <summary>
/// The game's font in two weights.
/// Characters that it lacks, or all when it was not restored, come from the system's fonts.
/// </summary>
sealed class FontLibrary
{
    const float MeasuringSize = 100;

    static readonly Dictionary<string, FontLibrary> ByFolder = [];

    readonly Lazy<SKTypeface> regular;
    readonly Lazy<SKTypeface> bold;
    readonly Dictionary<(Rune, bool), Glyph> glyphs = [];
    readonly Dictionary<(SKTypeface, float), SKFont> fonts = [];

    FontLibrary(string assetsFolder)
    {
        regular = new(() => Open("regular.ttf", SKFontStyle.Normal));
        bold = new(() => Open("bold.ttf", SKFontStyle.Bold));

        SKTypeface Open(string name, SKFontStyle style) =>
            SKTypeface.FromFile(Path.Combine(assetsFolder, "Fonts", name))
                ?? SystemTypeface(new Rune('猫'), style)
                ?? SKTypeface.Default;
    }

    /// <summary>Fonts never change, so every run in one process shares them.</summary>
    public static FontLibrary In(string assetsFolder) =>
        ByFolder.TryGetValue(assetsFolder, out var library) ? library : ByFolder[assetsFolder] = new(assetsFolder);

    public Glyph GlyphOf(Rune rune, bool isBold)
    {
        if (glyphs.TryGetValue((rune, isBold), out var glyph))
            return glyph;

        var typeface = (isBold ? bold : regular).Value;
        bool isLacking = Font(typeface, MeasuringSize).GetGlyph(rune.Value) == 0;
        if (isLacking)
            typeface = SystemTypeface(rune, typeface.FontStyle) ?? typeface;
        var font = Font(typeface, MeasuringSize);
        ushort id = font.GetGlyph(rune.Value);
        return glyphs[(rune, isBold)] = new(typeface, id, font.MeasureText([id]) / MeasuringSize, isLacking);
    }

    public SKFont Font(SKTypeface typeface, float size)
    {
        if (fonts.TryGetValue((typeface, size), out var font))
            return font;
        return fonts[(typeface, size)] = new SKFont(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }

    static SKTypeface? SystemTypeface(Rune rune, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(null, style, ["ja"], rune.Value);
}
