using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Editor;

static class CellKinds
{
    /// <summary>Painted over a coloured bubble, and peeled off again. The board's layer bubbles are another set.</summary>
    public static bool IsCover(this BubbleType type) =>
        type is Chain or Ice or Cloud or Unlock or BubbleType.Lock or Spinner or Flower or Ink or Plus or Minus;

    /// <summary>Of a plain bubble.</summary>
    public static bool HasTwoColors(this BubbleData cell) => ColorCode.IsPair(cell.c) && cell.c != ColorCode.Any;
}
