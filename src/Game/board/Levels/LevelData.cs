namespace PrismDrift.Board;

/// <summary>One level: its cells and rules from the episode's file, and the player's progress from the save.</summary>
public sealed partial class LevelData
{
    public const int MaxStars = 3;

    /// <summary>The number in the whole game, from 1.</summary>
    public int levelNumber;

    /// <summary>The position in its episode, from 0.</summary>
    public int num;

    public BubbleData[] bubbles = [];
    public BoardCondition boardCondition = new();

    /// <summary>False until its episode is loaded, and after that if the level could not be read or built.</summary>
    public bool IsLoaded => bubbles.Length > 0;
}
