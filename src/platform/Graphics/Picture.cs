/*
 * Splits an SVG file into named pictures and draws them into boxes of any size. ReadSheet reads
 * only ids and view boxes; Parse loads the file again when a drawing is first needed and records
 * it as bytes. Preload forces that step early, and Draw otherwise triggers it. Draw revives its
 * own SKPicture from the bytes on each call, which matters because Rasteriser draws the bands of
 * one sprite on several threads.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace PebbleCat.Platform;

/// <summary>A vector drawing, or a view onto part of one. It is parsed when it is first drawn.</summary>
sealed class Picture
{
    /// <summary>A serialised <see cref="SKPicture"/>, which is a fraction of the live one's size and quick to revive.</summary>
    readonly Lazy<byte[]> drawing;
    /// <summary>
    /// The part of the recorded drawing that shows, measured from the page's top left corner.
    /// </summary>
    readonly SKRect view;

    Picture(Lazy<byte[]> drawing, SKRect view) => (this.drawing, this.view) = (drawing, view);

    public Vector2 Size => new(view.Width, view.Height);

    /// <summary>The whole file under the name "", and each top-level view and group under its id.</summary>
    public static Dictionary<string, Picture> ReadSheet(string file)
    {
        var svg = XElement.Load(file);
        var box = ViewBox(svg);
        var page = SKRect.Create(box.Size);
        var whole = new Picture(new(() => Parse(file, null)), page);

        var sheet = new Dictionary<string, Picture> { [""] = whole };
        foreach (var element in svg.Elements())
        {
            if (element.Attribute("id")?.Value is not { } id)
                continue;
            // A group keeps the whole page as its view, so it stays where it lies on the page.
            if (element.Name.LocalName == "g")
                sheet[id] = new Picture(new(() => Parse(file, id)), page);
            else if (element.Name.LocalName == "view" && ViewBox(element) is var crop)
                sheet[id] = new Picture(whole.drawing, SKRect.Create(crop.Location - box.Location, crop.Size));
        }
        return sheet;
    }

    public void Preload() => _ = drawing.Value;

    public void Draw(SKCanvas canvas, Vector2 box, Fit fit, Vector2 focus)
    {
        var scale = box / Size;
        if (fit != Fit.Stretch)
            scale = new Vector2(fit == Fit.Cover ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y));
        // Focus shares out the spare room, with y turned downwards. A 100 by 50 picture covering
        // 200 by 200 is scaled by 4 to 400 wide; a focus x of -0.5 moves its centre to 200, so its
        // left edge sits at 0.
        var center = box / 2 + (box - Size * scale) * focus * new Vector2(1, -1);
        canvas.Translate(center.X, center.Y);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-view.MidX, -view.MidY);
        // Without the clip, a view would also show its neighbours on the page.
        canvas.ClipRect(view);
        using var revived = SKPicture.Deserialize(drawing.Value);
        canvas.DrawPicture(revived);
    }

    static byte[] Parse(string file, string? onlyGroup)
    {
        var svg = XElement.Load(file);
        var box = ViewBox(svg);
        svg.SetAttributeValue("width", box.Width);
        svg.SetAttributeValue("height", box.Height);
        svg.Elements().Where(element => element.Name.LocalName == "view").Remove();
        if (onlyGroup is not null)
        {
            var group = svg.Elements().First(element => element.Attribute("id")?.Value == onlyGroup);
            // A group hidden on the page by its display attribute must still show when it is asked
            // for by id.
            group.SetAttributeValue("display", null);
            // Definitions and clip paths stay, because the group may refer to them.
            svg.Elements().Where(element => element != group && element.Name.LocalName is not ("defs" or "clipPath")).Remove();
        }

        using var parser = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(box.Size));
        parser.FromSvg(svg.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        using var recorded = recorder.EndRecording();
        using var data = recorded.Serialize();
        return data.ToArray();
    }

    static SKRect ViewBox(XElement element)
    {
        string text = element.Attribute("viewBox")?.Value ?? throw new InvalidDataException("A picture needs a viewBox.");
        // The invariant culture keeps "1.5" readable where the system writes decimals with a
        // comma.
        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
