namespace PebbleCat.Services;

/// <summary>The system's error numbers that the player is told about by name.</summary>
internal static class SystemError
{
    const int NotPermitted = 1, InputOutput = 5, AccessDenied = 13, NoSpace = 28, ReadOnlyDisk = 30;

    /// <summary>A quota that is used up is a full disk to the player.</summary>
    static int QuotaExceeded => OperatingSystem.IsMacOS() ? 69 : 122;

    /// <summary>What the number says of a file, or null when it says nothing that the player could act on.</summary>
    public static StorageProblem? Problem(int number)
    {
        // Windows numbers its errors otherwise: there the game goes by the kinds that SQLite and .NET tell apart.
        if (OperatingSystem.IsWindows())
            return null;
        if (number == NoSpace || number == QuotaExceeded)
            return StorageProblem.Full;
        return number switch
        {
            ReadOnlyDisk => StorageProblem.ReadOnly,
            InputOutput => StorageProblem.DiskError,
            _ => null,
        };
    }

    /// <summary>Whether the number says that the system refused the access, as it does a file marked immutable.</summary>
    public static bool IsDenied(int number) => !OperatingSystem.IsWindows() && number is NotPermitted or AccessDenied;
}
