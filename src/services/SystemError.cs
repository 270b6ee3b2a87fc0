namespace PebbleCat.Services;

/// <summary>The systems whose error numbers the game knows by name.</summary>
public enum HostSystem
{
    Linux,
    MacOS,
    Windows,
}

/// <summary>One system's error numbers that the player is told about by name.</summary>
public sealed class SystemError
{
    // A refused access is told as a file that is read-only, or as one that may not be opened when the game was reading.
    const StorageProblem Full = StorageProblem.Full, ReadOnlyDisk = StorageProblem.ReadOnlyFolder,
        Refused = StorageProblem.ReadOnly, Held = StorageProblem.Busy, Failing = StorageProblem.DiskError;

    static readonly SystemError Linux = Posix(quotaExceeded: 122, wouldBlock: 11);

    static readonly SystemError MacOS = Posix(quotaExceeded: 69, wouldBlock: 35);

    static readonly SystemError Windows = new(hresults: true, new()
    {
        [112] = Full, // ERROR_DISK_FULL
        [39] = Full, // ERROR_HANDLE_DISK_FULL
        [1295] = Full, // ERROR_DISK_QUOTA_EXCEEDED
        [19] = ReadOnlyDisk, // ERROR_WRITE_PROTECT
        [5] = Refused, // ERROR_ACCESS_DENIED
        [32] = Held, // ERROR_SHARING_VIOLATION
        [33] = Held, // ERROR_LOCK_VIOLATION
        [21] = Failing, // ERROR_NOT_READY
        [23] = Failing, // ERROR_CRC
        [25] = Failing, // ERROR_SEEK
        [27] = Failing, // ERROR_SECTOR_NOT_FOUND
        [29] = Failing, // ERROR_WRITE_FAULT
        [30] = Failing, // ERROR_READ_FAULT
        [31] = Failing, // ERROR_GEN_FAILURE
        [1117] = Failing, // ERROR_IO_DEVICE
    });

    readonly bool hresults;
    readonly Dictionary<int, StorageProblem> problems;

    SystemError(bool hresults, Dictionary<int, StorageProblem> problems) =>
        (this.hresults, this.problems) = (hresults, problems);

    /// <summary>The numbers of the system that the game runs on.</summary>
    public static SystemError Here { get; } = For(
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux);

    public static SystemError For(HostSystem system) => system switch
    {
        HostSystem.Windows => Windows,
        HostSystem.MacOS => MacOS,
        _ => Linux,
    };

    /// <summary>
    /// What the number says of a file, or null when it says nothing that the player could act on. It may be the system's
    /// own number, as SQLite gives it, or the HResult of .NET's exception for it, which on Windows wraps the number.
    /// </summary>
    /// <param name="reading">Whether the game was reading the file, and was refused it.</param>
    public StorageProblem? Problem(int number, bool reading = false)
    {
        // HRESULT_FROM_WIN32: the failure bit and the Win32 facility over the system's own number.
        if (hresults && (number & 0xFFFF0000) == 0x80070000)
            number &= 0xFFFF;
        if (!problems.TryGetValue(number, out var problem))
            return null;
        return problem == Refused && reading ? StorageProblem.NotRead : problem;
    }

    static SystemError Posix(int quotaExceeded, int wouldBlock) => new(hresults: false, new()
    {
        [28] = Full, // ENOSPC
        [quotaExceeded] = Full, // EDQUOT
        [30] = ReadOnlyDisk, // EROFS
        [1] = Refused, // EPERM, as for a file marked immutable
        [13] = Refused, // EACCES
        [wouldBlock] = Held, // EWOULDBLOCK, for a file that another process has locked
        [5] = Failing, // EIO
    });
}
