namespace PebbleCat.Platform;

/// <summary>
/// The services the game talks to. Every callback they make arrives on the main loop, in order,
/// and never inside the call that asked for it.
/// </summary>
public sealed record ServiceSet(
    IBackend Backend,
    IStore Store,
    IAdNetwork Ads,
    IAnalytics Analytics,
    IReminders Reminders,
    AppSettings Settings);
