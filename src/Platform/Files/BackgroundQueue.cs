/*
 * Chains each job to the task of the one before, so that jobs run in order on the thread pool.
 * Draining waits for the task that is last at that moment, not for jobs posted afterwards.
 */
namespace PrismDrift.Platform;

public sealed class BackgroundQueue(ILog log) : IWorkQueue
{
    readonly Lock gate = new();
    Task last = Task.CompletedTask;

    public void Post(Action job)
    {
        // Without the lock, two posts at once could continue the same task and run side by side.
        lock (gate)
            last = last.ContinueWith(_ => Run(job), TaskScheduler.Default);
    }

    public void Drain() => Volatile.Read(ref last).Wait();

    /// <summary>Waits for the jobs posted so far, but no longer than <paramref name="limit"/>; answers whether they all ran.</summary>
    public bool Drain(TimeSpan limit, TimeProvider clock)
    {
        try
        {
            // A timeout ends only the waiting; the jobs run on.
            Volatile.Read(ref last).WaitAsync(limit, clock).Wait();
            return true;
        }
        catch (AggregateException error) when (error.InnerException is TimeoutException)
        {
            return false;
        }
    }

    void Run(Action job)
    {
        // An exception caught here cannot fault the task, which would make Drain raise.
        try
        {
            job();
        }
        catch (Exception error)
        {
            log.Error($"A background job failed: {error}");
        }
    }
}
