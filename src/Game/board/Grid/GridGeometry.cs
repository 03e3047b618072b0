namespace PrismDrift.Board;

/// <summary>The measures of one hexagonal grid. The play board's are in <see cref="Coordinate"/>.</summary>
/// <param name="Width">The cells of an even line; an odd line has one fewer.</param>
/// <param name="SizeX">The distance between the cells of a line, which is also the scale of a bubble.</param>
/// <param name="SizeY">The distance between lines.</param>
/// <param name="Lines">Where the grid ends, if it does.</param>
public sealed record GridGeometry(int Width, float SizeX, float SizeY, int Lines = int.MaxValue)
{
    /// <summary>How far the centres of the outermost cells lie from the middle: a shot rebounds there.</summary>
    public float WallX => SizeX * Width * 0.5f - SizeX * 0.5f;

    public int CellsInLine(int y) => Width - (y & 1);

    public bool Contains(Point cell) => cell.y >= 0 && cell.y < Lines && cell.x >= 0 && cell.x < CellsInLine(cell.y);

    public IEnumerable<Point> Line(int y) => Enumerable.Range(0, CellsInLine(y)).Select(x => new Point(x, y));

    /// <summary>The centre of a cell in the board's own space, whose origin is the middle of line 0.</summary>
    public Vector3 PuzzleToWorld(Point cell) => new(Shift(cell.y) + SizeX * (cell.x - Width * 0.5f + 0.5f), -(SizeY * cell.y), 0);

    /// <summary>The nearest line, then its nearest column. Off the board this gives a cell outside the grid.</summary>
    public Point WorldToPuzzle(Vector3 position)
    {
        var y = -(int)MathF.Round(position.Y / SizeY);
        return new((int)MathF.Round((position.X - Shift(y)) / SizeX + Width * 0.5f - 0.5f), y);
    }

    /// <summary>The same, kept under the ceiling and between the walls.</summary>
    public Point NearestCell(Vector3 position)
    {
        var cell = WorldToPuzzle(position);
        var line = Math.Max(cell.y, 0);
        return new(Math.Clamp(cell.x, 0, CellsInLine(line) - 1), line);
    }

    float Shift(int y) => (y & 1) * SizeX * 0.5f;
}
