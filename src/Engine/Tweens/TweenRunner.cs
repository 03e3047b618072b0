namespace PrismDrift.Engine;

/// <summary>Plays a stage's tweens, in the order in which they were made.</summary>
public sealed class TweenRunner
{
    readonly Stage stage;
    readonly List<Tween> tweens = [];

    internal TweenRunner(Stage stage) => this.stage = stage;

    /// <summary>Makes room for as many tweens and sequences as the game expects at once.</summary>
    public void Reserve(int tweenCount, int sequenceCount) => tweens.EnsureCapacity(tweenCount + sequenceCount);

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(ITweenTarget target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested)
                continue;
            try
            {
                tween.Advance(tween.UsesRealTime ? stage.RealDeltaTime : stage.DeltaTime);
            }
            catch (Exception failure)
            {
                tween.Kill();
                stage.Report(failure);
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }
}
