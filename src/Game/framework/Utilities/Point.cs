namespace Norvo;

/// <summary>A cell of a grid: column <see cref="x"/> of line <see cref="y"/>.</summary>
public record struct Point
{
    public static readonly Point Empty;

    public int x;
    public int y;

    public Point(int _x, int _y) => (x, y) = (_x, _y);

    public Point(Size size) : this(size.Width, size.Height) { }

    /// <summary>Unpacks two signed 16-bit numbers: x from the low half, y from the high half.</summary>
    public Point(int dw) : this((short)LOWORD(dw), (short)HIWORD(dw)) { }

    public readonly bool IsEmpty => this == Empty;

    public static Point operator +(Point point, Size size) => Add(point, size);

    public static Point operator -(Point point, Size size) => Subtract(point, size);

    public static implicit operator Vector2(Point point) => new(point.x, point.y);

    public static explicit operator Size(Point point) => new(point);

    public static Point Add(Point point, Size size) => new(point.x + size.Width, point.y + size.Height);

    public static Point Subtract(Point point, Size size) => new(point.x - size.Width, point.y - size.Height);

    public static Point Ceil(Vector2 v) => new((int)MathF.Ceiling(v.X), (int)MathF.Ceiling(v.Y));

    public static Point Truncate(Vector2 v) => new((int)v.X, (int)v.Y);

    /// <summary>The nearest cell; ties go to the even number.</summary>
    public static Point Round(Vector2 v) => new((int)MathF.Round(v.X), (int)MathF.Round(v.Y));

    public void Offset(int dx, int dy) => (x, y) = (x + dx, y + dy);

    public void Offset(Point p) => Offset(p.x, p.y);

    public override readonly int GetHashCode() => x ^ y;

    public override readonly string ToString() => FormattableString.Invariant($"{{X={x},Y={y}}}");

    static int LOWORD(int n) => n & 0xFFFF;

    static int HIWORD(int n) => n >>> 16;
}
