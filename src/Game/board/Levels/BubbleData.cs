namespace PrismDrift.Board;

/// <summary>One occupied cell, in a level file or on a board.</summary>
public sealed class BubbleData
{
    public int x;
    public int y;

    /// <summary>A <see cref="ColorCode"/>; for some types a counter (hits, stage) or a direction in degrees.</summary>
    public int c;
    public BubbleType t;

    public BubbleData() { }

    public BubbleData(int x, int y, int c, BubbleType t) => (this.x, this.y, this.c, this.t) = (x, y, c, t);

    public Point Cell => new(x, y);

    public BubbleData Copy() => new(x, y, c, t);

    /// <summary>Whether this has the colour; a plain two-colour bubble has both of its own.</summary>
    public bool IsMatchTarget(int matchColor) =>
        t == BubbleType.Normal && ColorCode.IsPair(c)
            ? ColorCode.First(c) == matchColor || ColorCode.Second(c) == matchColor
            : c == matchColor;
}
