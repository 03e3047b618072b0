/*
 * Checks the engine's tweens by the rotation, scale, opacity and position they leave on a node
 * after a known stretch of game time. Apart from the ease curves, which are sampled directly, a
 * test makes its TestGame first, starts tweens or a Sequence on nodes, advances the clock and
 * compares the result with a value worked out by hand.
 */
namespace PrismDrift.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void ATweenTakesItsStartWhenItBeginsToMoveEasesOutAndEndsExactlyOnItsGoal()
    {
        using var game = new TestGame();
        var node = new Node("Node");
        int completions = 0;
        node.TweenRotation(100.3f, 1).WithDelay(0.5f).Then(() => completions++);
        game.Run(0.25f);
        // Changed during the delay, this is the value the tween must start from. At one second it
        // is halfway through its move, where the default ease has covered three quarters: 60.3 +
        // 0.75 * 40 = 90.3.
        node.Rotation = 60.3f;

        game.Run(0.75f);
        Assert.Equal(90.3, node.Rotation, 2);
        game.Run(0.5f);
        Assert.Equal((100.3f, 1), (node.Rotation, completions));
    }

    [Fact]
    public void BackEasesOvershootByATenth()
    {
        var shares = Enumerable.Range(0, 1001).Select(i => i / 1000f).ToList();
        Assert.Equal(1.1, shares.Max(t => Ease.OutBack.At(t)), 3);
        Assert.Equal(-0.1, shares.Min(t => Ease.InBack.At(t)), 3);
    }

    [Fact]
    public void KillingByTargetStopsItsTweensWhereTheyStandButNotThoseInASequenceOrOfOthers()
    {
        using var game = new TestGame();
        var (node, other) = (new Node("Node"), new Node("Other"));
        var killed = node.TweenRotation(100, 1).WithEase(Ease.Linear).Then(() => Assert.Fail("A killed tween completed."));
        new Sequence().Append(node.TweenScale(3, 1));
        other.TweenRotation(100, 1);
        game.Run(0.5f);

        node.KillTweens();
        node.TweenOpacity(0, 0.2f);
        // A second kill of a dead tween must not touch the opacity tween started since, which
        // still has to reach 0.
        killed.Kill();
        game.Run(1);

        Assert.Equal(50, node.Rotation, 2);
        Assert.Equal((3, 0, 100), (node.Scale.X, node.Opacity, other.Rotation));
    }

    [Fact]
    public void ATweenWhoseTargetIsGoneEndsQuietly()
    {
        using var game = new TestGame();
        var node = new Node("Node");
        var tween = node.TweenScale(2, 1).Then(() => Assert.Fail("It completed."));
        node.Destroy();
        game.Step(2);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void ASequencePlaysInOrderEvenWithinOneLongFrameAndLoops()
    {
        using var game = new TestGame();
        var node = new Node("Node");
        var seen = new List<float>();
        new Sequence()
            .Append(node.TweenRotation(10, 0.05f))
            .AppendCallback(() => seen.Add(node.Rotation))
            .AppendInterval(0.05f)
            .Append(node.TweenRotation(30, 0.1f).WithEase(Ease.Linear))
            .AppendCallback(() => seen.Add(node.Rotation))
            .Looping(Repeat.Restart);

        // One frame spans several entries: 0.05 s to reach 10, 0.05 s of waiting, then half of the
        // linear way from 10 to 30, which is 20. The next 0.2 s finish that, restart the loop and
        // reach 10 again.
        game.Stage.Step(0.15f);
        Assert.Equal(20, node.Rotation, 2);
        game.Stage.Step(0.2f);
        Assert.Equal([10, 30, 10], seen);
    }

    [Fact]
    public void AYoyoComesBackAndAPathKeepsAnEvenPace()
    {
        using var game = new TestGame();
        var node = new Node("Node");
        node.TweenRotation(10, 0.2f).WithEase(Ease.Linear).Looping(Repeat.Yoyo);
        node.TweenPath([Vector3.Zero, new(1, 0, 0), new(1, 3, 0)], 0.7f).WithEase(Ease.Linear);

        // The yoyo is 0.15 s into its 0.2 s way back, so a quarter of 10 is left. The path is 1 +
        // 3 = 4 long, and half of it ends one unit up the second leg, however unequal the legs
        // are.
        game.Run(0.35f);

        Assert.Equal(2.5, node.Rotation, 2);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), node.Position) < 1e-3f);
    }
}
