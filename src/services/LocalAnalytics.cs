/*
 * Stamps each event with UTC time when it is logged, then appends it as one line in a worker job,
 * so lines follow the order of the calls.
 */
namespace PebbleCat.Services;

/// <summary>Writes events to a file in the data folder. Nothing leaves the machine.</summary>
internal sealed class LocalAnalytics(string file, Worker worker, TimeProvider time) : IAnalytics
{
    const long MaxBytes = 256 * 1024;

    public void CheckAvailability(Action<string?> answered) => worker.Answer(() => answered(null));

    public void LogEvent(string name)
    {
        string line = $"{time.GetUtcNow():u} {name}\n";
        worker.Run(() =>
        {
            try
            {
                // Checked before the append, so the last line may overshoot the limit; an earlier
                // .old is replaced.
                if (new FileInfo(file) is { Exists: true, Length: > MaxBytes })
                    File.Move(file, file + ".old", overwrite: true);
                File.AppendAllText(file, line);
            }
            catch (Exception fault) when (Files.IsFailure(fault))
            {
                worker.Answer(() => Log.Error($"The event {name} was not recorded: {fault.Message}"));
            }
        });
    }
}
