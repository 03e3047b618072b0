using PrismDrift.Board;

namespace PrismDrift.Editor;

public sealed partial class EditCtrl
{
    /// <summary>Lines come and go in pairs, so that every other line keeps its length.</summary>
    const int LinesPerStep = 2;

    /// <summary>Paints a cell, or the empty ones of the shape that a held key makes around it.</summary>
    void SetBubbles(Point cell)
    {
        if (HeldShape(cell) is not { } shape)
        {
            SetBubble(cell);
            return;
        }
        foreach (var other in shape)
        {
            if (IsFree(other))
                SetBubble(other);
        }
    }

    void SetBubble(Point cell)
    {
        var brush = currentBubble;
        if (grid.Get(cell)?.bubbleInfo is not { } held)
        {
            var footprint = Footprint.ChildCells(brush.t, cell);
            if (footprint.All(IsFree))
                Place([new(cell.x, cell.y, brush.c, brush.t), .. footprint.Select(ChildIn)]);
        }
        else if (brush.t == BubbleType.Normal && held.t == BubbleType.Normal)
        {
            if (!ColorCode.IsPair(brush.c) && !ColorCode.IsPair(held.c) && brush.c != held.c)
                Replace(cell, ColorCode.Pair(brush.c, held.c), BubbleType.Normal);
        }
        else if (brush.t.IsCover() && brush.t != held.t)
        {
            if (held.t.IsCover() || (held.t == BubbleType.Normal && !held.HasTwoColors()))
                Replace(cell, held.c, brush.t);
        }
    }

    /// <summary>Erases a cell, or the shape of a held key. A cover's brush only peels the cover off a single cell.</summary>
    void DeleteBubbles(Point cell)
    {
        if (HeldShape(cell) is { } shape)
            shape.ForEach(DeleteBubble);
        else if (!currentBubble.t.IsCover())
            DeleteBubble(cell);
        else if (grid.Get(cell)?.bubbleInfo is { } held && held.t.IsCover())
            Replace(cell, held.c, BubbleType.Normal);
    }

    /// <summary>A block goes whole, whichever of its cells is named.</summary>
    void DeleteBubble(Point cell)
    {
        if (grid.Get(cell)?.Whole is not { } bubble)
            return;
        grid.Destroy(bubble.Cell);
        NRPool.Abandon(bubble);
    }

    void AddTwoLinesInGrid(int y)
    {
        if (Geometry.Line(y).Any(cell => grid.Get(cell)?.Type == BubbleType.Child))
            return;
        EraseTwoLines(Math.Max(y, Lines - LinesPerStep));
        MoveLines(y, LinesPerStep);
    }

    void DeleteTwoLinesInGrid(int y)
    {
        EraseTwoLines(y);
        MoveLines(y, -LinesPerStep);
    }

    void EraseTwoLines(int y)
    {
        foreach (var cell in Enumerable.Range(y, LinesPerStep).SelectMany(Geometry.Line))
            DeleteBubble(cell);
    }

    void MoveLines(int from, int by)
    {
        var moved = Array.ConvertAll(GetBubbles(),
            cell => new BubbleData(cell.x, cell.y + (cell.y < from ? 0 : by), cell.c, cell.t));
        grid.Init();
        Place(moved);
    }

    void Replace(Point cell, int code, BubbleType type)
    {
        DeleteBubble(cell);
        Place(new BubbleData(cell.x, cell.y, code, type));
    }

    bool IsFree(Point cell) => Geometry.Contains(cell) && grid.Get(cell) == null;

    static BubbleData ChildIn(Point cell) => new(cell.x, cell.y, 0, BubbleType.Child);
}
