namespace PebbleCat.Game;

/// <summary>How a back-end operation stands. A call sets its field at once, so a screen never polls an earlier outcome.</summary>
public enum Status
{
    NotRun = 0,
    Busy = 1,
    Done = 2,
    Failed = 3,
}
