namespace PrismDrift.Board;

/// <summary>
/// The geometry of the hexagonal board. Even lines hold 11 cells, odd lines 10, shifted right by half a cell. Line 0 hangs from
/// the ceiling and the grid is open downward; cell (5, 0) is the origin of the board's own space.
/// </summary>
public static class Coordinate
{
    public const int width = 11;
    public const float sizeX = 1.03f;
    public const float sizeY = 0.89f;
    public const int MaxNeighbors = 6;

    /// <summary>The distance to a segment from a point that lies beyond one of its ends.</summary>
    public const float BeyondSegment = 999;

    // Steps from a cell of an even line. From an odd line, a step up or down lands one column further right.
    static readonly Size left = new(-1, 0), right = new(1, 0);
    static readonly Size lowerLeft = new(-1, 1), lowerRight = new(0, 1), upperLeft = new(-1, -1), upperRight = new(0, -1);
    static readonly Size[] standardOrder = [left, right, lowerLeft, lowerRight, upperLeft, upperRight];
    static readonly Size[] counterclockwiseOrder = [upperLeft, left, lowerLeft, lowerRight, right, upperRight];

    public static GridGeometry Geometry { get; } = new(width, sizeX, sizeY);

    public static int CellsInLine(int y) => Geometry.CellsInLine(y);

    public static bool IsInGrid(Point cell) => Geometry.Contains(cell);

    public static Vector3 PuzzleToWorld(Point point) => Geometry.PuzzleToWorld(point);

    public static Vector3 PuzzleToWorld(int x, int y) => PuzzleToWorld(new Point(x, y));

    public static Point WorldToPuzzle(Vector3 position) => Geometry.WorldToPuzzle(position);

    /// <summary>Left, right, lower left, lower right, upper left, upper right: those that lie in the grid.</summary>
    public static List<Point> GetNeighborPoints(Point point) => [.. GetNeighborPoints(point, stackalloc Point[MaxNeighbors])];

    public static List<Point> GetNeighborPoints(int x, int y) => GetNeighborPoints(new Point(x, y));

    /// <summary>The same without allocating: fills <paramref name="buffer"/> and returns the part that was used.</summary>
    public static Span<Point> GetNeighborPoints(Point point, Span<Point> buffer) => Neighbors(point, standardOrder, buffer);

    /// <summary>From the upper left, turning counterclockwise on the screen.</summary>
    public static List<Point> GetNeighborPointsCounterclockwise(int x, int y) =>
        [.. Neighbors(new(x, y), counterclockwiseOrder, stackalloc Point[MaxNeighbors])];

    /// <summary>The cells within <paramref name="count"/> rings, nearest first. From two rings on, the centre is one.</summary>
    public static List<Point> GetNeighbor2Points(Point point, int count)
    {
        var cells = GetNeighborPoints(point);
        var known = cells.ToHashSet();
        Span<Point> buffer = stackalloc Point[MaxNeighbors];
        for (var ring = 1; ring < count; ring++)
        {
            // Each ring adds the neighbours of all the cells found so far, in their order.
            for (int i = 0, found = cells.Count; i < found; i++)
            {
                foreach (var cell in GetNeighborPoints(cells[i], buffer))
                {
                    if (known.Add(cell))
                        cells.Add(cell);
                }
            }
        }
        return cells;
    }

    public static float GetDistancePointToLine(Vector2 vPoint, Vector2 vStart, Vector2 vEnd)
    {
        var along = vEnd - vStart;
        var t = Vector2.Dot(vPoint - vStart, along) / along.LengthSquared();
        return t is < 0 or > 1 ? BeyondSegment : (vStart + along * t - vPoint).Length();
    }

    /// <summary>Where two segments cross; the zero vector when they do not, or only where both begin.</summary>
    public static Vector3 GetIntersectPoint(Vector2 AP1, Vector2 AP2, Vector2 BP1, Vector2 BP2)
    {
        Vector2 a = AP2 - AP1, b = BP2 - BP1, offset = AP1 - BP1;
        var skew = Cross(a, b);
        if (skew == 0)
            return Vector3.Zero;

        float alongA = Cross(b, offset) / skew, alongB = Cross(a, offset) / skew;
        var misses = alongA is < 0 or > 1 || alongB is < 0 or > 1 || (alongA == 0 && alongB == 0);
        return misses ? Vector3.Zero : new(AP1 + a * alongA, 0);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Span<Point> Neighbors(Point centre, Size[] order, Span<Point> buffer)
    {
        var count = 0;
        foreach (var step in order)
        {
            var cell = new Point(centre.x + step.Width + (centre.y & step.Height & 1), centre.y + step.Height);
            if (IsInGrid(cell))
                buffer[count++] = cell;
        }
        return buffer[..count];
    }
}
