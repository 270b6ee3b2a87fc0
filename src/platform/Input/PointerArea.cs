namespace PebbleCat.Platform;

/// <summary>An unseen area that reports a press, its path and its release, as canvas points.</summary>
public sealed class PointerArea : Node
{
    public PointerArea() => TakesPointer = true;

    public Action<Vector2>? Down { get; set; }

    public Action<Vector2>? Drag { get; set; }

    public Action<Vector2>? Up { get; set; }

    protected internal override void OnPointerDown(Vector2 point) => Down?.Invoke(point);

    protected internal override void OnPointerDrag(Vector2 point) => Drag?.Invoke(point);

    protected internal override void OnPointerUp(Vector2 point) => Up?.Invoke(point);
}
