using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Editor;

static class CellKinds
{
    /// <summary>Whether it is painted over a coloured bubble, and can be peeled off again.</summary>
    public static bool IsCover(this BubbleType type) => type.IsColorType() && type is not (Normal or Duo or Shining or Paint);

    /// <summary>Of a plain bubble.</summary>
    public static bool HasTwoColors(this BubbleData cell) => ColorCode.IsPair(cell.c) && cell.c != ColorCode.Any;
}
