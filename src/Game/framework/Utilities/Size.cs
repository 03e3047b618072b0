/*
 * Adds, subtracts and converts whole-number offsets, which may be negative, as in a step of one
 * cell to the left. Rounding is left to Point, so that cells and offsets round alike.
 */
namespace Norvo;

/// <summary>The offset between two cells of a grid.</summary>
public record struct Size(int Width, int Height)
{
    public static readonly Size Empty;

    public Size(Point point) : this(point.x, point.y) { }

    public readonly bool IsEmpty => this == Empty;

    public static Size operator +(Size a, Size b) => Add(a, b);

    public static Size operator -(Size a, Size b) => Subtract(a, b);

    public static implicit operator Vector2(Size size) => new(size.Width, size.Height);

    public static explicit operator Point(Size size) => new(size);

    public static Size Add(Size a, Size b) => new(a.Width + b.Width, a.Height + b.Height);

    public static Size Subtract(Size a, Size b) => new(a.Width - b.Width, a.Height - b.Height);

    public static Size Ceil(Vector2 v) => new(Point.Ceil(v));

    /// <summary>
    /// Cuts toward zero: -1.5 becomes -1, where Ceil also gives -1 but 1.5 gives 1 here and 2
    /// there.
    /// </summary>
    public static Size Truncate(Vector2 v) => new(Point.Truncate(v));

    /// <summary>
    /// Ties go to the even number: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public static Size Round(Vector2 v) => new(Point.Round(v));

    public override readonly int GetHashCode() => Width ^ Height;

    public override readonly string ToString() => FormattableString.Invariant($"{{Width={Width}, Height={Height}}}");
}
