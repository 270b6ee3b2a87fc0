namespace PebbleCat.Platform;

/// <summary>What is wrong with a file of the player's, in the terms that the player is told.</summary>
public enum StorageProblem
{
    /// <summary>It is there but the game may not open it.</summary>
    NotRead,

    /// <summary>The disk it is on has no room left for it.</summary>
    Full,

    /// <summary>It is not what the game wrote: torn, overwritten, or not a file at all.</summary>
    Damaged,

    /// <summary>A newer version of the game wrote it.</summary>
    Newer,

    /// <summary>It can be read but not written.</summary>
    ReadOnly,

    /// <summary>
    /// The folder that it is in, or the whole disk, can be read but not written, and with it the files that the game
    /// keeps beside it.
    /// </summary>
    ReadOnlyFolder,

    /// <summary>It was deleted while the game had it open.</summary>
    Gone,

    /// <summary>It opens, but one of its records holds a value that the game cannot read.</summary>
    BadRecord,

    /// <summary>Another program, or another copy of the game, held it for longer than the game waits.</summary>
    Busy,

    /// <summary>It opens, but a part that the game keeps in it, such as a table, is missing or not as the game made it.</summary>
    Incomplete,

    /// <summary>The disk reported an error while reading or writing it.</summary>
    DiskError,

    /// <summary>An error that the game does not know; <see cref="StorageFault.Number"/> says which.</summary>
    Unknown,
}

/// <summary>A file of the player's could not be read or written. Nothing of it has been deleted.</summary>
/// <param name="file">The full path, for the player to find.</param>
public sealed class StorageFault(StorageProblem problem, string file, string message, Exception? inner = null)
    : Exception(message, inner)
{
    public StorageProblem Problem { get; } = problem;

    public string File { get; } = file;

    /// <summary>The error's own number, SQLite's or the system's, to quote when the game does not know the error.</summary>
    public int? Number { get; init; }
}
