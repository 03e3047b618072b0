/*
 * Names the single-colour codes by position, from Red 0 to SkyBlue 5.
 */
namespace PrismDrift.Board;

public enum BubbleColor
{
    Red,
    Green,
    Blue,
    Yellow,
    Purple,
    SkyBlue,
}
