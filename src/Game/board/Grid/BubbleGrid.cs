namespace PrismDrift.Board;

/// <summary>
/// The store of one board: which bubble is in each cell. It makes, places and finds bubbles, which hang under its node, and
/// decides nothing about matches, falls or scores.
/// </summary>
public sealed partial class BubbleGrid : Component
{
    const int LinesPerGrowth = 50;

    readonly List<Bubble> initChains = [];
    readonly List<Bubble> bigBubbles = [];
    Bubble?[,] grid = new Bubble?[0, 0];
    Bubble? remainLockBubble;

    /// <summary>One more than the deepest line written since <see cref="Init"/>: no scan need go further.</summary>
    int lastCols;

    /// <summary>No wider than the play board's, whose neighbour rule serves every board.</summary>
    public GridGeometry Geometry { get; init; } = Coordinate.Geometry;

    /// <summary>The level on the board, for failure reports; 0 for none.</summary>
    public int LevelNumber { get; private set; }

    /// <summary>Indexed [x, y].</summary>
    public Bubble?[,] Grid => grid;

    /// <summary>The cells across the store.</summary>
    int rows => grid.GetLength(0);

    /// <summary>The lines that the store holds.</summary>
    int cols => grid.GetLength(1);

    protected override void Build() => Init();

    /// <summary>Empties the board. Every bubble under it goes back to the pool, those in mid-pop or mid-fall too.</summary>
    public void Init(int levelNumber = 0)
    {
        foreach (var bubble in Node.GetAll<Bubble>(includeInactive: true).Where(bubble => bubble.IsOccupied))
            NRPool.Abandon(bubble);

        LevelNumber = levelNumber;
        grid = new Bubble?[Geometry.Width, Math.Min(Geometry.Lines, LevelValidator.MaxLines)];
        lastCols = 0;
        initChains.Clear();
        bigBubbles.Clear();
        remainLockBubble = null;
    }

    public Bubble? Get(int x, int y) => IsValidPoint(x, y) ? grid[x, y] : null;

    public Bubble? Get(Point point) => Get(point.x, point.y);

    /// <summary>Puts a bubble into a cell. A lock that was there is set aside until <see cref="SetRemainLock"/>.</summary>
    public void Set(Point point, Bubble bubble, bool isSetPosition)
    {
        if (Get(point) is { Type: BubbleType.Lock } displaced)
            remainLockBubble = displaced;

        bubble.Node.SetParent(Node);
        if (isSetPosition)
            bubble.Node.LocalPosition = Geometry.PuzzleToWorld(point);
        (bubble.bubbleInfo.x, bubble.bubbleInfo.y) = (point.x, point.y);
        Store(bubble);
    }

    /// <summary>Returns a lock that was set aside to its cell, or to the pool if the cell is still taken.</summary>
    public void SetRemainLock()
    {
        if (remainLockBubble is not { } displaced)
            return;

        remainLockBubble = null;
        if (Get(displaced.Cell) is null)
            Store(displaced);
        else
            NRPool.Abandon(displaced);
    }

    /// <summary>Empties a cell; its bubble stays with the caller. A block's other cells are emptied and given back.</summary>
    public void Destroy(Point point)
    {
        if (Get(point) is not { } bubble)
            return;

        foreach (var child in GetChilds(bubble))
        {
            Destroy(child.Cell);
            NRPool.Abandon(child);
        }

        grid[point.x, point.y] = null;
    }

    public void RemoveChain(Bubble bubble) => initChains.Remove(bubble);

    public void ExtendGrid()
    {
        var larger = new Bubble?[rows, cols + LinesPerGrowth];
        foreach (var bubble in Scan())
            larger[bubble.bubbleInfo.x, bubble.bubbleInfo.y] = bubble;
        grid = larger;
    }

    public void UpdateColorblindness()
    {
        foreach (var bubble in Scan().Where(bubble => bubble.ShowsLetter))
            bubble.UpdateColorblindness();
    }

    bool IsValidPoint(int x, int y) => (uint)x < (uint)rows && (uint)y < (uint)cols;

    List<Bubble> GetChilds(Bubble bubble) => BubblesIn(Footprint.ChildCells(bubble.Type, bubble.Cell));

    void Store(Bubble bubble)
    {
        var cell = bubble.Cell;
        while (cell.y >= cols)
            ExtendGrid();
        grid[cell.x, cell.y] = bubble;
        lastCols = Math.Max(lastCols, cell.y + 1);
        bubble.Board = this;
    }
}
