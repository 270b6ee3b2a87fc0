using System.CommandLine;
using SkiaSharp;

namespace PebbleCat.Playtest;

/// <summary>
/// Draws the game's picture into the icon that Windows shows for the executable. The window takes the same picture at
/// run time; run this again when the picture changes: <c>icon src/desktop/PebbleCat.ico</c>.
/// </summary>
static class IconFile
{
    const string Picture = "Images/Title/app_icon";

    /// <summary>The sizes that Windows asks for, from lists and title bars up to large tiles.</summary>
    static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    public static Command Command()
    {
        var file = new Argument<string>("FILE") { Description = "The .ico file to write." };
        var command = new Command("icon", "Draws the executable's icon from the game's picture.") { file };
        command.SetAction(given => Write(given.GetRequiredValue(file)));
        return command;
    }

    static int Write(string file)
    {
        using var game = new GameDriver();
        var images = Sizes.Select(size =>
        {
            using var bitmap = Renderer.Rasterise(Ui.Picture(Picture, size));
            using var pixels = bitmap.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))
                ?? throw new InvalidOperationException($"The {size}-pixel picture could not be encoded.");
            return png.ToArray();
        }).ToList();

        // The directory of an .ico, then its images; each image is a whole PNG file, which Windows reads at any size.
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)Sizes.Length);
        var offset = 6 + 16 * Sizes.Length;
        foreach (var (size, png) in Sizes.Zip(images))
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((short)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        images.ForEach(writer.Write);

        Console.WriteLine($"{file}: {Sizes.Length} sizes, {offset} bytes");
        return 0;
    }
}
