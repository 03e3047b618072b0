using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Editor;

/// <summary>The painting surface: a grid of bubbles that fills the width of its node, and scrolls behind it.</summary>
public sealed partial class EditCtrl : Component
{
    const string MarkerTemplate = "DefaultBoard";
    const int Lines = LevelValidator.MaxLines;

    /// <summary>The line pitch at which round cells touch, as a share of the cell pitch.</summary>
    const float LinePitch = 0.866f;
    const float TopMargin = 30;

    /// <summary>The brush. Only its colour code and type are used.</summary>
    public readonly BubbleData currentBubble = new();

    readonly List<Node> defaultBoards = [];
    BubbleGrid grid = null!;

    public required Camera viewCamera { get; init; }

    /// <summary>What the arrow keys move and scale.</summary>
    public Node board => grid.Node;

    /// <summary>The editor's own measures: the game's are never touched.</summary>
    public GridGeometry Geometry => grid.Geometry;

    /// <summary>What would keep these cells from being shown; null when nothing would.</summary>
    public static string? FindFault(BubbleData[] cells) => cells is []
        ? null
        : LevelValidator.FindBoardFault(new LevelData { bubbles = cells, boardCondition = { color = [0] } });

    /// <summary>Empties the grid and takes up the red brush.</summary>
    public void Init()
    {
        grid.Init();
        (currentBubble.c, currentBubble.t) = ((int)BubbleColor.Red, BubbleType.Normal);
        if (defaultBoards.Count == 0)
            defaultBoards.AddRange(AllCells().Select(MakeMarker));
    }

    /// <summary>Places a level's cells on the empty grid.</summary>
    public void LevelLoad(LevelData level) => Place(level.bubbles);

    public void Delete()
    {
        grid.Init();
        defaultBoards.ForEach(marker => marker.Destroy());
        defaultBoards.Clear();
    }

    /// <summary>The bubbles' own records, line by line.</summary>
    public BubbleData[] GetBubbles() => [.. AllCells().Select(grid.Get).OfType<Bubble>().Select(bubble => bubble.bubbleInfo)];

    /// <summary>The size of the view in the board's units.</summary>
    public Vector2 GetScreenSize() => Node.Size / Stage.PixelsPerUnit;

    protected override void Build()
    {
        Node.Add<HitArea>();
        var world = Node.Child("World").At(Anchor.Top, 0, -TopMargin).SetScale(Stage.PixelsPerUnit).Add<WorldSpace>().Node;
        float pitch = GetScreenSize().X / Coordinate.width;
        grid = world.Child("Board").Add(new BubbleGrid { Geometry = new(Coordinate.width, pitch, pitch * LinePitch, Lines) });
        for (int y = 0; y < Lines; y++)
            board.Text($"{y}", Look.Faint).At(-Geometry.WallX - pitch * 0.8f, -y * Geometry.SizeY);
        NRPool.Define(MarkerTemplate, node => node.Add(new SpriteRenderer { Sprite = SpriteManager.GetSprite("cell_marker") }));
    }

    IEnumerable<Point> AllCells() => Enumerable.Range(0, Lines).SelectMany(Geometry.Line);

    Node MakeMarker(Point cell)
    {
        var marker = NRPool.GetItem(MarkerTemplate, board).SetScale(Geometry.SizeX);
        marker.LocalPosition = Geometry.PuzzleToWorld(cell) with { Z = 1 };
        return marker;
    }

    void Place(params IEnumerable<BubbleData> cells)
    {
        foreach (var cell in cells)
            grid.Create(cell, isEdit: true);
        grid.SetBigBubbles();
    }
}
