namespace PrismDrift.Board;

/// <summary>The shapes of the blocks that cover several cells.</summary>
public static class Footprint
{
    /// <summary>
    /// The cells that a block covers besides its anchor; none for any other type. Near an edge some may lie off the grid,
    /// and then the block does not fit; only the round 3 x 3 stone is cut to the grid instead.
    /// </summary>
    public static Point[] ChildCells(BubbleType type, Point anchor)
    {
        var (x, y) = (anchor.x, anchor.y);
        var shift = y & 1;
        Point right = new(x + 1, y), lowerLeft = new(x - 1 + shift, y + 1), lowerRight = new(x + shift, y + 1);
        return type switch
        {
            BubbleType.Stone2x1 or BubbleType.Iron2x1 => [right],
            BubbleType.Stone2x2 => [lowerLeft, lowerRight],
            BubbleType.Stone2x3 => [lowerLeft, lowerRight, new(x, y + 2)],
            BubbleType.Stone2x2_R or BubbleType.Iron2x2 => [right, lowerRight],
            BubbleType.Stone3x3 => [.. Coordinate.GetNeighborPoints(anchor)],
            _ => [],
        };
    }
}
