using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>Runs each job as it is posted, or, while held, keeps the jobs until it is drained.</summary>
public sealed class InlineQueue : IWorkQueue
{
    readonly Queue<Action> jobs = [];

    public bool IsHeld { get; set; }

    public void Post(Action job)
    {
        jobs.Enqueue(job);
        if (!IsHeld)
            Drain();
    }

    public void Clear() => jobs.Clear();

    public void Drain()
    {
        while (jobs.TryDequeue(out var job))
            job();
    }
}
