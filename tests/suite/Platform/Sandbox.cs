namespace PebbleCat.Tests;

/// <summary>A running game with an opaque layer in front, on which a test builds its own nodes.</summary>
public abstract class Sandbox : IDisposable
{
    protected Sandbox() => Scenes.Keep(Layer);

    protected GameDriver Game { get; } = new();

    protected Node Layer { get; } = new() { FillsCanvas = true, TakesPointer = true };

    public void Dispose() => Game.Dispose();

    protected T Put<T>(T node) where T : Node
    {
        Layer.Add(node);
        Game.Step();
        return node;
    }
}
