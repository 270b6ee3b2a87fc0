namespace PebbleCat.Platform;

/// <summary>
/// Gives the managed heap's spare memory back between scenes. A scene's objects outlive the collections made while it
/// is open and die old, and the collector lets such garbage pile up to a hundred megabytes or more before it next looks
/// at the oldest objects, though the heap's live part is a tenth of that.
/// </summary>
static class HeapTrim
{
    /// <summary>What the heap may hold from the system before a change of scene returns all that it does not use.</summary>
    public const long Swollen = 48 << 20;

    public static bool IsSwollen(long committedBytes) => committedBytes > Swollen;

    /// <summary>Call it while no scene is open, when least is alive.</summary>
    public static void BetweenScenes()
    {
        if (IsSwollen(GC.GetGCMemoryInfo().TotalCommittedBytes))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
