/*
 * Hands reminders to the engine's service, turning a delay in seconds into a fixed UTC time.
 */
namespace PebbleCat.Game;

/// <summary>The device's reminders, timed in seconds from now.</summary>
public static class LocalPushNotification
{
    static IReminders Reminders => Engine.Services.Reminders;

    public static void RegisterChannel(string cannelId, string title, string description) =>
        Reminders.RegisterChannel(new ReminderChannel(cannelId, title, description));

    public static void AllClear() => Reminders.CancelAll();

    /// <summary>
    /// The time is reckoned at the call: an elapsedTime of 3600 falls due one hour after it.
    /// </summary>
    public static void AddSchedule(string title, string message, int badgeCount, long elapsedTime, string cannelId) =>
        Reminders.Schedule(new Reminder(cannelId, title, message, badgeCount, Clock.UtcNow.AddSeconds(elapsedTime)));
}
