/*
 * Builds both tables once from the defined bubble types, so a lookup by index throws only for an
 * undefined number.
 */
using System.Collections.Frozen;

namespace PrismDrift.Board;

/// <summary>The points of each type of bubble, before any combo.</summary>
public static class BubbleScore
{
    public static readonly FrozenDictionary<BubbleType, int> matchScore = Table(10, BubbleType.White, BubbleType.Child);
    /// <summary>
    /// White is not listed here, so it earns 50 dropped but 0 matched.
    /// </summary>
    public static readonly FrozenDictionary<BubbleType, int> dropScore = Table(50, BubbleType.Child);

    static FrozenDictionary<BubbleType, int> Table(int points, params BubbleType[] worthless) =>
        Enum.GetValues<BubbleType>().ToFrozenDictionary(type => type, type => worthless.Contains(type) ? 0 : points);
}
