namespace PebbleCat.Services;

/// <summary>
/// The one thread on which the services touch the disk. Jobs run in the order they were given,
/// so their answers reach the main loop in that order too.
/// </summary>
internal sealed class Worker : IDisposable
{
    readonly Action<Action> post;
    readonly Thread thread;

    // A job stays in the queue while it runs, so an empty queue means idle.
    readonly Queue<Action> jobs = new();
    bool stopping;

    public Worker(Action<Action> post)
    {
        this.post = post;
        thread = new Thread(Serve) { Name = "Services", IsBackground = true };
        thread.Start();
    }

    public void Run(Action job)
    {
        lock (jobs)
        {
            if (stopping)
                return;
            jobs.Enqueue(job);
            Monitor.PulseAll(jobs);
        }
    }

    /// <summary>Runs the job, then the answer it returns on the main loop.</summary>
    public void Request(Func<Action> job) => Run(() => post(job()));

    /// <summary>Runs the answer on the main loop, after those of all earlier jobs.</summary>
    public void Answer(Action answer) => Run(() => post(answer));

    public void Drain()
    {
        lock (jobs)
        {
            while (jobs.Count > 0)
                Monitor.Wait(jobs);
        }
    }

    /// <summary>Finishes the jobs already given.</summary>
    public void Dispose()
    {
        lock (jobs)
        {
            stopping = true;
            Monitor.PulseAll(jobs);
        }
        thread.Join();
    }

    void Serve()
    {
        while (WaitForJob() is { } job)
        {
            try
            {
                job();
            }
            catch (Exception fault)
            {
                // The log belongs to the main loop.
                post(() => Log.Exception(fault));
            }

            lock (jobs)
            {
                jobs.Dequeue();
                Monitor.PulseAll(jobs);
            }
        }
    }

    Action? WaitForJob()
    {
        lock (jobs)
        {
            while (jobs.Count == 0 && !stopping)
                Monitor.Wait(jobs);
            return jobs.TryPeek(out var job) ? job : null;
        }
    }
}
