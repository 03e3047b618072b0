/*
 * Holds a board as a flat array of bubbles, with null for an empty cell, and answers what touches,
 * matches or hangs from what. Put and Remove change the array, and the queries read it afresh on
 * each call. Cluster and Loose both flood outwards through Spread, over a table of neighbours that
 * all sketches share.
 */
using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>A board on the drawing table.</summary>
sealed class Sketch
{
    const int Lines = LevelValidator.MaxLines;

    /// <summary>
    /// Spread uses these points as indices without a check, so they must lie in the grid.
    /// </summary>
    static readonly Point[][] neighbors =
        [.. Enumerable.Range(0, Lines * Coordinate.width).Select(i => Coordinate.GetNeighborPoints(CellAt(i)).ToArray())];

    readonly BubbleData?[] cells = new BubbleData?[Lines * Coordinate.width];
    /// <summary>
    /// An upper bound that Bubbles reads up to; Remove does not lower it.
    /// </summary>
    int linesUsed;

    public Sketch() { }

    public Sketch(IEnumerable<BubbleData> bubbles)
    {
        foreach (var bubble in bubbles)
            Put(bubble.Cell, bubble.c, bubble.t);
    }

    /// <summary>The cells that make up a motif, which nothing opaque may deface.</summary>
    public HashSet<Point> Motif { get; } = [];

    /// <summary>Line by line from the ceiling.</summary>
    public IEnumerable<BubbleData> Bubbles => cells.Take(linesUsed * Coordinate.width).OfType<BubbleData>();

    /// <summary>
    /// Taken from the last bubble, since removed ones may have left empty lines below it. An empty
    /// board gives 0.
    /// </summary>
    public int Height => Bubbles.LastOrDefault()?.y + 1 ?? 0;

    /// <summary>Each takes a shot of its own, since nothing on the ceiling can be dropped.</summary>
    public int CeilingClusters => Line(0).Where(IsPlain).DistinctBy(cell => Cluster(cell).Min(Index)).Count();

    /// <summary>
    /// Null means an empty cell or one outside the grid, so callers may probe beyond the walls.
    /// </summary>
    public BubbleData? this[Point cell] => Coordinate.IsInGrid(cell) ? cells[Index(cell)] : null;

    public static Point[] Around(Point cell) => neighbors[Index(cell)];

    /// <summary>
    /// In a line of 11 cells, x 2 becomes 8.
    /// </summary>
    public static Point Mirror(Point cell) => new(Coordinate.CellsInLine(cell.y) - 1 - cell.x, cell.y);

    public static IEnumerable<Point> Line(int y) => Enumerable.Range(0, Coordinate.CellsInLine(y)).Select(x => new Point(x, y));

    /// <summary>
    /// Replaces whatever the cell held, and leaves Motif as it is.
    /// </summary>
    public void Put(Point cell, int code, BubbleType type = BubbleType.Normal)
    {
        cells[Index(cell)] = new(cell.x, cell.y, code, type);
        linesUsed = Math.Max(linesUsed, cell.y + 1);
    }

    public void Remove(IEnumerable<Point> gone)
    {
        foreach (var cell in gone)
            cells[Index(cell)] = null;
    }

    public bool IsPlain(Point cell) => this[cell] is { t: BubbleType.Normal } bubble && !ColorCode.IsPair(bubble.c);

    public IEnumerable<BubbleData> Neighbors(Point cell) => Around(cell).Select(next => this[next]).OfType<BubbleData>();

    /// <summary>The bubbles of one colour that touch this one, itself first.</summary>
    public List<Point> Cluster(Point cell)
    {
        // The cell must hold a bubble.
        var code = this[cell]!.c;
        return Spread([cell], next => next.t.IsColorType() && next.IsMatchTarget(code), new bool[cells.Length]);
    }

    /// <summary>What hangs from neither the ceiling nor a chain, once the cells <paramref name="without"/> are gone.</summary>
    public List<Point> Loose(params List<Point> without)
    {
        var seen = new bool[cells.Length];
        // Marking these as seen first keeps them from being roots, from passing support on and
        // from being reported as loose.
        without.ForEach(cell => seen[Index(cell)] = true);
        var roots = Bubbles.Where(bubble => (bubble.y == 0 || bubble.t == BubbleType.Chain) && !seen[Index(bubble.Cell)]);
        Spread([.. roots.Select(bubble => bubble.Cell)], _ => true, seen);
        return [.. Bubbles.Select(bubble => bubble.Cell).Where(cell => !seen[Index(cell)])];
    }

    /// <summary>
    /// The list is both result and queue: it grows while the loop walks it, and marking a cell as
    /// it is added keeps it from entering twice.
    /// </summary>
    List<Point> Spread(List<Point> found, Func<BubbleData, bool> joins, bool[] seen)
    {
        found.ForEach(cell => seen[Index(cell)] = true);
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var next in Around(found[i]))
            {
                if (seen[Index(next)] || cells[Index(next)] is not { } bubble || !joins(bubble))
                    continue;
                seen[Index(next)] = true;
                found.Add(next);
            }
        }
        return found;
    }

    /// <summary>
    /// A line takes the full width even if it has fewer cells, which keeps CellAt the exact
    /// inverse.
    /// </summary>
    static int Index(Point cell) => cell.y * Coordinate.width + cell.x;

    static Point CellAt(int index) => new(index % Coordinate.width, index / Coordinate.width);
}
