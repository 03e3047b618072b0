using PrismDrift.Board;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>One attempt of the robot's at a level.</summary>
/// <param name="MovesNeeded">The fewest moves with which it would have come as far.</param>
/// <param name="MovesSpent">What the counter went down by in the end, with plus and minus bubbles counted.</param>
/// <param name="BoardScore">The score without the bonus for the moves left over.</param>
sealed record Trial(bool IsWon, int Stars, int MovesNeeded, int MovesSpent, int BoardScore)
{
    /// <summary>Attempts without end, played as they are asked for. A fault of the game ends them with an exception.</summary>
    public static IEnumerable<Trial> Series(LevelData level, int seed)
    {
        var levelSeed = unchecked(seed * LevelDesigner.LevelCount + level.levelNumber) & int.MaxValue;
        using var rig = new PuzzleRig(new TestSetup { Seed = levelSeed });
        var robot = new Robot(rig.Game, rig.Puzzle, new Random(levelSeed).Next());
        while (true)
            yield return Play(level, rig, robot);
    }

    public bool WinsWith(int moves) => IsWon && MovesNeeded <= moves;

    public int ScoreWith(int moves) => BoardScore + Bonus(Math.Max(moves - MovesSpent, 0));

    static int Bonus(int movesLeft) => Bubble.BonusPerBubble * movesLeft * (movesLeft + 1) / 2;

    static Trial Play(LevelData level, PuzzleRig rig, Robot robot)
    {
        var (puzzle, moves, needed) = (rig.Puzzle, level.boardCondition.moveCount, 0);
        try
        {
            rig.Play(level);
            robot.PlayOut(() => needed = Math.Max(needed, moves - puzzle.RemainCount + 1));
            rig.Settle();
            if (rig.Game.Platform.Analytics.Named("BUG").FirstOrDefault() is { } bug)
                throw new PlaytestException($"The game reported a bug in {bug["From"]}: {bug["E"]}");
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"Level {level.levelNumber}: {fault.Message}\n{rig.Picture}");
        }

        var (score, left) = (puzzle.scoreInfo, puzzle.RemainCount);
        return new(rig.Result == AttemptResult.Cleared, score.star, needed, moves - left, score.score - Bonus(left));
    }
}
