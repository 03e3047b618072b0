namespace PrismDrift.Workshop;

/// <summary>Trials of one board with moves to spare, which tell how it would have gone with any number of them.</summary>
sealed class Sample
{
    public const int AmpleMoves = 55;

    readonly Trial[] trials;

    public Sample(int number, int variant, int seed, int size)
    {
        var level = LevelDesigner.Design(number, variant);
        level.boardCondition.moveCount = AmpleMoves;
        trials = [.. Trial.Series(level, seed).Take(size)];
    }

    /// <summary>The moves with which about that share of attempts is won; a lost trial needed more than it had.</summary>
    public double MovesToWin(double share) =>
        Quantile(trials.Select(trial => trial.IsWon ? trial.MovesNeeded : AmpleMoves + 1), share);

    /// <summary>The score that about that share of the wins with so many moves reaches.</summary>
    public double ScoreReachedBy(double share, int moves) =>
        Quantile(trials.Where(trial => trial.WinsWith(moves)).Select(trial => trial.ScoreWith(moves)), 1 - share);

    static double Quantile(IEnumerable<int> values, double share)
    {
        int[] sorted = [.. values.Order()];
        var place = Math.Clamp(share * (sorted.Length + 1) - 1, 0, sorted.Length - 1);
        return double.Lerp(sorted[(int)place], sorted[(int)Math.Ceiling(place)], place % 1);
    }
}
