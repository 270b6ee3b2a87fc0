using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Draws the stage onto a surface: a GL one when given its context, otherwise a raster one.</summary>
public sealed class Renderer(GRContext? gpu = null) : IDisposable
{
    readonly Painter painter = new(gpu);
    readonly Surround surround = new();

    /// <summary>The tree is walked twice a frame: first to learn which sprites it needs, then to draw.</summary>
    bool isDrawing;

    /// <summary>Draws a tree that is not on stage at one pixel per unit, as large as its root.</summary>
    public static SKBitmap Rasterise(Node root)
    {
        var bitmap = new SKBitmap((int)root.Size.X, (int)root.Size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        target.Clear();
        renderer.Draw(root, target, root.Size);
        return bitmap;
    }

    /// <summary>The bytes of the sprites that it keeps, and of the buffer that it draws them in.</summary>
    public (long Sprites, long Scratch) SpriteBytes => (painter.Sprites.Bytes, painter.Sprites.ScratchBytes);

    public void Draw(Stage stage, SKCanvas target, Vector2 surfaceSize)
    {
        target.Clear(Palette.Surround.ToSkia());
        Draw(stage.Root, target, surfaceSize);
    }

    public void Dispose() => painter.Dispose();

    void Draw(Node root, SKCanvas target, Vector2 surfaceSize)
    {
        var viewport = new Viewport(surfaceSize, root.Size);
        (painter.Target, painter.PixelsPerUnit) = (target, viewport.PixelsPerUnit);
        surround.Fill(surfaceSize / viewport.PixelsPerUnit, root.Size);

        painter.Sprites.BeginFrame();
        Pass(draws: false);
        painter.Sprites.DrawMissing();
        Pass(draws: true);

        void Pass(bool draws)
        {
            isDrawing = draws;
            painter.Clip = SKRect.Create(surfaceSize.X, surfaceSize.Y);
            Visit(surround, viewport.Transform, Color.White);
            Visit(root, viewport.Transform, Color.White);
        }
    }

    void Visit(Node node, Matrix3x2 parentTransform, Color parentTint)
    {
        var tint = node.Tint * parentTint;
        if (!node.Visible || tint.A == 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var transform = node.LocalTransform * parentTransform;
        (painter.Transform, painter.Tint) = (transform, tint);
        Paint(node);

        var outerClip = painter.Clip;
        if (node.Clips && !BeginClip(node))
            return;
        foreach (var child in node.ChildList)
            Visit(child, transform, tint);
        if (node.Clips && isDrawing)
            painter.Target.Restore();
        painter.Clip = outerClip;
    }

    void Paint(Node node)
    {
        try
        {
            if (isDrawing)
                node.Draw(painter);
            else
                node.Prepare(painter);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            node.Hide();
            Log.Exception(exception);
        }
    }

    bool BeginClip(Node node)
    {
        if (!painter.CanSee(node.Bounds))
            return false;
        painter.Clip = SKRect.Intersect(painter.Clip, painter.PixelBounds(node.Bounds));
        if (!isDrawing)
            return true;

        painter.Target.Save();
        var canvas = painter.CanvasAt(node.Bounds.PointAt(Edge.TopLeft));
        var rect = SKRect.Create(node.Size.X, node.Size.Y);
        if (node.ClipRadius > 0)
            canvas.ClipRoundRect(painter.RoundRect(rect, node.ClipRadius), antialias: true);
        else
            canvas.ClipRect(rect);
        return true;
    }
}
