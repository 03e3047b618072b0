/*
 * Checks the arithmetic of the staggered grid: neighbours, rings, conversion between cells and
 * positions, crossing segments and the families of bubble types. The expected values are written
 * out as text or numbers, and the order of the cells is part of them. Rows count downwards, and
 * odd rows are set half a cell to the right and hold one cell fewer.
 */
using PrismDrift.Board;
using static PrismDrift.Tests.Board.BoardBench;

namespace PrismDrift.Tests.Board;

public sealed class GeometryTests
{
    /// <summary>
    /// The standard order is left, right, the row below, the row above; the other starts at the
    /// upper left. In an even row x touches x - 1 and x of the rows beside it, in an odd row x and
    /// x + 1. Cells off the grid are left out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1,0 0,1", "0,1 1,0")]
    [InlineData(10, 0, "9,0 9,1", "9,0 9,1")]
    [InlineData(9, 1, "8,1 9,2 10,2 9,0 10,0", "9,0 8,1 9,2 10,2 10,0")]
    [InlineData(0, 1, "1,1 0,2 1,2 0,0 1,0", "0,0 0,2 1,2 1,1 1,0")]
    [InlineData(4, 2, "3,2 5,2 3,3 4,3 3,1 4,1", "3,1 3,2 3,3 4,3 5,2 4,1")]
    public void Neighbours_come_in_their_two_orders(int x, int y, string standard, string counterclockwise)
    {
        Assert.Equal(standard, Cells(Coordinate.GetNeighborPoints(x, y)));
        Assert.Equal(counterclockwise, Cells(Coordinate.GetNeighborPointsCounterclockwise(x, y)));
    }

    [Fact]
    public void Rings_grow_outward_and_take_in_the_centre()
    {
        // One step leaves out the centre; the second finds it as a neighbour of the first ring.
        // Away from the edges two steps give 1 + 6 + 12 = 19 cells.
        Assert.Equal("1,0 0,1", Cells(Coordinate.GetNeighbor2Points(new(0, 0), 1)));
        Assert.Equal("1,0 0,1 0,0 2,0 1,1 0,2 1,2", Cells(Coordinate.GetNeighbor2Points(new(0, 0), 2)));
        Assert.Equal(19, Coordinate.GetNeighbor2Points(new(5, 5), 2).Count);
    }

    [Fact]
    public void Cells_and_positions_convert_both_ways_on_any_grid()
    {
        var small = new GridGeometry(7, 1, 0.9f, 8);
        foreach (var grid in new[] { Coordinate.Geometry, small })
        {
            var cells = Enumerable.Range(0, 8).SelectMany(grid.Line).ToList();
            Assert.Equal(cells, cells.Select(grid.PuzzleToWorld).Select(grid.WorldToPuzzle));
        }

        Assert.Equal(0, Vector3.Distance(new(-4.635f, -0.89f, 0), Coordinate.PuzzleToWorld(0, 1)), 1e-5);
        // Seven cells of width 1 are centred on 0, so row 0 starts at -3 and row 1 half a cell
        // later, at -2.5.
        Assert.Equal(new(-2.5f, -0.9f, 0), small.PuzzleToWorld(new(0, 1)));
        Assert.Equal(new(5, 0), Coordinate.WorldToPuzzle(new(0, -0.5f * Coordinate.sizeY, 0)));
        // Positions off the grid are not clamped. Row -1 must count as odd, although -1 % 2 is -1
        // in C#: its cell 0 lies at -4.635, which makes -5.6 belong to cell -1.
        Assert.Equal(new(-1, -1), Coordinate.WorldToPuzzle(new(-5.6f, 0.9f, 0)));
    }

    [Theory]
    [InlineData(1, -1, 1, 1, 1)]
    [InlineData(2, 0, 2, 5, 2)] // Touching at an end counts,
    [InlineData(0, 0, 0, 5, null)] // but not where both begin.
    [InlineData(3, -1, 3, 1, null)]
    [InlineData(0, 1, 2, 1, null)]
    public void Segments_cross_only_within_their_ends(float x1, float y1, float x2, float y2, int? crossingX)
    {
        // Vector3.Zero stands for no crossing. The segments lie at height 7, so that a real
        // crossing cannot be mistaken for it.
        var crossing = Coordinate.GetIntersectPoint(new(0, 7), new(2, 7), new(x1, 7 + y1), new(x2, 7 + y2));
        Assert.Equal(crossingX is { } x ? new(x, 7, 0) : Vector3.Zero, crossing);
    }

    // Each family is built from the others, so a slip in one would spread unseen.
    [Fact]
    public void Families_have_their_members()
    {
        (Func<BubbleType, bool> Family, string Members)[] families =
        [
            (BubbleFamilies.IsColorType, "0 4 9 11 13 19 20 21 29 41 43 60 61 62"),
            (BubbleFamilies.IsMatchableWithoutColor, "5 7 8 10 12 14 15 16 17 18 22 25 26 27 28 32 35 36 37 38 42 44 45"),
            (BubbleFamilies.IsBurstShooterBubble, "3 10 14 15 16 17 18 25 26 27 28 30 35 36 37 38 42 44 45"),
            (BubbleFamilies.IsLayerBubble, "4 9 13 20 29 60 61 62"),
            (type => Enum.IsDefined(type) && !type.IsDestroyType(), "1 3 21 23 24 30 31 33 34 39 40"),
            (type => Enum.IsDefined(type) != type.IsDestroyByItem(), "34 39"),
        ];
        // The range runs past the defined types. The last family lists where being defined and
        // being destroyed by an item differ, so it also shows that undefined numbers are not
        // destroyed.
        foreach (var (family, members) in families)
            Assert.Equal(members, string.Join(' ', Enumerable.Range(0, 70).Where(n => family((BubbleType)n))));
    }
}
