/*
 * Checks how the codes of a level's cells turn into bubbles, and how the grid stores, displaces
 * and takes back those bubbles. The resolver tests draw many times from a seeded CellResolver and
 * compare the set of distinct outcomes, while the grid tests read the board's Picture and each
 * bubble's IsOccupied. One rule runs through the grid tests: Destroy empties a cell but leaves its
 * bubble with the caller, who may set it down elsewhere.
 */
using PrismDrift.Board;
using static PrismDrift.Tests.Board.BoardBench;

namespace PrismDrift.Tests.Board;

public sealed class StoreTests
{
    /// <summary>
    /// Two-colour codes come out with the larger digit first, so 13 becomes 31. A Duo of 99 can
    /// thus become any of the six pairs that four colours allow, while a Normal 99 becomes one
    /// single colour.
    /// </summary>
    [Theory]
    [InlineData(BubbleType.Normal, 13, "31")]
    [InlineData(BubbleType.Normal, 7, "5")]
    [InlineData(BubbleType.Normal, 70, "50")]
    [InlineData(BubbleType.Normal, 88, "20 21 32")]
    [InlineData(BubbleType.Normal, 99, "0 1 2 3")]
    [InlineData(BubbleType.Shining, 5, "0 1 2 3")]
    [InlineData(BubbleType.Duo, 99, "10 20 21 30 31 32")]
    [InlineData(BubbleType.RotationFirecracker, 0, "0 60 120 180")]
    [InlineData(BubbleType.Stone, 1, "1")]
    public void A_code_resolves_to(BubbleType type, int code, string outcomes) =>
        Assert.Equal(outcomes, string.Join(' ', Resolved(type, code, Palette).Select(cell => cell.c).Distinct().Order()));

    [Fact]
    public void A_random_blocker_becomes_any_of_its_kinds_with_a_fitting_code()
    {
        // Kinds that carry a colour take 4 or 5 from the palette. The pair of both appears as
        // Normal:54, because a two-colour bubble resolves to the type Normal.
        var kinds = Resolved(BubbleType.RandomBlocker, 0, [4, 5]).Select(cell => $"{cell.t}:{cell.c}").Distinct().Order();
        Assert.Equal(
            "Chain:4 Chain:5 Cloud:4 Cloud:5 Ice:4 Ice:5 Lock:4 Lock:5 Normal:54 Shining:4 Shining:5 Stone:0 Stone:1 Sun:0 " +
            "Unlock:4 Unlock:5 Waterballoon:0 White:0",
            string.Join(' ', kinds));
    }

    /// <summary>
    /// One colour cannot make a pair, so the result is the single code 3, not 33.
    /// </summary>
    [Fact]
    public void Two_colours_from_a_palette_of_one_are_that_colour() =>
        Assert.All(Resolved(BubbleType.Duo, 99, [3]), cell => Assert.Equal((BubbleType.Normal, 3), (cell.t, cell.c)));

    [Theory]
    [InlineData(27, "Pumpkin:5")]
    [InlineData(0, "S")]
    public void An_event_cell_becomes_the_treat_of_the_running_event(int collectType, string picture)
    {
        using var bench = new BoardBench();
        // Set before Create, which picks the treat as it resolves the cell. Code 7 resolves to 5
        // either way: as the pumpkin's code for event 27, and as a plain bubble for 0.
        UserData.EventCollectType = collectType;
        bench.Grid.Create(new(0, 0, 7, BubbleType.Normal), Palette, Groups, isEvent: true);
        Assert.Equal(picture, bench.Picture);
    }

    [Fact]
    public void A_block_takes_its_cells_with_it_and_stays_with_the_caller()
    {
        using var bench = new BoardBench("R Stone2x3 G");
        // Collected before the block goes, since its parts cannot be looked up on the board
        // afterwards.
        var parts = bench.Grid.GetRemainBubbles().FindAll(bubble => bubble.Whole == bench[1, 0]);
        Assert.Equal("1,0 0,1 1,1 1,2", Cells(parts));

        bench.Grid.Destroy(new(1, 0));
        Assert.Equal("R . G", bench.Picture);
        // The first entry is the block itself, which stays in use until the caller gives it back;
        // its three other parts have been released.
        Assert.Equal([true, false, false, false], parts.Select(part => part.IsOccupied));
    }

    [Theory]
    [InlineData(true, "Lock:R", true)]
    [InlineData(false, "G", false)]
    public void A_displaced_lock_returns_only_to_an_empty_cell(bool shotPops, string picture, bool lockStays)
    {
        using var bench = new BoardBench("Lock:R G");
        var (padlock, shot) = (bench[0, 0], bench[1, 0]);
        // The shot leaves its old cell before it is set on the lock's, so that it never stands in
        // two places.
        bench.Grid.Destroy(shot.Cell);
        bench.Grid.Set(padlock.Cell, shot, isSetPosition: true);
        if (shotPops)
            bench.Grid.Destroy(shot.Cell);

        // If the shot has popped, the cell is empty and the lock returns to it. If the shot still
        // rests there, the lock is released instead.
        bench.Grid.SetRemainLock();
        Assert.Equal((picture, lockStays), (bench.Picture, padlock.IsOccupied));
    }

    [Fact]
    public void The_store_grows_downward_and_a_new_level_takes_back_every_bubble()
    {
        using var bench = new BoardBench("R G B");
        // Held from the start, because the cells change and the popping bubble is soon in none of
        // them.
        var (resting, moved, popping) = (bench[0, 0], bench[1, 0], bench[2, 0]);
        bench.Grid.Destroy(moved.Cell);
        bench.Grid.Destroy(popping.Cell);
        bench.Grid.Set(new(3, 100), moved, isSetPosition: true);
        Assert.Equal(("0,0 3,100", 100), (Cells(bench.Grid.GetRemainBubbles()), bench.Grid.GetHighY()));
        Assert.Equal(Coordinate.PuzzleToWorld(3, 100), moved.Node.LocalPosition);

        // The new level must take back even the popping bubble, which no cell holds any more.
        bench.Grid.Init();
        Assert.False(bench.Grid.HasBubble());
        Assert.DoesNotContain([resting, moved, popping], bubble => bubble.IsOccupied);
    }

    static List<BubbleData> Resolved(BubbleType type, int code, int[] palette)
    {
        // The fixed seed makes each run draw the same outcomes, and one resolver serves all 500
        // draws so that its random sequence moves on. The number must be large enough for each
        // listed outcome to turn up; the random blocker alone has 18.
        var resolver = new CellResolver(palette, Groups, new Random(1));
        return [.. Enumerable.Range(0, 500).Select(_ => resolver.Resolve(new(0, 0, code, type)))];
    }
}
