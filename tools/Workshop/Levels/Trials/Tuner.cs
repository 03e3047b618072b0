using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>Chooses a level's board, moves and star scores from the robot's play. Its seeds are fixed.</summary>
static class Tuner
{
    /// <summary>Far from any that is likely to be given to "levels verify", whose attempts must be new ones.</summary>
    const int Seed = 900_000;
    const int TrialsToScreen = 16, TrialsToSet = 48, MostCandidates = 8;

    /// <summary>A tune tries the first variant, then one more at a time, longer or shorter: none lies farther from it.</summary>
    public const int FarthestVariant = MostCandidates - 1;

    // A board suits when its usual length lies between these, and an unlucky attempt is not too much longer than a lucky one.
    const double ShortestRest = 10, ShortestFinale = 17, Longest = 30, MostLuck = 1.9;

    // The share of attempts that are won, from an episode's rests to its finale.
    const double RestWinRate = 0.85, FinaleWinRate = 0.53;

    // People are still learning where the robot is not: the first levels, and each lesson, get moves beyond what it ever needs.
    const int LastBeginnerLevel = 100, LastEasedLevel = 300;
    const double LessonMargin = 1.25, LessonSpareMoves = 4, FewestLessonMoves = 15;
    const double BeginnerWinRate = 0.85, BeginnerSpareMoves = 2;

    /// <summary>Of the wins.</summary>
    const double ThreeStarShare = 0.25, TwoStarShare = 0.75;
    const int ScoreStep = 50;

    /// <summary>The second star asks at most this share of the third's score, which keeps them apart on the score bar.</summary>
    const double StarRatio = 0.75, LessonStarRatio = 0.55;

    public static Tuning Tune(int number)
    {
        var isLesson = LevelDesigner.IsHandDrawn(number);
        var variant = isLesson ? 0 : ChooseVariant(number);

        // New trials, since the board was chosen for how the earlier ones happened to go.
        var sample = new Sample(number, variant, Seed + 1, TrialsToSet);
        if (sample.MovesToWin(RestWinRate) > Sample.AmpleMoves)
            throw new PlaytestException($"Level {number} is too often lost with {Sample.AmpleMoves} moves.");

        var moves = (int)Math.Round(Moves(number, sample));
        return new(number, variant, moves, StarScores(sample, moves, isLesson ? LessonStarRatio : StarRatio));
    }

    /// <summary>The first board that suits, or else the one that comes nearest.</summary>
    static int ChooseVariant(int number)
    {
        var plan = new LevelPlan(number, 0);
        var shortest = double.Lerp(ShortestRest, double.Lerp(ShortestRest, ShortestFinale, plan.Heat), 0.5 + plan.Experience / 2);
        var (variant, longer, shorter) = (0, 0, 0);
        var best = (Variant: 0, Misfit: double.MaxValue);
        for (var tried = 0; tried < MostCandidates && best.Misfit > 1; tried++)
        {
            var sample = new Sample(number, variant, Seed, TrialsToScreen);
            var (usual, luck) = (sample.MovesToWin(0.5), sample.MovesToWin(0.85) / sample.MovesToWin(0.15));
            var worst = sample.MovesToWin(1);
            var misfit = new[] { shortest / usual, usual / Longest, luck / MostLuck, worst / Sample.AmpleMoves }.Max();
            if (misfit < best.Misfit)
                best = (variant, misfit);
            variant = usual < (shortest + Longest) / 2 ? --longer : ++shorter;
        }
        return best.Variant;
    }

    static double Moves(int number, Sample sample)
    {
        if (LevelDesigner.IsHandDrawn(number))
            return Math.Max(sample.MovesToWin(0.95) * LessonMargin + LessonSpareMoves, FewestLessonMoves);

        var heat = new LevelPlan(number, 0).Heat;
        var beginner = sample.MovesToWin(double.Lerp(0.95, BeginnerWinRate, heat)) + BeginnerSpareMoves * (1 - heat);
        var seasoned = sample.MovesToWin(double.Lerp(RestWinRate, FinaleWinRate, heat));
        var practice = (number - LastBeginnerLevel) / (double)(LastEasedLevel - LastBeginnerLevel);
        return double.Lerp(beginner, seasoned, Math.Clamp(practice, 0, 1));
    }

    static int[] StarScores(Sample sample, int moves, double ratio)
    {
        var three = sample.ScoreReachedBy(ThreeStarShare, moves);
        var two = Math.Min(sample.ScoreReachedBy(TwoStarShare, moves), ratio * three);
        return [.. new[] { two / 2, two, three }.Select(score => (int)score / ScoreStep * ScoreStep)];
    }
}
