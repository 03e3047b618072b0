/*
 * Checks when routines start, resume, stop and fail, mostly through Host.After, whose actions
 * write to the shared seen list. The last test runs work on a CriticalPath, makes it fail in a
 * chosen place and checks whether the game ends or only logs the failure. Fail and the nested
 * components supply those failures, each in a different hook.
 */
namespace PrismDrift.Tests.Engine;

public class RoutineTests
{
    readonly List<string> seen = [];

    /// <summary>
    /// The game runs 60 frames a second, so 0.1 seconds last 6 frames, and 0.11, which is 6.6
    /// frames, are rounded up to 7. Zero and negative waits still last one frame.
    /// </summary>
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
            // Only the update of the first frame starts the routine; later ones would add entries
            // of their own.
            if (game.Stage.FrameCount > 1)
                return;
            host.StartRoutine(Steps());
            // The entry is there as soon as StartRoutine returns, so the first step did not wait
            // for the routines' turn in the frame.
            Assert.Single(resumedIn);
        };
        game.Run(2);

        // The routines still run in the frame of the start, but that turn must not use up the
        // wait: even a wait of zero resumes in frame 2.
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
        // These three lose their routines in three ways: all stopped at once, the node switched
        // off, the node destroyed. Switching the node on again does not bring them back.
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
        // The node is active again before the next frame, so the missing second entry shows that
        // the routine was ended and not just paused.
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
        // The inner routine ends at the end of the frame, and the outer one must still go on
        // within that same step.
        host.After(Wait.For(host.After(Wait.EndOfFrame, () => seen.Add("inner"))), () => seen.Add("outer"));
        game.Step();
        Assert.Equal(["inner", "outer"], seen);

        // With nine seconds each, neither the routine nor the tween can end by itself here, so
        // only Stop and Kill can release the waiters.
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

        // The game under test turns the logged error into this exception. The neighbour,
        // registered after the failing routine, has had its turn all the same.
        var report = Assert.Throws<PlaytestException>(() => game.Step());

        Assert.Contains("broken step", report.Message);
        Assert.True(failing.IsDone);
        Assert.Equal(["neighbour"], seen);
    }

    /// <summary>Where work on a critical path leaves a failure, and whether that ends the game.</summary>
    public static TheoryData<string, bool> FailingPlaces => new()
    {
        { "the work itself", true },
        { "a hook of what it wakes", true },
        { "the start hook of what it wakes", true },
        { "its start hook, once the path is closed", false },
        { "a later step of a routine that it starts", true },
        { "a routine that its routine starts", true },
        { "its routine, once the path is closed", false },
        { "a routine started beside it", false },
        { "an update of what it makes", false },
        { "a tween that it starts", false },
        { "a drawing that it makes", false },
    };

    [Theory]
    [MemberData(nameof(FailingPlaces))]
    public void OnlyAFailureOnAnOpenCriticalPathEndsTheGameAndThenInOneLine(string place, bool endsGame)
    {
        using var game = new TestGame();
        var path = new CriticalPath("Cannot go on: ");
        var host = Host.Make();
        int updates = 0;
        // What is woken or started as a routine in here belongs to the path, even when its start
        // hook or next step comes after RunOn has returned. Updates, tweens and drawings do not
        // belong to it.
        game.Stage.RunOn(path, () =>
        {
            if (place == "the work itself")
                Fail();
            else if (place == "a hook of what it wakes")
                new Node("Waking").Add<FailingWake>();
            else if (place is "the start hook of what it wakes" or "its start hook, once the path is closed")
                new Node("Starting").Add<FailingStartHook>();
            else if (place is "a later step of a routine that it starts" or "its routine, once the path is closed")
                host.After(Wait.NextFrame, Fail);
            else if (place == "a routine that its routine starts")
                host.After(Wait.NextFrame, () => host.After(Wait.NextFrame, Fail));
            else if (place == "an update of what it makes")
                new Node("Failing").Add(new Probe(seen)).Updating = () => Fail(isFirst: ++updates == 1);
            else if (place == "a tween that it starts")
                host.TweenValue(0, 1, 1, _ => Fail());
            else if (place == "a drawing that it makes")
                new Node("Failing").Sized(10, 10).Add<FailingDrawing>();
        });
        // Same host and same wait as on the path, but started after RunOn has returned, so its
        // failure is only logged although the path is open.
        if (place == "a routine started beside it")
            host.After(Wait.NextFrame, Fail);
        // The start hook and the routine's next step run in the steps below, after this call, so
        // their failures no longer end the game.
        if (place is "its routine, once the path is closed" or "its start hook, once the path is closed")
            path.Close();
        // The error has to be announced before the steps, or the game under test would throw on
        // it.
        if (!endsGame)
            game.Log.ExpectError("broken");

        // A routine started by a routine fails only in the second frame, so one step would not
        // reach it.
        game.Step(3);
        game.Stage.Photograph().Dispose();
        // The second photograph draws the failing node again, and the log may still hold only one
        // line about it.
        game.Stage.Photograph().Dispose();

        // The reason is the path's opening, the exception's type and its message, with the line
        // break and indent folded into one space.
        Assert.Equal(endsGame ? "Cannot go on: InvalidOperationException: broken in two" : null, game.Stage.Failure);
        Assert.Equal(endsGame, game.Stage.HasQuit);
        if (!endsGame)
            Assert.Single(game.Log.Lines, line => line.Contains("broken"));
    }

    /// <summary>
    /// The message is broken over two lines on purpose, to show that it reaches the player as one.
    /// </summary>
    static void Fail() => throw new InvalidOperationException("broken\n  in two");

    // An update that failed in every frame would be logged in every frame.
    static void Fail(bool isFirst)
    {
        if (isFirst)
            Fail();
    }

    sealed class FailingWake : Component
    {
        protected override void Awake() => Fail();
    }

    /// <summary>
    /// Unlike Awake, this hook waits for the next step, which leaves time to close the path before
    /// it fails.
    /// </summary>
    sealed class FailingStartHook : Component
    {
        protected override void Start() => Fail();
    }

    sealed class FailingDrawing : Drawable
    {
        protected override void Draw(Painter painter, Color color) => Fail();
    }
}
