using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>
/// A cell as a formula sees it. Sideways measures are in half cells from the centre line, so that a step along a diagonal changes
/// them by one, and whatever depends on <see cref="Out"/> alone is symmetric.
/// </summary>
/// <param name="Side">From -10 at the left wall to 10 at the right.</param>
/// <param name="Y">The line, from the top of the section.</param>
/// <param name="Height">The lines of the section.</param>
/// <param name="Style">0, 1 or 2: picks between the variations of a formula.</param>
readonly record struct Spot(int Side, int Y, int Height, int Style)
{
    public int Out => Math.Abs(Side);

    public int FromBottom => Height - 1 - Y;

    /// <summary>The even line nearest the middle; it has a cell on the centre line.</summary>
    public int Middle => (Height + 1) / 4 * 2;

    public int FromMiddle => Math.Abs(Y - Middle);

    /// <summary>Numbers the diagonals that meet in a V.</summary>
    public int Vee => (Out + Y) / 2;

    /// <summary>Numbers the diagonals that meet in a peak.</summary>
    public int Peak => (Y - Out + 12) / 2;

    public static int SideOf(Point cell) => 2 * cell.x + (cell.y & 1) - (Coordinate.width - 1);

    /// <summary>The steps between two cells that lie so many half cells and lines apart.</summary>
    public static int Steps(int across, int down) => Math.Max(Math.Abs(down), (Math.Abs(across) + Math.Abs(down) + 1) / 2);

    public static int Steps(Point from, Point to) => Steps(SideOf(from) - SideOf(to), from.y - to.y);

    /// <summary>Rises from 0 to <paramref name="peak"/> and falls again, over and over.</summary>
    public static int Zigzag(int along, int peak) => peak - Math.Abs(along % (2 * peak) - peak);

    /// <summary>The steps to a cell or to its mirror image, whichever is nearer.</summary>
    public int StepsTo(int outward, int y) => Steps(Out - outward, Y - y);

    /// <summary>The distance as the crow flies, in cells, from the centre of a line.</summary>
    public double Radius(int y) => Math.Sqrt(Side * Side + 3 * (Y - y) * (Y - y)) / 2;
}
