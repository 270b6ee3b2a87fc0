namespace PebbleCat.Platform;

/// <summary>A vertical list that is dragged, glides, turns with the wheel and clips its content.</summary>
public class ScrollView : Node
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 200;

    /// <summary>How fast a glide dies away, per second.</summary>
    const float Friction = 3.2f;

    /// <summary>How fast the list catches up with the wheel or springs back from beyond an end, per second.</summary>
    const float Stiffness = 18;

    /// <summary>Below this speed a glide looks like rest, and a press is a tap again.</summary>
    const float RestingSpeed = 150;

    readonly Shape thumb;
    float velocity;
    float wheelLeft;
    float draggedThisFrame;
    float? fingerY;

    public ScrollView(float width, float height)
    {
        Size = new(width, height);
        Clips = TakesPointer = true;
        Add(Content = new Node { Name = "Content" }.Sized(width, 0).Pivoted(Edge.Top).At(Edge.Top, 0, 0),
            thumb = Ui.Box(10, 0, Palette.Outline.WithAlpha(0.3f), Shape.Round).Pivoted(Edge.Top).At(Edge.TopRight, -10, 0));
    }

    /// <summary>The parent of what scrolls. Its origin is the middle of its top edge, so children have a negative y.</summary>
    public Node Content { get; }

    public float ContentHeight
    {
        get => Content.Size.Y;
        set
        {
            Content.Size = new(Size.X, value);
            JumpTo(Offset);
        }
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => CanScroll ? 1 - Math.Clamp(Offset / Range, 0, 1) : 1;
        set => JumpTo((1 - value) * Range);
    }

    public bool CanScroll => Range > 0;

    public bool IsGliding => Math.Abs(velocity) > RestingSpeed;

    float Range => Math.Max(0, ContentHeight - Size.Y);

    /// <summary>How far the top of the content lies above the top of the view.</summary>
    float Offset
    {
        get => Content.Position.Y;
        set
        {
            Content.Position = new(0, value);
            float track = Size.Y - 32;
            thumb.ShownIf(CanScroll).Sized(10, Math.Max(70, track * Size.Y / Math.Max(ContentHeight, Size.Y)));
            thumb.Position = thumb.Position with { Y = -16 - (1 - NormalizedPosition) * (track - thumb.Size.Y) };
        }
    }

    float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>Puts one node at the top of the content and makes the content as high as it is, with margins.</summary>
    public ScrollView Holding(Node node, float top = 24, float bottom = 24)
    {
        Content.Add(node.At(0, -top - node.Bounds.PointAt(Edge.Top).Y));
        ContentHeight = top + node.Size.Y + bottom;
        return this;
    }

    internal void Wheel(float notches)
    {
        velocity = 0;
        wheelLeft = Math.Clamp(Offset + wheelLeft - notches * WheelStep, 0, Range) - Offset;
    }

    protected internal override void OnPointerDown(Vector2 point) => (fingerY, velocity, wheelLeft) = (ToLocal(point).Y, 0, 0);

    protected internal override void OnPointerDrag(Vector2 point)
    {
        float y = ToLocal(point).Y, distance = y - (fingerY ?? y);
        fingerY = y;
        if (!CanScroll || float.IsNaN(distance))
            return;
        Offset += Overshoot == 0 ? distance : distance / 3;
        draggedThisFrame += distance;
    }

    protected internal override void OnPointerUp(Vector2 point) => fingerY = null;

    protected internal override void Update()
    {
        float seconds = Clock.DeltaTime;
        if (fingerY is null)
            Coast(seconds);
        else if (seconds > 0)
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.4f);
        draggedThisFrame = 0;
    }

    void Coast(float seconds)
    {
        float catchUp = 1 - MathF.Exp(-Stiffness * seconds);
        float wheelStep = Settle(wheelLeft, catchUp);
        wheelLeft -= wheelStep;
        velocity -= Settle(velocity, Overshoot == 0 ? 1 - MathF.Exp(-Friction * seconds) : Math.Min(1, 2 * catchUp), rest: 20);
        Offset += wheelStep + velocity * seconds - Settle(Overshoot, catchUp);

        // A share of an amount, or all of it once little is left, so that the list really comes to rest.
        static float Settle(float amount, float share, float rest = 0.5f) => Math.Abs(amount) < rest ? amount : amount * share;
    }

    void JumpTo(float offset) => (Offset, velocity, wheelLeft) = (Math.Clamp(offset, 0, Range), 0, 0);
}
