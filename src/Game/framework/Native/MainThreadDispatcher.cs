using System.Collections.Concurrent;

namespace Norvo;

/// <summary>Runs work handed over by other threads, once a frame. Jobs posted before the component exists wait for it.</summary>
public sealed class MainThreadDispatcher : Component, IUpdatable
{
    public static MainThreadDispatcher? Instance => State.Instance;

    static Mailbox State => Stage.Current.State<Mailbox>();

    /// <summary>May be called from any thread that the game's own code started, and from a job.</summary>
    public static void Dispatch(Action? newJob)
    {
        if (newJob != null)
            State.Jobs.Enqueue(newJob);
    }

    protected override void Awake() => State.Instance = this;

    public void Update()
    {
        var jobs = State.Jobs;
        while (jobs.TryDequeue(out var job))
            Stage.Guard(job);
    }

    sealed class Mailbox
    {
        public readonly ConcurrentQueue<Action> Jobs = [];
        public MainThreadDispatcher? Instance;
    }
}
