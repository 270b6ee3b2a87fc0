namespace PebbleCat.Platform;

/// <summary>What a timed sequence yields: when to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Lets one sequence wait for another: <c>yield return Run(Other());</c></summary>
    public static implicit operator Wait(Sequence sequence) => Until(() => !sequence.IsRunning);
}

/// <summary>A running timed sequence; see <see cref="Behaviour.Run"/>.</summary>
public sealed class Sequence
{
    /// <summary>Keeps rounding from adding a frame to a wait that is a whole number of frames long.</summary>
    const double Tolerance = 1e-4;

    readonly Behaviour owner;
    readonly IEnumerator<Wait> steps;
    double waitingSince;
    bool ended;

    internal Sequence(Behaviour owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning => !ended && !owner.IsDestroyed;

    public void Stop() => ended = true;

    internal void Resume(double now, bool isFirstStep)
    {
        try
        {
            if (IsRunning && (isFirstStep || IsWaitOver(now)))
            {
                waitingSince = now;
                if (!steps.MoveNext())
                    ended = true;
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    bool IsWaitOver(double now) =>
        now > waitingSince
        && now - waitingSince + Tolerance >= steps.Current.Duration
        && (steps.Current.Condition?.Invoke() ?? true);
}

sealed class SequenceRunner
{
    readonly List<Sequence> running = [];
    double now;

    public Sequence Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        sequence.Resume(now, isFirstStep: true);
        // Listed after any sequence that its first step started, so that it sees that one end in the same frame.
        running.Add(sequence);
        return sequence;
    }

    public void Advance(float seconds) => now += seconds;

    public void Resume()
    {
        for (int i = 0; i < running.Count; i++)
            running[i].Resume(now, isFirstStep: false);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
