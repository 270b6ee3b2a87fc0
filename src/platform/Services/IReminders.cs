namespace PebbleCat.Platform;

/// <summary>Notifications that the device shows at a later time.</summary>
public interface IReminders
{
    /// <summary>Not shown yet, in the order they were scheduled.</summary>
    IReadOnlyList<Reminder> Pending { get; }

    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);

    void CancelAll();
}

public sealed record ReminderChannel(string Id, string Name, string Description);

public sealed record Reminder(string ChannelId, string Title, string Text, int BadgeCount, DateTime DueUtc);
