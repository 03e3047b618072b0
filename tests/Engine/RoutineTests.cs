namespace PrismDrift.Tests.Engine;

public class RoutineTests
{
    readonly List<string> seen = [];

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    [InlineData(1.5f, 90)]
    public void TheFirstStepRunsInsideTheStartAndAWaitLastsWholeFrames(float seconds, int frames)
    {
        using var game = new TestGame();
        var resumedIn = new List<long>();
        var host = Host.Make();

        // Started during the updates, which come before the routines of the same frame.
        new Node("Starter").Add(new Probe(seen)).Updating = () =>
        {
            if (game.Stage.FrameCount > 1)
                return;
            host.StartRoutine(Steps());
            Assert.Single(resumedIn);
        };
        game.Run(2);

        Assert.Equal([1, 1 + frames], resumedIn);

        IEnumerator<Wait> Steps()
        {
            resumedIn.Add(game.Stage.FrameCount);
            yield return Wait.Seconds(seconds);
            resumedIn.Add(game.Stage.FrameCount);
        }
    }

    [Fact]
    public void ARoutineStopsByHandleByNameWithItsOwnersOthersAndWithItsNode()
    {
        using var game = new TestGame();
        Host[] hosts = [Host.Make(), Host.Make(), Host.Make(), Host.Make()];
        hosts[0].After(Wait.NextFrame, () => seen.Add("handle")).Stop();
        hosts[0].After(Wait.NextFrame, () => seen.Add("name"), "named");
        hosts[0].After(Wait.NextFrame, () => seen.Add("survivor"), "other");
        hosts[0].StopRoutine("named");
        foreach (var host in hosts[1..])
            host.After(Wait.Seconds(0.1f), () => seen.Add("stopped"));
        hosts[1].StopAllRoutines();
        hosts[2].Node.SetActive(false).SetActive(true);
        hosts[3].Node.Destroy();

        game.Run(1);

        Assert.Equal(["survivor"], seen);
    }

    [Fact]
    public void AStepThatDeactivatesItsOwnNodeFinishes()
    {
        using var game = new TestGame();
        var host = Host.Make();
        host.StartRoutine(Steps());
        host.Node.SetActive(true);
        game.Step(3);
        Assert.Equal(["same step"], seen);

        IEnumerator<Wait> Steps()
        {
            host.Node.SetActive(false);
            seen.Add("same step");
            yield return Wait.NextFrame;
            seen.Add("next step");
        }
    }

    [Fact]
    public void AWaiterGoesOnInTheFrameInWhichTheOtherEndsAndIsNotStrandedByAStopOrAKill()
    {
        using var game = new TestGame();
        var host = Host.Make();
        host.After(Wait.For(host.After(Wait.EndOfFrame, () => seen.Add("inner"))), () => seen.Add("outer"));
        game.Step();
        Assert.Equal(["inner", "outer"], seen);

        var stopped = host.After(Wait.Seconds(9), () => { });
        var killed = host.Node.TweenScale(2, 9);
        host.After(Wait.For(stopped), () => seen.Add("after stop"));
        host.After(Wait.For(killed), () => seen.Add("after kill"));
        game.Step(5);
        Assert.Equal(2, seen.Count);

        stopped.Stop();
        killed.Kill();
        game.Step();
        Assert.Equal(["after stop", "after kill"], seen[2..]);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutineAndIsLogged()
    {
        using var game = new TestGame();
        var host = Host.Make();
        var failing = host.After(Wait.NextFrame, () => throw new InvalidOperationException("broken step"));
        host.After(Wait.NextFrame, () => seen.Add("neighbour"));

        var report = Assert.Throws<PlaytestException>(() => game.Step());

        Assert.Contains("broken step", report.Message);
        Assert.True(failing.IsDone);
        Assert.Equal(["neighbour"], seen);
    }

    public static TheoryData<string> FailingPlaces => ["routine", "update", "start"];

    [Theory]
    [MemberData(nameof(FailingPlaces))]
    public void WhileAFailureEndsTheGameItDoesSoInOneLineWhereverItHappens(string place)
    {
        using var game = new TestGame();
        game.Stage.FailureEndsGame = "Cannot go on: ";
        var failure = new InvalidOperationException("broken\n  in two");
        if (place == "routine")
            Host.Make().After(Wait.NextFrame, () => throw failure);
        else if (place == "update")
            new Node("Failing").Add(new Probe(seen)).Updating = () => throw failure;
        else
            new Node("Failing").Add<FailingStart>().Failure = failure;

        game.Step();

        Assert.True(game.Stage.HasQuit);
        Assert.Equal("Cannot go on: broken in two", game.Stage.Failure);
    }

    sealed class FailingStart : Component
    {
        public Exception? Failure { get; set; }

        protected override void Start() => throw Failure!;
    }
}
