namespace PebbleCat.Platform;

/// <summary>
/// A place in the scene graph. Lengths are canvas units and y points up. A plain node only groups its children;
/// screens and widgets derive from it and build their children in the constructor.
/// </summary>
public partial class Node : Behaviour
{
    readonly List<Node> children = [];
    List<Component>? components;

    public Node() => Name = GetType().Name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>Hidden nodes and their children do not update, draw or take the pointer.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                OnShow();
        }
    } = true;

    /// <summary>Whether this node is on stage and neither it nor any ancestor is hidden.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? IsRoot);

    /// <summary>Multiplied onto everything that this node and its children draw.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Tint"/>, from 0 to 1.</summary>
    public float Opacity
    {
        get => Tint.A / 255f;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Whether children are cut off at this node's edges, both for drawing and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the drawn edge of a node that <see cref="Clips"/>.</summary>
    public float ClipRadius { get; set; }

    internal sealed override Node Owner => this;

    internal bool IsRoot { get; init; }

    internal bool IsDoomed { get; private set; }

    internal bool HasEnded { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component>? ComponentList => components;

    /// <summary>Adds children in front of the present ones, taking them from any former parent. Nulls are skipped.</summary>
    public void Add(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            if (node is null or { HasEnded: true })
                continue;
            node.Parent?.children.Remove(node);
            node.Parent = this;
            children.Add(node);
        }
    }

    /// <summary>Moves this node to the front of a new parent without moving it on the screen.</summary>
    public void MoveTo(Node parent)
    {
        var place = CanvasPosition;
        parent.Add(this);
        Position = parent.ToLocal(place) - AnchorPoint;
    }

    public void BringToFront() => Parent?.Add(this);

    public T AddComponent<T>(T component) where T : Component
    {
        (components ??= []).Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components?.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }
        return null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent(new T());

    /// <summary>This node and everything below it, back to front.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first node or component in this tree that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class =>
        Tree().Select(node => node as T ?? node.GetComponent<T>()).FirstOrDefault(match => match is not null);

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    /// <summary>Removes this node and its children at the end of the frame. They take no more taps from now on.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Engine.Current.Stage.DestroyLater(this);
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>Called when <see cref="Visible"/> turns true.</summary>
    protected virtual void OnShow() { }

    /// <summary>Asks for the sprite that <see cref="Draw"/> is about to use, if any.</summary>
    internal virtual void Prepare(Painter painter) { }

    /// <summary>Draws the node itself, behind its children.</summary>
    internal virtual void Draw(Painter painter) { }

    internal void DestroyNow()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        while (children.Count > 0)
            children[^1].DestroyNow();
        components?.ForEach(component => Guard.Run(component, static each => each.OnDestroy()));
        Guard.Run(this, static node => node.OnDestroy());
        Parent?.children.Remove(this);
        Parent = null;
    }
}
