namespace PebbleCat.Platform;

public static class Scenes
{
    /// <summary>The name of the open scene; already set while that scene is being built.</summary>
    public static string ActiveName => Stage.SceneName;

    static Stage Stage => Engine.Current.Stage;

    /// <summary>Replaces the open scene at the end of the frame. Of several requests in one frame the last holds.</summary>
    public static void Load(string name) => Stage.Load(name);

    public static void Reload() => Load(ActiveName);

    /// <summary>Lets a node outlive scene loads, in front of every scene.</summary>
    public static void Keep(Node node) => Stage.Keep(node);

    /// <summary>The first node or component on stage that is a <typeparamref name="T"/>.</summary>
    public static T? Find<T>() where T : class => Stage.Root.Find<T>();

    /// <summary>The nodes that take the pointer at a canvas point, front to back.</summary>
    public static List<Node> RayTest(Vector2 point) => Stage.RayTest(point);
}
