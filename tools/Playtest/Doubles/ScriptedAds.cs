using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>Steers the house networks. Left alone, everything loads and shows, and is reported at once.</summary>
public sealed class ScriptedAds : IAdSupply
{
    /// <summary>Asked with the ad unit, the placement, or the video network's game id.</summary>
    public Predicate<string> FailsToLoad { get; set; } = _ => false;

    public Predicate<string> FailsToShow { get; set; } = _ => false;

    /// <summary>Each report gets a thread of its own, which is waited for, so that a test stays repeatable.</summary>
    public bool ReportsFromAnotherThread { get; set; }

    /// <summary>Hold it to make the networks slow.</summary>
    public InlineQueue Reports { get; } = new();

    public List<string> Requested { get; } = [];

    public List<string> Shown { get; } = [];

    internal bool IsOn { get; set; }

    public bool Loads(string unit)
    {
        Requested.Add(unit);
        return IsOn && !FailsToLoad(unit);
    }

    public bool Shows(string unit)
    {
        if (FailsToShow(unit))
            return false;
        Shown.Add(unit);
        return true;
    }

    public void Report(Action report) => Reports.Post(ReportsFromAnotherThread ? () => RunOnAnotherThread(report) : report);

    static void RunOnAnotherThread(Action report)
    {
        var thread = new Thread(() => Stage.Current.Guard(report));
        thread.Start();
        thread.Join();
    }
}
