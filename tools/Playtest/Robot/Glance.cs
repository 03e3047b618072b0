using PrismDrift.Board;
using PrismDrift.Puzzle;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Playtest;

/// <summary>All that the robot knows of a board: the lines in view, without the colours that covers hide.</summary>
sealed class Glance
{
    readonly Cells[] colors = new Cells[ColorCode.ColorCount];
    readonly Dictionary<BubbleType, Cells> kinds = [];

    public Glance(BubbleGrid grid)
    {
        Window = new Window(grid.GetWindowTop());
        DeepestLine = grid.GetHighY();
        foreach (var bubble in grid.GetBubblesInScreen())
            Note(bubble);
    }

    public Window Window { get; }

    public int DeepestLine { get; }

    public Cells Occupied { get; private set; }

    /// <summary>Those that keep a colour when the other one is matched.</summary>
    public Cells TwoColored { get; private set; }

    /// <summary>Those that burst a shot which matches nothing.</summary>
    public Cells Sharp { get; private set; }

    /// <summary>Those that the touch of any shot breaks.</summary>
    public Cells Brittle { get; private set; }

    /// <summary>The stones that have more than one hit left in them.</summary>
    public Cells Tough { get; private set; }

    /// <summary>The cells of each block that covers several.</summary>
    public List<Cells> Blocks { get; } = [];

    /// <summary>Each sun and rotating firecracker, with what it would take.</summary>
    public List<(Cells Cell, Cells Area)> Blasts { get; } = [];

    public Cells OfColor(int color) => colors[color];

    public Cells Of(params ReadOnlySpan<BubbleType> types)
    {
        Cells cells = 0;
        foreach (var type in types)
            cells |= kinds.GetValueOrDefault(type);
        return cells;
    }

    void Note(Bubble bubble)
    {
        var (cell, type, code) = (Window.At(bubble.Cell), bubble.Whole.Type, bubble.Whole.bubbleInfo.c);
        Occupied |= cell;
        kinds[type] = Of(type) | cell;
        if (bubble.ShowsLetter)
        {
            colors[ColorCode.Second(code)] |= cell;
            if (!ColorCode.IsPair(code))
                return;
            colors[ColorCode.First(code)] |= cell;
            TwoColored |= cell;
            return;
        }

        if (type.IsBurstShooterBubble())
            Sharp |= cell;
        if (type.IsStoneBubble() && code > 0)
            Tough |= cell;
        else if (type.IsMatchableWithoutColor())
            Brittle |= cell;

        if (bubble.Type.IsBigBubble())
            Blocks.Add(Footprint.ChildCells(type, bubble.Cell).Aggregate(cell, (block, child) => block | Window.At(child)));
        else if (type == Sun)
            Blasts.Add((cell, Window.Grow(cell)));
        else if (type == RotationFirecracker)
            Blasts.Add((cell, Ray(bubble.Cell, code)));
    }

    Cells Ray(Point from, int direction) =>
        BlastAreas.Step(from, direction) is { } next && Window.At(next) != 0 ? Window.At(next) | Ray(next, direction) : 0;
}
