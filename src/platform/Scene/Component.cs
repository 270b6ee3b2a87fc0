namespace PebbleCat.Platform;

/// <summary>Behaviour that can be attached to any node, such as a tween or a service.</summary>
public abstract class Component : Behaviour
{
    Node? owner;

    public Node Node => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");

    internal sealed override Node Owner => Node;

    /// <summary>Called at once when the component is attached.</summary>
    protected virtual void Awake() { }

    internal void AttachTo(Node node)
    {
        owner = node;
        Awake();
    }
}
