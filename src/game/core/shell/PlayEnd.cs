namespace PebbleCat.Game;

/// <summary>
/// Why the play ended and sent the player to the title, where more can be said than the plain error. Each kind shows
/// its own popup there; a storage fault shows in place of the plain error.
/// </summary>
public abstract record PlayEnd
{
    PlayEnd()
    {
    }

    /// <summary>A file could not be read or written.</summary>
    /// <param name="SavedIn">
    /// The database, when only a file of this device's failed and every save of the play landed there all the same.
    /// </param>
    public sealed record StorageFailed(StorageFault Fault, string? SavedIn = null) : PlayEnd;

    /// <summary>The back end has no account for the stored login id: where it looked, and where the id is kept.</summary>
    public sealed record UnknownKey(string Database, string Kept) : PlayEnd;

    /// <summary>Another copy of the game has logged in to the account.</summary>
    public sealed record OpenElsewhere : PlayEnd;

    /// <summary>
    /// A transfer to this device was cut short, and another device took the account before it could be finished: this one
    /// has gone back to what it had.
    /// </summary>
    public sealed record ClaimDropped : PlayEnd;
}
