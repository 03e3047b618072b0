using PrismDrift.Board;

namespace PrismDrift.Playtest;

/// <summary>
/// The lines in view and the empty one under them. Their 126 cells are numbered line by line, so that a set of cells is one
/// number and the neighbours of a cell lie 1, 10 and 11 bits to either side of it.
/// </summary>
sealed class Window
{
    public const int Lines = BubbleGrid.WindowLines + 2;

    const int Narrow = Coordinate.width - 1, Wide = Coordinate.width;

    readonly Cells all, leftEnds, rightEnds, atLeftWall, atRightWall;

    public Window(int top)
    {
        Top = top;
        for (var y = top; y < top + Lines; y++)
        {
            Cells first = At(new(0, y)), last = At(new(Coordinate.CellsInLine(y) - 1, y));
            (all, leftEnds, rightEnds) = (all | Line(y), leftEnds | first, rightEnds | last);
            if (Coordinate.CellsInLine(y) == Wide)
                (atLeftWall, atRightWall) = (atLeftWall | first, atRightWall | last);
        }
    }

    /// <summary>The first line in view.</summary>
    public int Top { get; }

    public static int Count(Cells cells) => (int)Cells.PopCount(cells);

    /// <summary>The set of that one cell; empty when it is out of view.</summary>
    public Cells At(Point cell) => Holds(cell.y) && Coordinate.IsInGrid(cell) ? Cells.One << (Start(cell.y) + cell.x) : 0;

    public Cells Line(int y) => Holds(y) ? ((Cells.One << Coordinate.CellsInLine(y)) - 1) << Start(y) : 0;

    /// <summary>The cells and all that touch them.</summary>
    public Cells Grow(Cells cells)
    {
        Cells goLeft = cells & ~atLeftWall, goRight = cells & ~atRightWall;
        var sideways = (cells & ~leftEnds) >> 1 | (cells & ~rightEnds) << 1;
        return all & (cells | sideways | goLeft << Narrow | goLeft >> Wide | goRight << Wide | goRight >> Narrow);
    }

    /// <summary>The seeds and all that they are joined to by way of <paramref name="within"/>.</summary>
    public Cells Flood(Cells seeds, Cells within)
    {
        for (Cells before = 0; before != seeds; seeds |= Grow(seeds) & within)
            before = seeds;
        return seeds;
    }

    static int CellsAbove(int y) => y * Wide - y / 2;

    bool Holds(int y) => y >= Top && y < Top + Lines;

    int Start(int y) => CellsAbove(y) - CellsAbove(Top);
}
