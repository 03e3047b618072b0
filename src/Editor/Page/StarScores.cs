using PrismDrift.Board;

namespace PrismDrift.Editor;

public static class StarScores
{
    const int PointsPerCell = 10;
    const float TwoStarFactor = 5, ThreeStarFactor = 6.5f, SharePerMove = 0.068f;

    public static int GetStar1Score(int cellCount) => PointsPerCell * cellCount;

    /// <summary>The first score follows the number of cells; the others are worked out only where they are 0.</summary>
    /// <param name="stored">The level being replaced. Its first score, tuned by play, stays until cells come or go.</param>
    public static int[] Complete(int[] scores, int cellCount, int moveCount, LevelData? stored = null)
    {
        int tuned = stored?.bubbles.Length == cellCount ? stored.boardCondition.starScore.FirstOrDefault() : 0;
        int first = tuned > 0 && tuned == scores.FirstOrDefault() ? tuned : GetStar1Score(cellCount);
        return scores switch
        {
            [] => [],
            [_, var second, var third] => [first, OrFitting(second, TwoStarFactor), OrFitting(third, ThreeStarFactor)],
            _ => throw new Refusal($"A level has three star scores, not {scores.Length}. Give 0 to have one worked out."),
        };

        int OrFitting(int score, float factor) => score != 0 ? score : (int)(first * factor * (moveCount * SharePerMove));
    }

    public static bool AreFit(int[] scores) => scores is [] || (scores.Length == LevelData.MaxStars && scores.Min() >= 1);
}
