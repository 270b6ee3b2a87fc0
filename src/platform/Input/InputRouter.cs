namespace PebbleCat.Platform;

/// <summary>Takes the one pointer and the keyboard from the host and hands them to nodes. Points are on the canvas.</summary>
public sealed class InputRouter
{
    /// <summary>The longest step in which a drag is delivered.</summary>
    const float PathStep = 12;

    /// <summary>How far a press may wander inside a list and still be a tap.</summary>
    const float ScrollThreshold = 22;

    readonly Stage stage;
    Node? pressed;
    ScrollView? scroller;
    Vector2 pressedAt;
    Vector2 position;

    internal InputRouter(Stage stage) => this.stage = stage;

    internal InputField? Focus { get; private set; }

    /// <summary>The node that a press at this point would land on.</summary>
    public Node? NodeAt(Vector2 point) => stage.RayTest(point).FirstOrDefault();

    public void PointerDown(Vector2 point)
    {
        PointerUp();
        pressedAt = position = point;
        // A screen that has asked to leave takes no more input, so a double tap acts once.
        var target = stage.IsLeaving ? null : NodeAt(point);
        SetFocus(target as InputField);

        scroller = ScrollViewAround(target);
        pressed = scroller is { IsGliding: true } ? scroller : target;
        Send(static (node, at) => node.OnPointerDown(at));
    }

    public void PointerMove(Vector2 point)
    {
        var from = position;
        int steps = pressed is null ? 0 : (int)MathF.Ceiling(Vector2.Distance(from, point) / PathStep);
        for (int step = 1; step <= steps; step++)
        {
            position = Vector2.Lerp(from, point, (float)step / steps);
            if (scroller is { CanScroll: true } && pressed != scroller && Math.Abs(position.Y - pressedAt.Y) > ScrollThreshold)
            {
                Send(static (node, _) => node.OnPointerCancel());
                pressed = scroller;
                Send(static (node, at) => node.OnPointerDown(at));
            }
            Send(static (node, at) => node.OnPointerDrag(at));
        }
        position = point;
    }

    /// <summary>Ends the press, if there is one, where the pointer last was.</summary>
    public void PointerUp()
    {
        Send(static (node, at) => node.OnPointerUp(at));
        (pressed, scroller) = (null, null);
    }

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 point, float notches) => ScrollViewAround(NodeAt(point))?.Wheel(notches);

    public void KeyDown(Key key)
    {
        if (Focus is { } field)
            Guard.Run(() => field.Edit(key));
        else
            stage.Broadcast(behaviour => behaviour.OnKey(key));
    }

    public void TextInput(string text) => Guard.Run(() => Focus?.Insert(text));

    /// <summary>Shows the text that an input method is still composing.</summary>
    public void TextComposition(string text) => Focus?.Compose(text);

    /// <summary>A field that has been hidden or destroyed gives up the keyboard.</summary>
    internal void DropLostFocus()
    {
        if (Focus is { IsShown: false })
            SetFocus(null);
    }

    internal void SetFocus(InputField? field)
    {
        if (Focus == field)
            return;
        Focus?.Compose("");
        Focus = field;
        Device.Host.SetTextInput(field is null ? null : new Rect(field.CanvasPosition, field.Size));
    }

    static ScrollView? ScrollViewAround(Node? node) => node is null ? null : node as ScrollView ?? ScrollViewAround(node.Parent);

    void Send(Action<Node, Vector2> handler)
    {
        if (pressed is { IsDestroyed: false } node && !stage.IsLeaving)
            Guard.Run((handler, node, position), static call => call.handler(call.node, call.position));
    }
}
