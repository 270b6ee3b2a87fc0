namespace PebbleCat.Platform;

/// <summary>
/// Gives the managed heap's spare memory back between scenes. A scene's objects outlive the collections made while it
/// is open and die old, and the collector lets them pile up, with the native memory of the drawing objects among them,
/// by some hundred megabytes before it next looks at the oldest objects, though the live heap is a tenth of that.
/// </summary>
static class HeapTrim
{
    /// <summary>How far the process may grow past its size after the last trim before a change of scene trims again.</summary>
    public const long Growth = 16 << 20;

    static long trimmedAt;

    public static bool IsDue(long workingSet, long lastTrimmed) => workingSet - lastTrimmed > Growth;

    /// <summary>Call it while no scene is open, when least is alive.</summary>
    public static void BetweenScenes()
    {
        long workingSet = Environment.WorkingSet;
        if (trimmedAt != 0 && !IsDue(workingSet, trimmedAt))
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        trimmedAt = Environment.WorkingSet;
    }
}
