using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>One glyph of a shaped run: which character of the run it draws, and where from the run's start at size 1.</summary>
readonly record struct ShapedGlyph(int Character, ushort Id, float X, float Y, float Advance);

/// <summary>
/// The game's font in two weights.
/// Characters that it lacks, or all when its files are missing, come from the first system font that has them.
/// Each character is looked up once, and each run is shaped once.
/// </summary>
sealed class FontLibrary
{
    const float MeasuringSize = 100;
    const int Scale = 512;
    const int KeptShapes = 4096;

    static readonly Dictionary<string, FontLibrary> ByFolder = [];

    readonly string fontsFolder;
    readonly Lazy<(SKTypeface Typeface, bool IsOwn)> regular;
    readonly Lazy<(SKTypeface Typeface, bool IsOwn)> bold;
    readonly Dictionary<(string, bool), (SKTypeface Typeface, bool IsSubstitute, bool IsMissing)> faces = [];
    readonly Dictionary<SKTypeface, HarfBuzzSharp.Font?> shapers = [];
    readonly Dictionary<(SKTypeface, string, bool), ShapedGlyph[]> shapes = [];
    readonly Dictionary<(SKTypeface, float), SKFont> fonts = [];
    readonly HashSet<string> told = [];

    FontLibrary(string assetsFolder)
    {
        fontsFolder = Path.Combine(assetsFolder, "Fonts");
        regular = new(() => Open("regular.ttf", SKFontStyle.Normal));
        bold = new(() => Open("bold.ttf", SKFontStyle.Bold));

        (SKTypeface, bool) Open(string name, SKFontStyle style)
        {
            if (SKTypeface.FromFile(Path.Combine(fontsFolder, name)) is { } own)
                return (own, true);
            var standIn = SystemTypeface(new Rune('猫'), style) ?? SystemTypeface(new Rune('A'), style)
                ?? SKTypeface.Default;
            Tell("missing", $"Fonts: the game's font is not in {fontsFolder}; {standIn.FamilyName} stands in for it");
            return (standIn, false);
        }
    }

    /// <summary>Fonts never change, so every run in one process shares them.</summary>
    public static FontLibrary In(string assetsFolder) =>
        ByFolder.TryGetValue(assetsFolder, out var library) ? library : ByFolder[assetsFolder] = new(assetsFolder);

    /// <summary>
    /// The font for one character as a reader sees it (a base and what joins it): the game's own when it has every
    /// part, else the first system font that has its base. A character that no font has is missing.
    /// </summary>
    public (SKTypeface Typeface, bool IsSubstitute, bool IsMissing) TypefaceOf(string character, bool isBold)
    {
        if (faces.TryGetValue((character, isBold), out var face))
            return face;

        var (primary, isOwn) = (isBold ? bold : regular).Value;
        if (Has(primary, character))
            return faces[(character, isBold)] = (primary, !isOwn, false);

        var first = Rune.GetRuneAt(character, 0);
        string script = ScriptOf(first);
        if (SystemTypeface(first, isBold ? SKFontStyle.Bold : SKFontStyle.Normal) is { } standIn && Has(standIn, character))
        {
            Tell($"{standIn.FamilyName} {script}",
                $"Fonts: {standIn.FamilyName} stands in for the game's font in {script}, first for {Describe(first)}");
            return faces[(character, isBold)] = (standIn, true, false);
        }
        Tell("none " + script, $"Fonts: no installed font covers {script}, first missing {Describe(first)}; it shows as boxes");
        return faces[(character, isBold)] = (primary, true, true);
    }

    /// <summary>Shapes a run of one font and one direction, its glyphs in the order that they are drawn.</summary>
    /// <param name="characterStarts">Where each character of the run begins in <paramref name="text"/>, and its end.</param>
    public ShapedGlyph[] Shape(SKTypeface typeface, string text, bool rightToLeft, int[] characterStarts)
    {
        if (shapes.TryGetValue((typeface, text, rightToLeft), out var shaped))
            return shaped;

        var shaper = ShaperOf(typeface);
        if (shaper is null)
            return Unshaped(typeface, text, characterStarts);

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        shaped = new ShapedGlyph[infos.Length];
        float x = 0;
        for (int i = 0; i < infos.Length; i++)
        {
            int character = Array.BinarySearch(characterStarts, (int)infos[i].Cluster);
            character = character >= 0 ? character : ~character - 1;
            var position = positions[i];
            shaped[i] = new(character, (ushort)infos[i].Codepoint,
                x + position.XOffset / (float)Scale, -position.YOffset / (float)Scale, position.XAdvance / (float)Scale);
            x += position.XAdvance / (float)Scale;
        }
        CentreUnplacedMarks(typeface, shaped, positions);
        if (shapes.Count >= KeptShapes)
            shapes.Clear();
        return shapes[(typeface, text, rightToLeft)] = shaped;
    }

    /// <summary>
    /// A font that cannot place a mark leaves it where its base ends, over the next letter; it goes over its base instead.
    /// Marks that the font placed keep their places.
    /// </summary>
    void CentreUnplacedMarks(SKTypeface typeface, ShapedGlyph[] shaped, GlyphPosition[] positions)
    {
        var font = Font(typeface, MeasuringSize);
        foreach (var character in Enumerable.Range(0, shaped.Length).GroupBy(i => shaped[i].Character))
        {
            int[] glyphs = [.. character];
            if (!glyphs.Any(i => shaped[i].Advance > 0))
                continue;
            int baseGlyph = glyphs.First(i => shaped[i].Advance > 0);
            float middle = shaped[baseGlyph].X + MiddleOf(shaped[baseGlyph].Id);
            foreach (int i in glyphs)
            {
                if (i == baseGlyph || positions[i] is not { XAdvance: 0, XOffset: 0, YOffset: 0 })
                    continue;
                shaped[i] = shaped[i] with { X = middle - MiddleOf(shaped[i].Id) };
            }
        }

        float MiddleOf(ushort glyph)
        {
            font.MeasureText([glyph], out var bounds);
            return bounds.MidX / MeasuringSize;
        }
    }

    /// <summary>One glyph a character, side by side.</summary>
    ShapedGlyph[] Unshaped(SKTypeface typeface, string text, int[] characterStarts)
    {
        var font = Font(typeface, MeasuringSize);
        var shaped = new ShapedGlyph[characterStarts.Length];
        float x = 0;
        for (int i = 0; i < shaped.Length; i++)
        {
            ushort id = font.GetGlyph(Rune.GetRuneAt(text, characterStarts[i]).Value);
            float advance = font.MeasureText([id]) / MeasuringSize;
            (shaped[i], x) = (new(i, id, x, 0, advance), x + advance);
        }
        return shaped;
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

    /// <summary>A typeface whose data cannot be read, such as the empty one of a system without fonts, is not shaped.</summary>
    HarfBuzzSharp.Font? ShaperOf(SKTypeface typeface)
    {
        if (shapers.TryGetValue(typeface, out var shaper))
            return shaper;
        using var stream = typeface.OpenStream(out int index);
        if (stream is null)
            return shapers[typeface] = null;
        // The shaper keeps reading the font, so it gets a copy of its own that lives as long as it does.
        int length = stream.Length;
        nint copy = Marshal.AllocCoTaskMem(Math.Max(1, length));
        stream.Read(copy, length);
        using var blob = new Blob(copy, length, MemoryMode.ReadOnly, () => Marshal.FreeCoTaskMem(copy));
        using var face = new Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Scale, Scale);
        shaper.SetFunctionsOpenType();
        return shapers[typeface] = shaper;
    }

    /// <summary>Whether the font has every part of a character that shows; joiners and selectors need no glyph.</summary>
    bool Has(SKTypeface typeface, string character)
    {
        var font = Font(typeface, MeasuringSize);
        foreach (var rune in character.EnumerateRunes())
        {
            if (!Characters.IsJoining(rune) && font.GetGlyph(rune.Value) == 0)
                return false;
        }
        return true;
    }

    /// <summary>Says a thing about the fonts once in a run.</summary>
    void Tell(string topic, string text)
    {
        if (told.Add(topic))
            Log.Info(text);
    }

    static string Describe(Rune rune) => $"\"{rune}\" (U+{rune.Value:X4})";

    static string ScriptOf(Rune rune) => rune.Value switch
    {
        >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF => "Japanese",
        < 0x0250 => "Latin",
        >= 0x0590 and <= 0x05FF => "Hebrew",
        >= 0x0600 and <= 0x08FF => "Arabic",
        >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF => "emoji",
        _ => $"the block of U+{rune.Value & ~0x7F:X4}",
    };

    /// <summary>The plain sans-serif face where it has the character, else the first that has it.</summary>
    static SKTypeface? SystemTypeface(Rune rune, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter("sans-serif", style, ["ja"], rune.Value);
}
