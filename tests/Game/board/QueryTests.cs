/*
 * Checks the questions the grid answers about a board: its deepest line, the colours left or
 * within reach, loose bubbles, neighbours, free places and collisions with the aim. Boards are
 * written as text, with a space between cells and a line break between lines, and Cells turns
 * bubbles or points into "x,y" pairs for comparison. Several tests change a bubble's state or
 * empty a cell between two questions, because the answers depend on which bubbles still count as
 * resting.
 */
using PrismDrift.Board;
using static PrismDrift.Tests.Board.BoardBench;

namespace PrismDrift.Tests.Board;

public sealed class QueryTests
{
    [Fact]
    public void An_empty_board_answers_with_nothing()
    {
        using var bench = new BoardBench();
        var (points, isNextLine) = bench.Grid.GetEdgeBubblePointsInScreen();
        // GetHighY gives the index of a line, so its 0 here cannot be told from a board whose one
        // line is the first.
        Assert.Equal((0, 0, true), (bench.Grid.GetHighY(), points.Count, isNextLine));
        Assert.Empty(bench.Grid.GetRemainColor(9));
        Assert.Empty(bench.Grid.GetEdgeColors(9).MatchColors);
        Assert.Empty(bench.Grid.GetUnLinkBubble());
    }

    [Fact]
    public void The_deepest_line_and_the_window_ignore_what_falls()
    {
        using var bench = new BoardBench(Column("Sun Sun R R R R R R R R R G B"));
        Assert.Equal((12, 0), (bench.Grid.GetHighY(), bench.Grid.GetBubbles(BubbleType.Sun, isInScreen: true).Count));
        Assert.Equal(11, bench.Grid.GetBubblesInScreen().Count);

        bench[0, 12].state = BubbleState.Drop;
        Assert.Equal((11, "0,1"), (bench.Grid.GetHighY(), Cells(bench.Grid.GetBubbles(BubbleType.Sun, isInScreen: true))));
        // The first count still includes the falling bubble. The second leaves it out along with
        // the two suns: 13 - 1 - 2 = 10.
        Assert.Equal((13, 10), (bench.Grid.GetRemainCount(), bench.Grid.GetRemainColorBubbleCount()));
    }

    /// <summary>
    /// The number of lines is counted above the deepest line that has a colour. With 1, YG gives 1
    /// and 3, the R above it gives 0, and the B is left out. In the second row the metal lines are
    /// passed over, so P and B count.
    /// </summary>
    [Theory]
    [InlineData("B R YG", 1, "0 1 3")]
    [InlineData("B P Metal Metal", 1, "2 4")]
    public void Remaining_colours_come_from_the_deepest_lines_that_have_any(string column, int lines, string colors)
    {
        using var bench = new BoardBench(Column(column));
        Assert.Equal(colors, string.Join(' ', bench.Grid.GetRemainColor(lines)));
    }

    /// <summary>
    /// Codes here are R 0, G 1, B 2 and Y 3. A pair of one colour makes a match, a chained bubble
    /// does so alone, and a two-colour bubble pairs through either colour, as RG does with G.
    /// </summary>
    [Theory]
    [InlineData("R R G B", "0", "0 1 2")]
    [InlineData("R . R", "0", "")] // Two that only a gap joins.
    [InlineData("R G", "0 1", "0 1")] // Nothing matches: any will do.
    [InlineData("Chain:Y G", "3", "1 3")]
    [InlineData("RG G B", "1", "0 1 2")]
    [InlineData("B B G\n Metal Metal G", "1", "1")] // The blue pair is walled in.
    public void Edge_colours_are_those_that_a_shot_can_reach(string picture, string match, string edge)
    {
        using var bench = new BoardBench(picture);
        var colors = bench.Grid.GetEdgeColors(9);
        // Sorted, since the order of the colours is no part of the rule.
        Assert.Equal((match, edge), (string.Join(' ', colors.MatchColors.Order()), string.Join(' ', colors.EdgeColors.Order())));
    }

    [Fact]
    public void Edge_colours_are_found_afresh_after_the_board_changes()
    {
        using var bench = new BoardBench("R G B");
        // Asking once before the change matters: an answer remembered from here would show up in
        // the second call.
        Assert.Equal([0, 1, 2], bench.Grid.GetEdgeColors(9).EdgeColors.Order());
        var green = bench[1, 0];
        bench.Grid.Destroy(green.Cell);
        // Destroy empties the cell but leaves the bubble with the caller, so the test gives it
        // back itself.
        NRPool.Abandon(green);
        Assert.Empty(bench.Grid.GetEdgeColors(9).EdgeColors);
    }

    [Theory]
    [InlineData(BubbleState.Stay, false, "3,2")]
    [InlineData(BubbleState.Match, false, "0,2 3,2")]
    [InlineData(BubbleState.Drop, false, "3,2")]
    [InlineData(BubbleState.Drop, true, "0,1 0,2 3,2")]
    public void What_hangs_from_neither_ceiling_nor_chain_is_loose(BubbleState link, bool isSkipDropState, string loose)
    {
        using var bench = new BoardBench("""
            R
             G
            B . . Y . . Chain:R P
            """);
        // The G at 0,1 is the link between the ceiling and the B at 0,2. In Match it no longer
        // holds the B. In Drop it still does, unless isSkipDropState is set, and then the G itself
        // is listed as loose too. The Y at 3,2 touches nothing, and the P is held by the chain.
        bench[0, 1].state = link;
        Assert.Equal(loose, Cells(bench.Grid.GetUnLinkBubble(isSkipDropState)));
        Assert.All(bench.Grid.GetRemainBubbles(), bubble => Assert.True(bubble.IsResting || bubble.state == BubbleState.Match));
    }

    [Fact]
    public void A_block_has_the_neighbours_of_all_its_cells()
    {
        using var bench = new BoardBench("R Stone2x1 + G B");
        // The cell asked about is the second half of the stone. By default its own neighbours come
        // back, the stone's first cell among them; with isContainBigBubble the search covers the
        // whole block, adds the R at 0,0 and lists the stone's own cells.
        Assert.Equal("1,0 3,0", Cells(bench.Grid.GetNeighborBubbles(2, 0)));
        Assert.Equal("0,0 2,0 1,0 3,0", Cells(bench.Grid.GetNeighborBubbles(2, 0, isContainBigBubble: true)));
    }

    [Fact]
    public void New_bubbles_attach_within_the_lines_in_use_or_else_below_them()
    {
        using var bench = new BoardBench("R R R\n G", new GridGeometry(3, 1, 0.9f, Lines: 3));
        var (points, isNextLine) = bench.Grid.GetEdgeBubblePointsInScreen();
        // The second line has two cells here, so with G at 0,1 the one free place is 1,1. Once
        // that is filled, the three cells of the next line are offered and isNextLine turns true.
        Assert.Equal(("1,1", false), (Cells(points), isNextLine));

        bench.Grid.CreateInWhitehole(new(1, 1, 0, BubbleType.Normal));
        (points, isNextLine) = bench.Grid.GetEdgeBubblePointsInScreen();
        Assert.Equal(("0,2 1,2 2,2", true), (Cells(points), isNextLine));
    }

    /// <summary>
    /// The step runs 0.4 upward. From 0.2 below the bubble it passes beside the centre, where 0.6
    /// to the side hits and 0.62 misses. From 0.5 below it ends 0.1 short of the centre.
    /// </summary>
    [Theory]
    [InlineData(0.6f, -0.2f, BubbleState.Stay, true)]
    [InlineData(0.62f, -0.2f, BubbleState.Stay, false)]
    [InlineData(0, -0.5f, BubbleState.Stay, false)] // Near enough, but beyond the step's end.
    [InlineData(0, -0.2f, BubbleState.Drop, false)]
    public void A_step_of_the_aim_collides_with_resting_bubbles_beside_it(float x, float y, BubbleState state, bool collides)
    {
        using var bench = new BoardBench(". . . . . R");
        // Moves the grid off the origin, so that mixing up local and world positions would show.
        bench.Grid.Node.Position = new(2, 7, 0);
        bench[5, 0].state = state;
        var start = bench[5, 0].Node.Position + new Vector3(x, y, 0);
        Assert.Equal(collides, bench.Grid.IsCollidingBubble(start, start + new Vector3(0, 0.4f, 0)));
    }

    [Fact]
    public void The_collision_test_allocates_nothing()
    {
        using var bench = new BoardBench("R R R R R R R");
        // A first round outside the measurement lets one-time allocations happen before the count
        // is taken.
        Sweep();
        // The counter belongs to this thread, so tests running on others do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Sweep()
        {
            for (var y = -5f; y < 2; y += 0.4f)
                bench.Grid.IsCollidingBubble(new(0, y, 0), new(0, y + 0.4f, 0));
        }
    }

    /// <summary>
    /// Puts each sign on a line of its own; a two-colour sign such as YG has no space and stays
    /// whole.
    /// </summary>
    static string Column(string signs) => signs.Replace(' ', '\n');
}
