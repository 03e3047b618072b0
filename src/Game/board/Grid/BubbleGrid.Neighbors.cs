namespace PrismDrift.Board;

public sealed partial class BubbleGrid
{
    public List<Bubble> GetNeighborBubbles(Bubble bubble, bool isContainBigBubble = false) =>
        GetNeighborBubbles(bubble.bubbleInfo.x, bubble.bubbleInfo.y, isContainBigBubble);

    /// <param name="isContainBigBubble">Look round the whole block that covers the cell. Its own cells are listed too.</param>
    public List<Bubble> GetNeighborBubbles(int x, int y, bool isContainBigBubble = false)
    {
        if (!IsValidPoint(x, y))
            return [];
        if (isContainBigBubble && Get(x, y)?.Whole is { } block && block.Type.IsBigBubble())
            return [.. GetChilds(block).Prepend(block).SelectMany(part => BubblesAround(part.Cell)).Distinct()];
        return BubblesAround(new(x, y));
    }

    public List<Bubble> GetNeighborBubblesByState(int x, int y, BubbleState state) =>
        BubblesAround(new(x, y)).FindAll(bubble => bubble.state == state);

    public List<Bubble> GetNeighborBubblesInOrderInCircleByState(int x, int y, BubbleState state) =>
        BubblesIn([.. Coordinate.GetNeighborPointsCounterclockwise(x, y)]).FindAll(bubble => bubble.state == state);

    /// <summary>
    /// The empty cells in view where a new bubble would hang on a resting one, the deepest first. When there is none, those of
    /// the line below the deepest.
    /// </summary>
    public (List<Point> Points, bool IsNextLine) GetEdgeBubblePointsInScreen()
    {
        var highY = GetHighY();
        List<Point> points = [];
        for (var y = highY; y >= Math.Max(1, highY - WindowLines); y--)
            points.AddRange(Geometry.Line(y).Where(CanAttachAt));
        return points.Count > 0 ? (points, false) : ([.. Geometry.Line(highY + 1).Where(CanAttachAt)], true);
    }

    /// <summary>The same on every line, from the ceiling down.</summary>
    public List<Point> GetEdgeBubblePoints() => [.. Enumerable.Range(0, cols).SelectMany(Geometry.Line).Where(CanAttachAt)];

    /// <summary>The empty cells below line 0 that touch a bubble, found column by column.</summary>
    public List<Point> GetVacantPoints() =>
    [
        .. Scan().OrderBy(bubble => bubble.bubbleInfo.x).SelectMany(bubble => Coordinate.GetNeighborPoints(bubble.Cell))
            .Where(cell => cell.y > 0 && cell.y < cols && IsVacant(cell)).Distinct(),
    ];

    bool IsVacant(Point cell) => Geometry.Contains(cell) && Get(cell) is null;

    bool CanAttachAt(Point cell) => IsVacant(cell) && BubblesAround(cell).Exists(bubble => bubble.IsResting);

    List<Bubble> BubblesAround(Point cell) =>
        BubblesIn(Coordinate.GetNeighborPoints(cell, stackalloc Point[Coordinate.MaxNeighbors]));

    List<Bubble> BubblesIn(ReadOnlySpan<Point> cells)
    {
        var bubbles = new List<Bubble>(cells.Length);
        foreach (var cell in cells)
        {
            if (Get(cell) is { } bubble)
                bubbles.Add(bubble);
        }
        return bubbles;
    }
}
