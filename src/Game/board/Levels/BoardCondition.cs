namespace PrismDrift.Board;

/// <summary>The rules of a level.</summary>
public sealed class BoardCondition
{
    /// <summary>The palette: the colours that the level draws from.</summary>
    public int[] color = [];

    /// <summary>The colours of the first shots, in order.</summary>
    public int[] startColor = [];

    /// <summary>The scores that earn one, two and three stars.</summary>
    public int[] starScore = [];
    public int moveCount = 40;
    public MissionType mission;
}
