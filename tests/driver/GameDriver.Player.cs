namespace PebbleCat.Driver;

// What a player sees and does. A target is a button's or field's name, or the whole text of a label on it.
public sealed partial class GameDriver
{
    /// <summary>Where a finger tries a node, as shares of its size: the middle first, since part of it may be covered.</summary>
    static readonly Vector2[] Aims = [new(0, 0), new(0, 0.4f), new(0, -0.4f), new(-0.4f, 0), new(0.4f, 0)];

    /// <summary>Every node that is shown, back to front.</summary>
    public IEnumerable<Node> Shown => ShownBelow(Engine.Stage.Root);

    /// <summary>The text of every label that is shown, even behind a popup or scrolled away.</summary>
    public IEnumerable<string> Texts => Shown.OfType<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The buttons and fields that a finger can reach now.</summary>
    public IEnumerable<Node> Controls => Shown.Where(node => node is Button or InputField && PointOn(node) is not null);

    /// <summary>Whether some shown label contains this text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The same, wherever either text breaks its lines, as a long path may.</summary>
    public bool ShowsUnbroken(string text) =>
        Texts.Any(shown => shown.Replace("\n", "").Contains(text.Replace("\n", ""), StringComparison.Ordinal));

    /// <summary>The frontmost shown node of a type, and of a name if one is given.</summary>
    public T Find<T>(string? name = null) where T : Node =>
        Shown.OfType<T>().LastOrDefault(node => name is null || node.Name == name)
            ?? throw Stuck($"No {typeof(T).Name} {name} is shown");

    public bool CanTap(string target) => Matches(target).Any(node => PointOn(node) is not null);

    /// <summary>Taps a target through the real ray test, first waiting for it to come within reach.</summary>
    public void Tap(string target, double timeoutSeconds = 20) => Tap(Reach(target, timeoutSeconds));

    /// <summary>Waits for a target to come within reach.</summary>
    public Node Reach(string target, double timeoutSeconds = 20)
    {
        WaitUntil(() => CanTap(target) && !Engine.Stage.IsLeaving, timeoutSeconds, $"\"{target}\" to be within reach");
        return Matches(target).First(node => PointOn(node) is not null);
    }

    public void Tap(Node node) => TapAt(PointOn(node) ?? throw Stuck($"{node.Name} is covered or off the screen"));

    public void TapAt(Vector2 point) => Drag(point);

    /// <summary>Presses at the first point, moves through the others, one a frame, and lets go.</summary>
    public void Drag(params Vector2[] path)
    {
        Engine.Input.PointerDown(path[0]);
        foreach (var point in path.Skip(1))
        {
            Engine.Input.PointerMove(point);
            Step();
        }
        Engine.Input.PointerUp();
        Step();
    }

    /// <summary>Turns the wheel over the list that holds a target until it is as near the middle as it can be.</summary>
    public void ScrollTo(string target) =>
        ScrollTo(Matches(target).FirstOrDefault() ?? throw Stuck($"\"{target}\" is not shown"));

    public void ScrollTo(Node node)
    {
        var list = Shown.OfType<ScrollView>().LastOrDefault(view => view.Tree().Contains(node))
            ?? throw Stuck($"{node.Name} is in no list");
        Engine.Input.Wheel(list.CanvasPosition, (node.CanvasPosition.Y - list.CanvasPosition.Y) / ScrollView.WheelStep);
        Wait(0.7);
    }

    /// <summary>Taps a field and replaces its text by typing.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        Engine.Input.KeyDown(Key.End);
        for (int left = Shown.OfType<InputField>().Single(each => each.HasFocus).Text.Length; left > 0; left--)
            Engine.Input.KeyDown(Key.Backspace);
        Engine.Input.TextInput(text);
        Step();
    }

    /// <summary>A canvas point at which a press lands on this node, if there is one.</summary>
    public Vector2? PointOn(Node node) => Aims
        .Select(aim => (Vector2?)node.ToCanvas(node.Bounds.PointAt(aim)))
        .FirstOrDefault(point => Engine.Input.NodeAt(point!.Value) == node);

    static IEnumerable<Node> ShownBelow(Node node) => node.Visible ? node.Children.SelectMany(ShownBelow).Prepend(node) : [];

    IEnumerable<Node> Matches(string target) => Shown.Where(node => node is Button or InputField
        && (node.Name == target || ShownBelow(node).Any(part => part is Label label && label.Text == target)));

    /// <summary>A failure that tells what is on the screen.</summary>
    public DriverException Stuck(string problem) => new(
        $"{problem}.\nScene: {Scene}\nWithin reach: {string.Join(", ", Controls.Select(node => node.Name))}\n" +
        $"Texts: {string.Join(" | ", Texts).ReplaceLineEndings(" ")}\nLog: {string.Join(" | ", LogLines.TakeLast(6))}");
}
