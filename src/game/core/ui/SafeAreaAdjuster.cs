namespace PebbleCat.Game;

public static class SafeAreaAdjuster
{
    /// <summary>How much taller than the design the canvas of this scene is. Panels and lists add it to their height.</summary>
    public static float addedHeight => Canvas.Height - Canvas.DesignHeight;
}
