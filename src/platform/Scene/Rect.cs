namespace PebbleCat.Platform;

public readonly record struct Rect(Vector2 Center, Vector2 Size)
{
    /// <summary>The point at one of the <see cref="Edge"/> fractions.</summary>
    public Vector2 PointAt(Vector2 edge) => Center + edge * Size;

    public bool Contains(Vector2 point) =>
        Math.Abs(point.X - Center.X) <= Size.X / 2 && Math.Abs(point.Y - Center.Y) <= Size.Y / 2;
}

/// <summary>Points of a rectangle, as fractions of its size from its centre: the values of anchors and pivots.</summary>
public static class Edge
{
    public static Vector2 Center => Vector2.Zero;
    public static Vector2 Top => new(0, 0.5f);
    public static Vector2 Bottom => new(0, -0.5f);
    public static Vector2 Left => new(-0.5f, 0);
    public static Vector2 Right => new(0.5f, 0);
    public static Vector2 TopLeft => Top + Left;
    public static Vector2 TopRight => Top + Right;
    public static Vector2 BottomLeft => Bottom + Left;
    public static Vector2 BottomRight => Bottom + Right;
}
