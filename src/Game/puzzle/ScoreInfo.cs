using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>The score of one attempt.</summary>
public sealed class ScoreInfo
{
    public int score;
    public int star;

    /// <summary>One more than the number of scoring shots in a row: what the next shot's pops are multiplied by.</summary>
    public int popCombo = 1;

    /// <summary>Falls counted towards the charged firecracker.</summary>
    public int dropCount;

    /// <summary>The points that the latest shot matched, before the combo.</summary>
    public int popScore;
    public readonly List<Vector3> popComboPositions = [];

    /// <summary>The latest shot's bubbles whose pop has not ended yet.</summary>
    public readonly List<Bubble> matchBubbles = [];
}
