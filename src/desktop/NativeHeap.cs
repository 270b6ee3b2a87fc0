using System.Runtime.InteropServices;

namespace PebbleCat.Desktop;

/// <summary>The C library's heap, which SDL, Skia and the GL driver take their memory from.</summary>
public static partial class NativeHeap
{
    /// <summary>
    /// glibc gives each thread that allocates a heap of its own, up to eight for each core, and every one of them keeps
    /// what was freed in it; on a machine of many cores that is tens of megabytes that no other thread reuses. The
    /// game's few busy threads share two as fast.
    /// </summary>
    const int Arenas = 2;

    /// <summary>glibc's name for the greatest number of heaps.</summary>
    const int ArenaMax = -8;

    /// <summary>Set when glibc refused the limit, for the log to say once it is open.</summary>
    public static string? Refusal { get; private set; }

    /// <summary>Call it first thing, before the window, the sound and the pictures start their threads.</summary>
    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // mallopt answers 0 for an option that it does not take.
            if (SetOption(ArenaMax, Arenas) == 0)
                Refusal = $"The C library did not limit its heaps to {Arenas}.";
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, whose heap is of another kind.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
