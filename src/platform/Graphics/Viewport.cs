namespace PebbleCat.Platform;

/// <summary>The canvas fitted into a surface and centred there.</summary>
public readonly record struct Viewport(Vector2 SurfaceSize, Vector2 CanvasSize)
{
    public float PixelsPerUnit => Math.Min(SurfaceSize.X / CanvasSize.X, SurfaceSize.Y / CanvasSize.Y);

    /// <summary>From canvas units, y up, to surface pixels, y down.</summary>
    internal Matrix3x2 Transform => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, SurfaceSize.X / 2, SurfaceSize.Y / 2);

    public Vector2 ToSurface(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, Transform);

    public Vector2 ToCanvas(Vector2 surfacePoint) =>
        (surfacePoint - SurfaceSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
