/*
 * Pins down the order of a frame and what activation, time, scene changes and new parents do to
 * nodes. Most tests put a Probe on a node, step the game and compare the shared seen list, whose
 * order is the order of the calls. The test framework makes a new instance for each test, so the
 * list starts empty.
 */
namespace PrismDrift.Tests.Engine;

public class FrameTests
{
    readonly List<string> seen = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var game = new TestGame();
        var node = new Node("Canvas").Add<Canvas>().Node.Child("Target").Stretch();
        node.Add<HitArea>();
        var probe = node.Add(new Probe(seen));
        // Destroy only marks the end here: the late hook and the drawing still come, and the node
        // still exists for the end-of-frame routine. Its disable and destroy hooks follow after
        // that.
        probe.Updating = node.Destroy;
        var host = Host.Make();
        // These three are registered in the reverse of the order in which they must run, so the
        // result cannot come from the order of registration.
        host.After(Wait.EndOfFrame, () => seen.Add($"end of frame, exists: {node.Exists}"));
        host.TweenValue(0, 1, 1, _ => seen.Add("tween"));
        host.After(Wait.NextFrame, () => seen.Add("routine"));
        game.Stage.Input.MovePointer(new Vector2(10, 10));
        game.Stage.Input.Press(Key.Pointer);

        game.Stage.Step(draw: () => seen.Add("draw"));

        Assert.Equal(
            ["wake", "enable", "start", "down", "update", "routine", "tween", "late", "draw",
             "end of frame, exists: True", "disable", "destroy"],
            seen);
        Assert.False(probe.Exists);
    }

    [Fact]
    public void AComponentWakesOnceInsideTheCallThatActivatesItAndCostsNothingWhileInactive()
    {
        using var game = new TestGame();
        var parent = new Node("Parent", active: false);
        parent.Child("Child").Add(new Probe(seen));
        game.Step();
        Assert.Empty(seen);

        // The first activation wakes and enables inside the call. The later one only enables
        // again, and the start hook waits for the next step with the node active.
        parent.SetActive(true).SetActive(false);
        game.Step();
        parent.SetActive(true);
        Assert.Equal(["wake", "enable", "disable", "enable"], seen);

        game.Step(2);
        Assert.Equal(["start", "update", "late", "update", "late"], seen[4..]);
    }

    [Fact]
    public void ChangesDuringTheUpdatesSkipWhatLeftAndDeferWhatJoined()
    {
        using var game = new TestGame();
        var first = new Node("a").Add(new Probe(seen, "a "));
        var second = new Node("b").Add(new Probe(seen, "b "));
        var third = new Node("c", active: false).Add(new Probe(seen, "c "));
        // The first probe acts before the others have their turn: b loses its update in the same
        // frame, while c is started but gets its first update only in the second frame.
        first.Updating = () =>
        {
            second.Node.SetActive(false);
            third.Node.SetActive(true);
        };

        game.Step(2);

        Assert.Equal(["a update", "c start", "a update", "c update"],
            seen.Where(hook => hook.EndsWith("update") || hook == "c start"));
    }

    [Fact]
    public void GameTimeIsCappedAndStandsStillUnderAModalNodeAndInTheBackground()
    {
        using var game = new TestGame();
        var stage = game.Stage;
        // A frame of five seconds counts as a third of a second of game time.
        stage.Step(5);
        Assert.Equal(1.0 / 3, stage.Time, 5);

        var host = Host.Make();
        new Node("Game").Add(new Probe(seen));
        host.After(Wait.Seconds(0.1f), () => seen.Add("game time"));
        // This condition reads real time, which goes on under the modal node, so it is the only
        // one of the three that may be noted.
        host.After(Wait.Until(() => stage.RealTime > 0.5), () => seen.Add("real time"));
        stage.Modal = new Node("Ad");
        game.Run(1);
        stage.Modal = null;
        // Intersect drops repeats and the hooks that are not listed, such as wake and enable.
        Assert.Equal(["real time"], seen.Intersect(["update", "game time", "real time"]));

        stage.SetBackground(true);
        game.Run(1);
        Assert.Equal(1.0 / 3, stage.Time, 5);
    }

    [Fact]
    public void ALoadedSceneWaitsToBeLetInAndReplacesAllThatDoesNotSurviveScenes()
    {
        using var game = new TestGame();
        var (old, kept) = (new Node("Old"), new Node("Kept") { SurvivesScenes = true });
        game.Stage.Scenes.Register("Next", scene => scene.Add(new Probe(seen)));
        var load = game.Stage.Scenes.LoadInBackground("Next");
        game.Step(3);
        // Loading halts at 0.9 until activation is allowed, and the old scene stays whole until
        // then.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.Exists));

        load.AllowsActivation = true;
        game.Step();
        Assert.Equal((true, false, true), (load.IsDone, old.Exists, kept.Exists));
        Assert.Contains("update", seen);
    }

    [Fact]
    public void NodesKeepTheirWorldPositionUnderANewParent()
    {
        using var game = new TestGame();
        var parent = new Node("Parent") { LocalPosition = new Vector3(1, 2, 3), Rotation = 90, Scale = new Vector2(2) };
        var node = new Node("Node") { Position = new Vector3(1, 6, -1) };

        // From parent to node is (0, 4, -4). Turned back by 90 degrees that is (4, 0), halved by
        // the scale (2, 0); the depth of -4 is only shifted, not scaled.
        node.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(2, 0, -4), node.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(1, 6, -1), node.Position) < 1e-5f);
    }
}
