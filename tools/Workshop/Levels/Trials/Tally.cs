/*
 * Counts wins and three-star wins over a series of trials; Tries is the number played, which an
 * early stop can make smaller than the number asked for.
 */
using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>How the robot fared on one level.</summary>
sealed record Tally(int Number, int Tries, int Wins, int ThreeStarWins)
{
    public double WinRate => (double)Wins / Tries;

    public static Tally Of(LevelData level, int seed, int tries, bool stopsAtWin)
    {
        List<Trial> trials = [];
        // The series plays lazily, so breaking off spares the remaining trials.
        foreach (var trial in Trial.Series(level, seed).Take(tries))
        {
            trials.Add(trial);
            if (stopsAtWin && trial.IsWon)
                break;
        }

        var wins = trials.FindAll(trial => trial.IsWon);
        return new(level.levelNumber, trials.Count, wins.Count, wins.Count(win => win.Stars == LevelData.MaxStars));
    }
}
