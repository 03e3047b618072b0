namespace PrismDrift.Board;

/// <summary>One level: its cells and rules from the episode's file, and the player's progress from the save.</summary>
public sealed partial class LevelData
{
    public const int MaxStars = 3;

    /// <summary>The number in the whole game, from 1.</summary>
    public int levelNumber;

    /// <summary>The position in its episode, from 0.</summary>
    public int num;

    /// <summary>Empty until the episode is loaded.</summary>
    public BubbleData[] bubbles = [];
    public BoardCondition boardCondition = new();
}
