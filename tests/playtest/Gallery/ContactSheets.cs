/*
 * Scales each shot into a captioned cell of a bitmap that is created only when a shot needs it.
 * The tenth shot writes the sheet out and drops it, and disposal writes a last, part-filled one,
 * so an owner that skips Dispose loses those shots.
 */
using SkiaSharp;

namespace PebbleCat.Playtest;

/// <summary>Lays the shots of one take out small, ten to a sheet, as sheet-NN.TAKE.png.</summary>
sealed class ContactSheets(string folder, string takeName, float aspect) : IDisposable
{
    const int Columns = 5, Rows = 2, ShotWidth = 380, Gap = 12, CaptionHeight = 30;

    readonly int cellHeight = (int)(ShotWidth * aspect) + CaptionHeight;
    SKBitmap? sheet;
    int count;

    public void Add(string name, SKBitmap shot)
    {
        if (sheet is null)
        {
            sheet = new SKBitmap(Columns * (ShotWidth + Gap), Rows * cellHeight);
            sheet.Erase(SKColors.DimGray);
        }

        // Cells fill left to right, then down: the eighth shot has count 7, so column 2 and row 1,
        // with x = 2 * 392 + 6 = 790 and y = cellHeight.
        int x = count % Columns * (ShotWidth + Gap) + Gap / 2, y = count / Columns % Rows * cellHeight;
        using (var canvas = new SKCanvas(sheet))
        {
            using var image = SKImage.FromBitmap(shot);
            using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "regular.ttf"));
            using var font = new SKFont(typeface, 20);
            using var ink = new SKPaint { Color = SKColors.White };
            canvas.DrawText(name, x, y + 22, SKTextAlign.Left, font, ink);
            canvas.DrawImage(image, new SKRect(x, y + CaptionHeight, x + ShotWidth, y + cellHeight),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        if (++count % (Columns * Rows) == 0)
            WriteSheet();
    }

    public void Dispose() => WriteSheet();

    void WriteSheet()
    {
        if (sheet is null)
            return;
        // The count already includes the sheet's last shot, hence the - 1: 10 shots give sheet 01,
        // and an eleventh gives 02.
        Png.Write(sheet, Path.Combine(folder, $"sheet-{(count - 1) / (Columns * Rows) + 1:D2}.{takeName}.png"));
        sheet.Dispose();
        sheet = null;
    }
}
