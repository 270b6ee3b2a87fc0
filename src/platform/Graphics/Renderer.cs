using SkiaSharp;

namespace PebbleCat.Platform;

/// <summary>Draws the stage onto a surface: a GL one when given its context, otherwise a raster one.</summary>
public sealed class Renderer(GRContext? gpu = null) : IDisposable
{
    const float PawSpacing = 220;

    readonly Painter painter = new(gpu);
    Image? paw;

    /// <summary>Draws a tree that is not on stage at one pixel per unit, as large as its root.</summary>
    public static SKBitmap Rasterise(Node root)
    {
        var bitmap = new SKBitmap((int)root.Size.X, (int)root.Size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        target.Clear();
        (renderer.painter.Target, renderer.painter.PixelsPerUnit, renderer.painter.Clip) = (target, 1, bitmap.Info.Rect);
        renderer.Draw(root, new Viewport(root.Size, root.Size).Transform, Color.White);
        return bitmap;
    }

    public void Draw(Stage stage, SKCanvas target, Vector2 surfaceSize)
    {
        var viewport = new Viewport(surfaceSize, stage.Root.Size);
        painter.Target = target;
        painter.PixelsPerUnit = viewport.PixelsPerUnit;
        painter.Transform = viewport.Transform;
        var canvasArea = SKRectI.Round(painter.PixelBounds(stage.Root.Bounds));

        target.Clear(Palette.Surround.ToSkia());
        if (canvasArea.Width < surfaceSize.X || canvasArea.Height < surfaceSize.Y)
            DrawSurround(viewport, canvasArea);

        target.ResetMatrix();
        target.Save();
        target.ClipRect(canvasArea);
        painter.Clip = canvasArea;
        Draw(stage.Root, viewport.Transform, Color.White);
        target.Restore();
        painter.Sprites.EndFrame();
    }

    public void Dispose() => painter.Dispose();

    void Draw(Node node, Matrix3x2 parentTransform, Color parentTint)
    {
        var tint = node.Tint * parentTint;
        if (!node.Visible || tint.A == 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var transform = node.LocalTransform * parentTransform;
        (painter.Transform, painter.Tint) = (transform, tint);
        try
        {
            node.Draw(painter);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            node.Hide();
            Log.Exception(exception);
        }

        var outerClip = painter.Clip;
        if (node.Clips && !BeginClip(node))
            return;
        foreach (var child in node.ChildList)
            Draw(child, transform, tint);
        if (node.Clips)
        {
            painter.Target.Restore();
            painter.Clip = outerClip;
        }
    }

    bool BeginClip(Node node)
    {
        if (!painter.CanSee(node.Bounds))
            return false;
        painter.Clip = SKRect.Intersect(painter.Clip, painter.PixelBounds(node.Bounds));
        painter.Target.Save();
        var canvas = painter.CanvasAt(node.Bounds.PointAt(Edge.TopLeft));
        var rect = SKRect.Create(node.Size.X, node.Size.Y);
        if (node.ClipRadius > 0)
            canvas.ClipRoundRect(painter.RoundRect(rect, node.ClipRadius), antialias: true);
        else
            canvas.ClipRect(rect);
        return true;
    }

    /// <summary>Faint paw prints on the part of the window that the canvas leaves free.</summary>
    void DrawSurround(Viewport viewport, SKRect canvasArea)
    {
        paw ??= new Image("Images/Common/paw") { Size = new(72) };
        painter.Clip = SKRect.Create(viewport.SurfaceSize.X, viewport.SurfaceSize.Y);
        painter.Tint = Color.White.WithAlpha(0.06f);
        var reach = Vector2.Round(viewport.SurfaceSize / viewport.PixelsPerUnit / PawSpacing / 2);
        for (float row = -reach.Y; row <= reach.Y; row++)
        {
            for (float column = -reach.X - row % 2 / 2; column <= reach.X + 1; column++)
            {
                painter.Transform = Matrix3x2.CreateTranslation(column * PawSpacing, row * PawSpacing) * viewport.Transform;
                if (!canvasArea.Contains(painter.PixelBounds(paw.Bounds)))
                    paw.Draw(painter);
            }
        }
    }
}
