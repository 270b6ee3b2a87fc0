namespace PebbleCat.Platform;

public partial class Node
{
    /// <summary>Where this node's origin lies, measured from its <see cref="Anchor"/> in the parent.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; set; }

    public Vector2 Size
    {
        get => FillsCanvas ? Canvas.Size : field;
        set;
    }

    /// <summary>Makes <see cref="Size"/> follow the canvas, however tall that is.</summary>
    public bool FillsCanvas { get; set; }

    /// <summary>
    /// The point of the parent's rectangle that <see cref="Position"/> is measured from;
    /// without one, the parent's origin.
    /// </summary>
    public Vector2? Anchor { get; set; }

    /// <summary>The point of this node's own rectangle that is its origin, about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Edge.Center;

    /// <summary>This node's rectangle in its own space.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    public Vector2 CanvasPosition => ToCanvas(Vector2.Zero);

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale);
            if (Angle != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            transform.Translation = AnchorPoint + Position;
            return transform;
        }
    }

    Matrix3x2 CanvasTransform => Parent is null ? LocalTransform : LocalTransform * Parent.CanvasTransform;

    Vector2 AnchorPoint => Anchor is { } anchor && Parent is not null ? Parent.Bounds.PointAt(anchor) : Vector2.Zero;

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, CanvasTransform);

    /// <summary>
    /// A canvas point in this node's space.
    /// A node scaled to nothing maps every point to NaN, which no rectangle contains.
    /// </summary>
    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(CanvasTransform, out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }
}
