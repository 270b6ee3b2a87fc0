namespace PebbleCat.Platform;

/// <summary>The whole node tree: the open scene, and in front of it the nodes that outlive scenes.</summary>
public sealed class Stage
{
    readonly Node sceneLayer = new() { Name = "Scene", FillsCanvas = true };
    readonly Node keptLayer = new() { Name = "Kept", FillsCanvas = true };
    readonly List<Behaviour> shown = [];
    readonly Queue<Node> doomed = new();
    IReadOnlyDictionary<string, Func<Node>> scenes = new Dictionary<string, Func<Node>>();
    string? nextScene;

    internal Stage() => Root.Add(sceneLayer, keptLayer);

    public Node Root { get; } = new() { Name = "Root", IsRoot = true, FillsCanvas = true, Clips = true };

    public string SceneName { get; private set; } = "";

    /// <summary>The display's height over its width. The canvas follows it from the next scene on.</summary>
    public float DisplayAspect { get; set; }

    public float Height { get; private set; } = Canvas.DesignHeight;

    /// <summary>Whether the open scene is about to be replaced.</summary>
    public bool IsLeaving => nextScene is not null;

    /// <summary>The nodes that take the pointer at a canvas point, front to back.</summary>
    public List<Node> RayTest(Vector2 point)
    {
        List<Node> hits = [];
        CollectHits(Root, point, hits);
        return hits;
    }

    internal void Register(IReadOnlyDictionary<string, Func<Node>> registry) => scenes = registry;

    internal void Load(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    internal void Keep(Node node) => keptLayer.Add(node);

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    internal void Update()
    {
        StartNewcomers();
        foreach (var behaviour in shown)
        {
            // An earlier update in this pass may have hidden it.
            if (behaviour.Owner.IsShown)
                Guard.Run(behaviour, static each => each.Update());
        }
    }

    internal void EndFrame()
    {
        if (nextScene is { } name)
            Open(name);
        // Nothing is drawn before it has started.
        StartNewcomers();
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Calls every behaviour on stage, hidden ones too.</summary>
    internal void Broadcast(Action<Behaviour> call)
    {
        List<Behaviour> everyone = [];
        Collect(Root, everyone, hiddenToo: true);
        everyone.ForEach(behaviour => Guard.Run(behaviour, call));
    }

    internal void Clear() => Root.DestroyNow();

    void Open(string name)
    {
        nextScene = null;
        while (sceneLayer.Children is [var old, ..])
            old.DestroyNow();
        HeapTrim.BetweenScenes();

        SceneName = name;
        Height = Math.Clamp(MathF.Round(DisplayAspect * Canvas.Width), Canvas.DesignHeight, Canvas.MaxHeight);
        Log.Info($"Scene: {name}");
        Guard.Run(scenes[name], build => sceneLayer.Add(build()));
    }

    /// <summary>Starts whatever is shown for the first time, and leaves all that is shown in <see cref="shown"/>.</summary>
    void StartNewcomers()
    {
        bool startedAny;
        do
        {
            startedAny = false;
            shown.Clear();
            Collect(Root, shown, hiddenToo: false);
            foreach (var behaviour in shown)
            {
                if (behaviour.HasStarted || !behaviour.Owner.IsShown)
                    continue;
                behaviour.HasStarted = startedAny = true;
                Guard.Run(behaviour, static each => each.Start());
            }
        }
        while (startedAny);
    }

    static void Collect(Node node, List<Behaviour> into, bool hiddenToo)
    {
        if (!node.Visible && !hiddenToo)
            return;
        into.Add(node);
        for (int i = 0; i < node.ComponentList?.Count; i++)
            into.Add(node.ComponentList[i]);
        foreach (var child in node.ChildList)
            Collect(child, into, hiddenToo);
    }

    static void CollectHits(Node node, Vector2 pointInParent, List<Node> hits)
    {
        if (!node.Visible || node.IsDoomed || !Matrix3x2.Invert(node.LocalTransform, out var inverse))
            return;
        var point = Vector2.Transform(pointInParent, inverse);
        if (node.Clips && !node.Bounds.Contains(point))
            return;
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
            CollectHits(node.ChildList[i], point, hits);
        if (node.TakesPointer && node.Contains(point))
            hits.Add(node);
    }
}
