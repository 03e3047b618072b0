/*
 * Runs the coroutines by which bubbles pop, lose a cover, fall or pay a bonus, and checks when
 * effects appear and what is reported. bench.Start sets a coroutine going and leaves it to the
 * test to advance the stage, whereas bench.Play advances the stage itself, so assertions can
 * follow it directly. bench.Record is handed in as the callback and fills bench.Reports with the
 * bubble, its score and the stage time. Delays are passed in seconds, and many checks depend on
 * acting before or after such a delay has run out.
 */
using PrismDrift.Board;
using PrismDrift.Screens;
using static PrismDrift.Tests.Board.BoardBench;

namespace PrismDrift.Tests.Board;

public sealed class PopTests
{
    /// <summary>
    /// Slack for times that fall on whole frames: 2.01 / 60 is about 0.0335 s, a hair over two
    /// frames at 60 a second, so that rounding does not fail a difference of exactly two.
    /// </summary>
    const double TwoFrames = 2.01 / 60;

    [Theory]
    [InlineData("R", nameof(MatchAnimation), 0.11)]
    [InlineData("Lock:R", nameof(LockCrash), 0.11)]
    [InlineData("Paint:R", nameof(PaintMatchEffect), 0.11)]
    [InlineData("Minus:R", nameof(PlusMinus), 0.11)]
    [InlineData("LineBurster", nameof(LineBursterBlast), 0.41)]
    [InlineData("Bomb", nameof(BurningBig), 0.11)]
    [InlineData("Chain:R", nameof(ChainCracker), 0.5)]
    [InlineData("Stone2x1", nameof(StoneCrash), 0)]
    [InlineData("Iron2x2", nameof(IronCrash), 0)]
    [InlineData("OctopusBalloon", nameof(OctopusballoonPiece), 0.5)]
    public void A_pop_waits_its_turn_shows_its_effect_and_reports_its_points_once(string sign, string effect, double seconds)
    {
        using var bench = new BoardBench(sign);
        var bubble = bench[0, 0];
        // Each kind has its own coroutine; locked, painted, minus and plain bubbles share
        // CoAnimationMatch. All get the same 0.5 s delay and the same 3, which comes out as 30
        // points, just as a 2 gives 20 for the white bubble below.
        bench.Start(bubble.Type switch
        {
            BubbleType.LineBurster or BubbleType.Bomb => bubble.CoAnimationSpecialMatch(0.5f, true, 3, bench.Record),
            BubbleType.Chain => bubble.CoAnimationChain(0.5f, 1, true, 3, bench.Record),
            BubbleType.Stone2x1 => bubble.CoAnimationStone(0.5f, 1, true, 3, bench.Record),
            BubbleType.Iron2x2 => bubble.CoAnimationIron(0.5f, true, 3, bench.Record),
            BubbleType.OctopusBalloon => bubble.CoDestroyOctopusBalloon(0.5f, true, 3, bench.Record),
            _ => bubble.CoAnimationMatch(BubbleType.Normal, 0.5f, 1, true, 3, 0, bench.Record),
        });
        // The effects are of different classes, so the table gives class names and the match is by
        // name. RunUntil stops at the first sight of the effect, and the time check then proves
        // that it did not come before the delay was over.
        bench.Game.RunUntil(() => bench.Showing<NRRecycleItem>().Exists(item => item.GetType().Name == effect));
        Assert.Equal(0.5, bench.Game.Stage.Time, 1e-3);

        bench.Game.RunUntil(() => bench.Reports.Count > 0);
        // The score label is read at the moment of the first report, before the long run below.
        Assert.Equal("30", Assert.Single(bench.Showing<Score>()).text.Text);
        // Two more seconds give a second report the chance to arrive, which Assert.Single would
        // catch.
        bench.Game.Run(2);
        var report = Assert.Single(bench.Reports);
        Assert.Equal((bubble, 30), (report.Bubble, report.Score));
        // The table counts from the end of the delay: a chain reports at 0.5 + 0.5 = 1 s, while a
        // stone, with 0, reports as its effect appears.
        Assert.Equal(0.5 + seconds, report.Time, TwoFrames);
    }

    [Fact]
    public void A_bursting_octopus_balloon_shows_its_colour_letter_in_colour_blind_mode()
    {
        using var bench = new BoardBench("OctopusBalloon:B");
        var balloon = bench[0, 0];
        Director.isColorblindnessmode = true;
        bench.Grid.UpdateColorblindness();
        // A resting balloon keeps its letter hidden even in this mode; the letter comes into view
        // with the burst.
        Assert.False(balloon.colorblindnessText.Node.IsActive);

        bench.Start(balloon.CoDestroyOctopusBalloon(0.2f, true, 1, bench.Record));
        bench.Game.RunUntil(() => bench.Showing<OctopusballoonPiece>().Count > 0);
        Assert.Equal((true, "C"), (balloon.colorblindnessText.Node.IsActive, balloon.colorblindnessText.Text));
    }

    /// <summary>
    /// Two ways to earn nothing: the plain bubble is told not to score, while the white one scores
    /// nothing even with isScore set. Both must still report once, with 0.
    /// </summary>
    [Theory]
    [InlineData("R", false)]
    [InlineData("White", true)]
    public void A_pop_without_points_shows_none(string sign, bool isScore)
    {
        using var bench = new BoardBench(sign);
        bench.Play(bench[0, 0].CoAnimationMatch(BubbleType.Normal, 0, 1, isScore, 3, 0, bench.Record), 0.3f);
        Assert.Equal(0, Assert.Single(bench.Reports).Score);
        Assert.Empty(bench.Showing<Score>());
    }

    [Theory]
    [InlineData(BubbleColor.Purple, "G", "b_green")]
    [InlineData(BubbleColor.Green, "P", "b_pink")]
    public void A_two_colour_bubble_keeps_its_other_colour_and_its_place(BubbleColor shot, string left, string look)
    {
        using var bench = new BoardBench("GP");
        var bubble = bench[0, 0];
        bench.Start(bubble.CoAnimationMatch(BubbleType.Normal, 0.2f, 1, true, 1, (int)shot, bench.Record));
        // No stage time has passed since Start, so the board's data must change at once, ahead of
        // the 0.2 s delay. The sprite is checked after the animation.
        Assert.Equal(left, bench.Picture);
        bench.Game.Run(1);
        Assert.Equal((look, Vector2.One), (Look(bubble), bubble.sprite.Node.Scale));
        Assert.Equal(Coordinate.PuzzleToWorld(0, 0), bubble.Node.LocalPosition);
    }

    [Fact]
    public void Of_bombs_that_go_off_together_only_the_first_three_flash()
    {
        using var bench = new BoardBench("Bomb Bomb Bomb Bomb Bomb");
        // The four start at 0, 0.05, 0.1 and 0.15 s, close enough to count as together; the fifth
        // waits until 1 s.
        for (int x = 0; x < 4; x++)
            bench.Start(bench[x, 0].CoAnimationSpecialMatch(x * 0.05f, true, 3, bench.Record));
        bench.Start(bench[4, 0].CoAnimationSpecialMatch(1, true, 3, bench.Record));

        bench.Game.Run(0.4f);
        // By 0.4 s four have gone off: three with a flash and the fourth without.
        Assert.Equal((3, 1), Blasts());

        // Once the others' flashes are over, a bomb flashes again.
        bench.Game.Run(1);
        Assert.Equal((4, 1), Blasts());

        (int Flashing, int Plain) Blasts()
        {
            // A flash is recognised by an emitter style that draws the p_ring sprite.
            var flashing = bench.Showing<BurningBig>().Select(blast => blast.Emitter.Styles.Any(style => style.Sprite == "p_ring")).ToList();
            return (flashing.Count(isFlashing => isFlashing), flashing.Count(isFlashing => !isFlashing));
        }
    }

    [Fact]
    public void A_white_bubble_scores_as_a_plain_one_and_shows_its_colour_when_full()
    {
        using var bench = new BoardBench("White");
        var bubble = bench[0, 0];
        (bubble.bubbleInfo.t, bubble.bubbleInfo.c) = (BubbleType.Normal, (int)BubbleColor.Blue);
        // The data was rewritten without a redraw, so the bubble keeps its white look until the
        // coroutine changes it: still b_white at 0.6 s, b_blue at 0.7 s.
        bench.Play(bubble.CoAnimationWhite(0, true, 2, bench.Record), 0.6f);
        Assert.Equal((20, "b_white"), (Assert.Single(bench.Reports).Score, Look(bubble)));
        bench.Game.Run(0.1f);
        Assert.Equal("b_blue", Look(bubble));
    }

    [Fact]
    public void A_cover_that_comes_off_after_a_repaint_leaves_the_bubble_in_view()
    {
        using var bench = new BoardBench("Cloud:R");
        var bubble = bench[0, 0];
        bubble.bubbleInfo.t = BubbleType.Normal;
        // The cover is due to come off at 0.5 s and the repaint at 0.1 s, so the removal meets a
        // bubble that has been redrawn in the meantime and must leave its green sprite showing.
        bench.Start(bubble.CoAnimationCloud(0.5f));
        bench.Play(bubble.CoChangeWaterballoonBubble(0.1f, (int)BubbleColor.Green));
        Assert.Equal("b_green", Look(bubble));
    }

    /// <summary>
    /// The pop waits 0.5 s. Destroyed at 0.3 s, a plain bubble is found missing when the wait ends,
    /// and one line is logged; at 0.55 s that point has passed. The painted bubble logs nothing
    /// even at 0.3 s.
    /// </summary>
    [Theory]
    [InlineData("R", 0.3f, true)]
    [InlineData("R", 0.55f, false)]
    [InlineData("Paint:R", 0.3f, false)]
    public void A_pop_whose_bubble_is_destroyed_before_it_swells_is_noted_and_still_reported(
        string sign, float destroyedAt, bool isNoted)
    {
        using var bench = new BoardBench(sign);
        var bubble = bench[0, 0];
        bench.Start(bubble.CoAnimationMatch(BubbleType.Normal, 0.5f, 1, true, 3, 0, bench.Record));
        bench.Game.Run(destroyedAt);
        bubble.Node.Destroy();
        bench.Game.Run(1);

        Assert.Equal(isNoted ? 1 : 0, bench.Game.Log.Lines.Count(line => line == "this.transform == null"));
        // The callback must come exactly once in all three cases, with null in place of the
        // destroyed bubble.
        Assert.Null(Assert.Single(bench.Reports).Bubble);
    }

    [Fact]
    public void A_fall_ends_at_its_goal_and_a_missing_effect_and_a_failing_callback_are_reported()
    {
        using var bench = new BoardBench();
        // Redefines the template with an empty builder, so the item taken from the pool has no
        // DropAnimation on it. This has to happen before the fall asks for one.
        NRPool.Define(nameof(DropAnimation), _ => { });
        // The level number is set so that the bug reports can be checked for it.
        bench.Grid.Init(levelNumber: 7);
        var (bubble, floor) = (bench.Grid.Create(new(0, 0, 21, BubbleType.Normal)), new Vector3(-3, -8, 1));
        bench.Play(bubble.CoAnimationDrop(0.1f, 0.8f, bubble.Node.Position, floor, (fallen, score) =>
        {
            // Recorded before the throw, so the score and time can be read although the callback
            // fails.
            bench.Record(fallen, score);
            throw new InvalidOperationException("no counter");
        }));

        Assert.Equal((floor, 50), (bubble.Node.Position, Assert.Single(bench.Reports).Score));
        Assert.Equal(1.31, bench.Reports[0].Time, TwoFrames);
        var bugs = bench.Game.Platform.Analytics.Named("BUG").ToList();
        // The order tells the causes apart: the missing effect is noted first, then the
        // NullReferenceException it leads to, and last the failure of the callback.
        Assert.Equal(["CoAnimationDrop1_1", "CoAnimationDrop1", "CoAnimationDrop4"], bugs.Select(bug => bug["From"]));
        Assert.All(bugs, bug => Assert.Equal("7", bug["Level"]));
        Assert.Equal(" dropAnimation == null : True this == null : False", bugs[0]["E"]);
        Assert.StartsWith(typeof(NullReferenceException).FullName, bugs[1]["E"]);
    }

    /// <summary>
    /// The worth is the index times 100, so index 7 pays 700. The ranges place index 1 around the
    /// middle, 5 to the right and 7 to the left.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1)]
    [InlineData(5, 2.5f, 4)]
    [InlineData(7, -2.5f, -1)]
    public void Bonus_bubbles_take_turns_at_the_lanes_and_rise_in_worth(int index, float left, float right)
    {
        using var bench = new BoardBench("R");
        bench.Play(bench[0, 0].CoClearAnimation(index, bench.Record));
        Assert.InRange(bench[0, 0].Node.LocalPosition.X, left, right);
        Assert.Equal(index * 100, Assert.Single(bench.Reports).Score);
    }
}
