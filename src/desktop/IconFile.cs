using SkiaSharp;

namespace PebbleCat.Desktop;

/// <summary>
/// The icon that Windows shows for the executable, drawn from the picture that the window takes at run time. It is
/// committed as PebbleCat.ico, because the build puts it into the executable before any engine could draw it; the icon
/// tool writes it again when the picture changes.
/// </summary>
public static class IconFile
{
    public const string Picture = "Images/Title/app_icon";

    /// <summary>The sizes that Windows asks for, from lists and title bars up to large tiles.</summary>
    static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    /// <summary>The whole .ico file. The running engine finds the picture.</summary>
    public static byte[] Draw()
    {
        var images = Sizes.Select(size =>
        {
            using var bitmap = Renderer.Rasterise(Ui.Picture(Picture, size));
            using var pixels = bitmap.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))
                ?? throw new InvalidOperationException($"The {size}-pixel picture could not be encoded.");
            return png.ToArray();
        }).ToList();

        // The directory of an .ico, then its images; each image is a whole PNG file, which Windows reads at any size.
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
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
        writer.Flush();
        return file.ToArray();
    }
}
