namespace PrismDrift.Engine;

/// <summary>Tweens and callbacks on one time line. Killing by target leaves what is in a sequence alone.</summary>
/// <param name="target">When given, the sequence is killed with that target's tweens and ends when the target is gone.</param>
public sealed class Sequence(ITweenTarget? target = null) : Tween(target?.Stage ?? Stage.Current, target, 0)
{
    readonly List<(float Start, Tween Tween)> entries = [];
    float lastStart;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence InsertCallback(float time, Action action) => Insert(time, new Sequence().Then(action));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        lastStart = time;
        Duration = Math.Max(Duration, time + tween.Delay + tween.Duration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < entries.Count && IsRunning; i++)
            entries[i].Tween.Seek(time - entries[i].Start);
    }
}
