namespace PebbleCat.Platform;

/// <summary>The root of a scene. Its constructor lays it out, and <c>Start</c> runs when it opens.</summary>
public abstract class Screen : Node
{
    protected Screen() => FillsCanvas = true;
}
