namespace PebbleCat.Platform;

// The node that a press lands on gets every later event of that press, wherever the pointer goes. Points are on the canvas.
public partial class Node
{
    /// <summary>Whether the ray test finds this node, which also shields whatever lies behind it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The touch area, in this node's own space.</summary>
    protected internal virtual bool Contains(Vector2 localPoint) => Bounds.Contains(localPoint);

    protected internal virtual void OnPointerDown(Vector2 point) { }

    /// <summary>Called for closely spaced points along the pointer's path, however fast it moves.</summary>
    protected internal virtual void OnPointerDrag(Vector2 point) { }

    protected internal virtual void OnPointerUp(Vector2 point) { }

    /// <summary>The press turned into a scroll; no <see cref="OnPointerUp"/> follows.</summary>
    protected internal virtual void OnPointerCancel() { }
}
