namespace PrismDrift.Board;

/// <summary>
/// The colour code of a cell. 0 to 5 are the colours; 6 to 9 stand for the four group colours drawn for each attempt; 99 is any
/// colour of the palette; two digits make a two-colour bubble.
/// </summary>
public static class ColorCode
{
    public const int ColorCount = 6;
    public const int FirstGroup = 6;
    public const int GroupCount = 4;
    public const int Any = 99;

    public static bool IsColor(int code) => code is >= 0 and < ColorCount;

    public static bool IsPair(int code) => code >= 10;

    /// <summary>The larger colour comes first, since red (0) would vanish as a leading digit.</summary>
    public static int Pair(int a, int b) => 10 * Math.Max(a, b) + Math.Min(a, b);

    public static int First(int pair) => pair / 10;

    /// <summary>The second colour of a pair, or the colour itself of a single one.</summary>
    public static int Second(int pair) => pair % 10;

    /// <summary>The colour that is left of a pair when <paramref name="matched"/> pops.</summary>
    public static int Without(int pair, int matched) => First(pair) == matched ? Second(pair) : First(pair);

    /// <summary>Whether a single colour is, or a pair holds, <paramref name="color"/>.</summary>
    public static bool Has(int code, int color) => Second(code) == color || (IsPair(code) && First(code) == color);

    /// <summary>The one or two colours of a code, the tens digit first.</summary>
    public static int[] Colors(int code) => IsPair(code) ? [First(code), Second(code)] : [code];
}
