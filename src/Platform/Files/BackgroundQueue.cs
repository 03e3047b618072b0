namespace PrismDrift.Platform;

public sealed class BackgroundQueue(ILog log) : IWorkQueue
{
    readonly Lock gate = new();
    Task last = Task.CompletedTask;

    public void Post(Action job)
    {
        lock (gate)
            last = last.ContinueWith(_ => Run(job), TaskScheduler.Default);
    }

    public void Drain() => Volatile.Read(ref last).Wait();

    void Run(Action job)
    {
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
