using System.Text.Json;

namespace PebbleCat.Services;

/// <summary>Keeps reminders in a file and shows those that fall due while the game runs.</summary>
internal sealed class LocalReminders : IReminders, IDisposable
{
    // Timers stand still while the machine sleeps, so a long wait is taken in steps against the wall clock.
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    readonly string file;
    readonly Worker worker;
    readonly TimeProvider time;
    readonly Action<string, string> notify;
    readonly ITimer timer;
    readonly List<Reminder> pending;

    public LocalReminders(string file, Worker worker, TimeProvider time, Action<string, string> notify)
    {
        (this.file, this.worker, this.time, this.notify) = (file, worker, time, notify);

        // One that fell due while the game was closed has nothing left to say: the player is back.
        pending = [.. Read(file).Where(reminder => reminder?.DueUtc > Now)];
        timer = time.CreateTimer(_ => worker.Run(ShowDue), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        SetTimer();
    }

    public IReadOnlyList<Reminder> Pending
    {
        get
        {
            lock (pending)
                return [.. pending];
        }
    }

    DateTime Now => time.GetUtcNow().UtcDateTime;

    /// <summary>The desktop has no channels.</summary>
    public void RegisterChannel(ReminderChannel channel)
    {
    }

    public void Schedule(Reminder reminder) => Change(() => pending.Add(reminder));

    public void CancelAll() => Change(pending.Clear);

    public void Dispose() => timer.Dispose();

    void ShowDue()
    {
        var due = Pending.Where(reminder => reminder.DueUtc <= Now).ToList();
        if (due.Count == 0)
        {
            SetTimer();
            return;
        }

        Change(() => pending.RemoveAll(due.Contains));
        foreach (var reminder in due)
            notify(reminder.Title, reminder.Text);
    }

    void Change(Action change)
    {
        lock (pending)
            change();
        SetTimer();
        worker.Run(Write);
    }

    void SetTimer()
    {
        lock (pending)
        {
            var wait = pending.Count == 0
                ? Timeout.InfiniteTimeSpan
                : TimeSpan.FromTicks(Math.Clamp((pending.Min(reminder => reminder.DueUtc) - Now).Ticks, 0, LongestWait.Ticks));
            timer.Change(wait, Timeout.InfiniteTimeSpan);
        }
    }

    void Write()
    {
        try
        {
            byte[] json = JsonSerializer.SerializeToUtf8Bytes([.. Pending], ServiceJson.Default.ReminderArray);
            Files.Replace(file, json, durable: false);
        }
        catch (Exception fault) when (Files.IsFailure(fault))
        {
            worker.Answer(() => Log.Error($"The reminders were not stored: {fault.Message}"));
        }
    }

    static Reminder[] Read(string file)
    {
        try
        {
            if (!File.Exists(file))
                return [];
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), ServiceJson.Default.ReminderArray) ?? [];
        }
        catch (Exception fault) when (Files.IsFailure(fault))
        {
            // The game schedules them afresh at every start, so nothing is lost.
            return [];
        }
    }
}
