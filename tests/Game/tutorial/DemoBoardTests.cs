/*
 * Checks the tutorial's demonstration board by itself, on a DemoRig that holds both the game and
 * the controller. Tests either start a script with PlayTutorial or set up a single shot with
 * ShootStraightUp, then step frames and follow shooterState: Stay while a shot waits, Move while
 * it flies, Park once it has landed. Boards are compared as the text that BoardPicture prints, so
 * a failed test shows both. The test framework makes a new instance for each case, which gives
 * each its own rig.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;
using PrismDrift.Tutorial;

namespace PrismDrift.Tests.Tutorials;

public sealed class DemoBoardTests : IDisposable
{
    readonly DemoRig rig = new();

    TutorialPuzzleCtrl Demo => rig.Demo;

    TestGame Game => rig.Game;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// After the script come the length of a cycle and the times of its shots, in seconds. CoCloud
    /// shoots at 1 and 3, and as its cycle takes 5, the first shot of the next one is due at 5 + 1
    /// = 6.
    /// </summary>
    [Theory]
    [InlineData("CoSun", 3, 1f)]
    [InlineData("CoHowToPlay", 3.5f, 1.5f)]
    [InlineData("CoBounce", 4.5f, 2.5f)]
    [InlineData("CoFirecracker", 5, 1.5f)]
    [InlineData("CoCloud", 5, 1f, 3f)]
    [InlineData("CoMetal", 6.5f, 1f, 4.5f)]
    [InlineData("CoPropagateHoney", 7, 1f, 3f, 5f)]
    public void KeepsToItsTimetable(string script, float cycle, params float[] shots)
    {
        // The second time, after a close in mid-flight, it starts again from the beginning, on a fresh board.
        for (var showing = 0; showing < 2; showing++)
        {
            Demo.PlayTutorial(script);
            Assert.Equal(BoardPicture.Print(Demo.level.bubbles), BoardPicture.Print(rig.Cells));
            // The count runs on from shot to shot, so each due time is measured from the start of
            // the script and small delays add up instead of being forgiven.
            var frames = 0;
            foreach (var due in shots.Append(cycle + shots[0]))
            {
                // Without this wait for the hand, the loop below would end at once on the shot
                // just measured, which is still in Move.
                for (; !Demo.hand.IsActive || Demo.shooterState == ShooterState.None; frames++)
                    Game.Step();
                for (; Demo.shooterState != ShooterState.Move; frames++)
                    Game.Step();
                Assert.Equal(due, frames * Stage.FrameSeconds, 0.05f);
            }
            Game.Step(8);
            Demo.Destroy();
        }
    }

    [Fact]
    public void TheBounceTurnsAtTheLeftWall()
    {
        Demo.PlayTutorial("CoBounce");
        Game.RunUntil(() => Demo.shooterState == ShooterState.Move);
        var shot = Demo.shooter!;
        List<Vector3> flight = [];
        for (; Demo.shooterState != ShooterState.Park; Game.Step())
            flight.Add(shot.Node.LocalPosition);

        // The leftmost point recorded is the turn. It has to match the wall to a thousandth, so a
        // frame must show the bubble right at the wall and not merely near it on either side.
        var turn = flight.MinBy(point => point.X);
        Assert.Equal(-3, turn.X, 0.001f);
        Assert.Equal(3, TutorialPuzzleCtrl.Geometry.WorldToPuzzle(turn).y);
        Assert.Equal(new Point(1, 1), shot.Cell);
    }

    [Theory]
    [InlineData("CoIce", false)]
    [InlineData("CoLock", true)]
    public void OnlyANewDirectionShowsDotsAndMarkers(string script, bool isShownAgain)
    {
        Demo.PlayTutorial(script);
        Game.Run(0.8f);
        Assert.Equal((true, 1), (Demo.Dots.IsVisible, Demo.Markers.Shown.Count));
        Game.Run(2);
        Assert.Equal(ShooterState.Stay, Demo.shooterState);
        // The second shot is waiting by now. Dots and markers have to agree: both back for CoLock,
        // both gone for CoIce.
        Assert.Equal((isShownAgain, isShownAgain ? 1 : 0), (Demo.Dots.IsVisible, Demo.Markers.Shown.Count));
    }

    /// <summary>In each case a red shot lands on line 1, in the third cell, and a real level would end otherwise.</summary>
    [Theory]
    [InlineData("G G OctopusBalloon GB", "G Ink:G . Ink:GB")]
    [InlineData("G G Stone2x1 + Cloud:B", "G G . . Cloud:B")]
    [InlineData("Flowerpot:2 . Ice:G Ice:G\n. . . Stone", "Flowerpot:2 . Ice:G Ice:G")]
    public void KeepsItsOwnRules(string before, string after)
    {
        ShootStraightUp(before);
        Assert.Equal(BoardPicture.Normalize(after), BoardPicture.Print(rig.Cells));
    }

    /// <summary>As on a level: a rainbow that touches a group twice queues it twice, so its shells go plain, then pop.</summary>
    [Theory]
    [InlineData(". B G G Ice:G", ". B")]
    [InlineData(". B G G White", ". B")]
    public void ARainbowTakesAGroupThatItTouchesTwiceOncePerTouch(string before, string after)
    {
        ShootStraightUp(before, new BubbleData { t = BubbleType.Rainbow });
        Assert.Equal(BoardPicture.Normalize(after), BoardPicture.Print(rig.Cells));
    }

    [Fact]
    public void AWhiteHoleWorksWithNoColorLeft()
    {
        ShootStraightUp("Whitehole . R R");
        // The shot touches both reds and pops with them, which leaves the hole alone on a board
        // without colours. A normal bubble must come out of it all the same.
        Assert.Equal([BubbleType.Normal, BubbleType.Whitehole], rig.Cells.Select(cell => cell.t).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavesAloneWhatItHasGivenBack(bool destroys)
    {
        Demo.PlayTutorial("CoBounce");
        var used = Demo.grid.GetRemainBubbles();
        Game.Run(4.4f);
        var elsewhere = new Node("Elsewhere");
        // As many bubbles are taken from the pool as the demonstration began with. The check below
        // makes sure that some are the very objects it had used and given back, or the test would
        // prove nothing.
        var taken = used.ConvertAll(_ => NRPool.GetItem<Bubble>(elsewhere));
        Assert.NotEmpty(taken.Intersect(used));

        if (destroys)
            Demo.Destroy();
        // Time goes from 4.4 to 5.4 seconds. If the demonstration was not destroyed, this takes it
        // past the end of its 4.5 second cycle and into a new board.
        Game.Run(1);

        Assert.All(taken, bubble => Assert.True(bubble is { Exists: true, IsOccupied: true } && bubble.Node.Parent == elsewhere));
    }

    [Theory]
    [InlineData("CoBounce")]
    [InlineData("CoFirecracker")]
    [InlineData("CoWaterBalloon")]
    [InlineData("CoOctopusBalloon")]
    [InlineData("CoShuriken")]
    [InlineData("CoPropagateHoney")]
    public void ARebuildCutsShortWhatTheShotSetOff(string script)
    {
        // The rebuild comes 1, 5, 9 and so on up to 57 frames after the launch, to catch flights,
        // pops and falls at different stages.
        for (var frames = 1; frames < 60; frames += 4)
        {
            Demo.PlayTutorial(script);
            Game.RunUntil(() => Demo.shooterState == ShooterState.Move);
            Demo.StopAllRoutines();
            Game.Step(frames);

            Demo.GenerateBoard(new BubbleData());
            Game.Run(1.5f);

            Assert.Equal(BoardPicture.Print(Demo.level.bubbles), BoardPicture.Print(rig.Cells));
            // The one bubble beyond those of the level is the shot that GenerateBoard loads.
            Assert.Equal(Demo.level.bubbles.Length + 1, Demo.Node.GetAll<Bubble>().Count);
            Assert.Empty(Demo.Node.GetAll<FirecrackerRocket>());
            Assert.True(Demo.IsAllBubbleStable());
        }
    }

    /// <summary>The bubble in the third cell of line 0 is taken away as soon as it reacts to the shot.</summary>
    [Theory]
    [InlineData("G G R R", "CoMatch handler == null")]
    [InlineData("G G Stone", "CoAnimationStone handler == null")]
    [InlineData("G G Chain:R R", "CoAnimationChain handler == null")]
    public void A_pop_whose_bubble_is_taken_away_meanwhile_is_an_error(string board, string error)
    {
        Game.Log.ExpectError(error);
        // With no time to run, the helper returns just after the launch, while the bubble to be
        // taken away is still in its cell.
        ShootStraightUp(board, seconds: 0);
        var taken = Demo.grid.Get(2, 0)!;
        Game.RunUntil(() => Demo.grid.Get(2, 0) == null);
        NRPool.Abandon(taken);
        Game.Run(2);

        Assert.Equal([error], Game.Log.Lines.Where(line => line.Contains("handler == null")));
    }

    /// <summary>
    /// Plays one shot without a script, by setting the controller's state by hand. One frame passes
    /// in Stay before Move sends the shot off, and then the given seconds run.
    /// </summary>
    void ShootStraightUp(string board, BubbleData? shot = null, float seconds = 2)
    {
        Demo.level = new LevelData { bubbles = BoardPicture.Parse(board) };
        Demo.GenerateBoard(shot ?? new BubbleData());
        Demo.shooterState = ShooterState.Stay;
        Game.Step();
        Demo.shooterState = ShooterState.Move;
        Game.Run(seconds);
    }
}
