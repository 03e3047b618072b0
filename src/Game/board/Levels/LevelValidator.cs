namespace PrismDrift.Board;

/// <summary>Finds what would keep a level from being built and played.</summary>
public static class LevelValidator
{
    /// <summary>A level's cells lie above this line.</summary>
    public const int MaxLines = 100;

    /// <summary>Every move left at a clear is sent up as a bubble of its own, and the player waits for the last.</summary>
    public const int MaxMoves = 99;

    /// <summary>The first fault of the level, in words; null when it is sound.</summary>
    public static string? FindFault(LevelData? level) => FindBoardFault(level) ?? FindRuleFault(level!.boardCondition);

    /// <summary>Why a level cannot be played with this many moves; null when it can.</summary>
    public static string? FindMovesFault(int moves) => moves switch
    {
        < 1 => "it has no moves",
        > MaxMoves => $"it has more than {MaxMoves} moves",
        _ => null,
    };

    /// <summary>The same for a board that is only shown, and so needs no stars, moves or goal.</summary>
    public static string? FindBoardFault(LevelData? level)
    {
        // A file can hold null wherever it likes.
        if (level?.bubbles is not { Length: > 0 } bubbles)
            return "it has no bubbles";
        if (level.boardCondition?.color is not { Length: > 0 } palette)
            return "its palette is empty";
        if (!palette.All(ColorCode.IsColor))
            return "its palette holds an unknown colour";

        var cells = new Dictionary<Point, BubbleType>();
        foreach (var bubble in bubbles)
        {
            if (bubble is null)
                return "one of its cells is null";
            if ((FindCellFault(bubble) ?? (cells.TryAdd(bubble.Cell, bubble.t) ? null : "is filled twice")) is { } fault)
                return $"{Name(bubble.Cell)} {fault}";
        }
        return FindBlockFault(bubbles, cells);
    }

    static string? FindCellFault(BubbleData bubble) => bubble switch
    {
        _ when !Coordinate.IsInGrid(bubble.Cell) || bubble.y >= MaxLines => "is off the grid",
        _ when !Enum.IsDefined(bubble.t) => $"has the unknown type {bubble.t}",
        { c: < 0 or > ColorCode.Any, t: not BubbleType.RotationFirecracker } => $"has the unknown colour code {bubble.c}",
        { c: >= 10 and < ColorCode.Any, t: not (BubbleType.Normal or BubbleType.Duo or BubbleType.Shining) }
            when bubble.t.IsColorType() => "has two colours under a cover",
        _ => null,
    };

    static string? FindBlockFault(BubbleData[] bubbles, Dictionary<Point, BubbleType> cells)
    {
        var unclaimed = cells.Keys.Where(cell => cells[cell] == BubbleType.Child).ToHashSet();
        foreach (var bubble in bubbles)
        {
            if (!Footprint.ChildCells(bubble.t, bubble.Cell).All(unclaimed.Remove))
                return $"the {bubble.t} block in {Name(bubble.Cell)} lacks one of its cells";
        }
        return unclaimed.Count > 0 ? $"{Name(unclaimed.First())} belongs to no block" : null;
    }

    static string? FindRuleFault(BoardCondition rules) => rules switch
    {
        _ when rules.startColor?.All(ColorCode.IsColor) != true => "its start colours are not a list of colours",
        { starScore: not { Length: LevelData.MaxStars } } => "it does not have three star scores",
        _ when FindMovesFault(rules.moveCount) is { } fault => fault,
        _ when !Enum.IsDefined(rules.mission) => $"it has the unknown mission {rules.mission}",
        _ => null,
    };

    static string Name(Point cell) => $"cell ({cell.x}, {cell.y})";
}
