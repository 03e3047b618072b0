/*
 * Shows the score as a share of the last star threshold and lights a star for each threshold
 * reached. Build makes the pictures, Init then sets the thresholds and empties the bar, and
 * SetProgress moves the bar and hands the number of thresholds met to Earn, which may also be
 * called directly. The star count lives in the caller's ScoreInfo, and Earn only raises it.
 */
using PrismDrift.Theme;

namespace PrismDrift.Puzzle;

/// <summary>The score bar with its three stars.</summary>
public sealed class BubbleProgress : Component
{
    const float width = 147, Height = 24, Rim = Height / 9;
    const float StarSize = 36, FlashSeconds = 0.2f;

    readonly List<Node> stars = [], starsOn = [];
    Image fill = null!;
    int[] scores = [0, 0, 0];

    public float Fill => fill.FillAmount;

    public int LitStars => starsOn.Count(star => star.IsActive);

    /// <summary>Empties the bar and spreads the stars along it by their scores.</summary>
    public void Init(int[] scores)
    {
        if (scores.Length == 0)
            return;
        this.scores = scores;
        fill.FillAmount = 0;
        // The bar is centred on x 0. With thresholds 100, 200 and 400, the first star has share
        // 0.25 and sits at 147 * -0.25 = -36.75.
        foreach (var (star, score) in stars.Zip(scores))
            star.At(width * (Share(score, whenFree: 0) - 0.5f), 1);
        foreach (var lit in starsOn)
        {
            lit.KillTweens();
            lit.SetActive(false).SetScale(1);
        }
    }

    public void SetProgress(ScoreInfo scoreInfo)
    {
        fill.FillAmount = Share(scoreInfo.score, whenFree: 1);
        Earn(scoreInfo, scores.Count(score => scoreInfo.score >= score));
    }

    /// <summary>Raises the attempt to at least so many stars.</summary>
    public void Earn(ScoreInfo scoreInfo, int stars)
    {
        scoreInfo.star = Math.Max(scoreInfo.star, stars);
        for (var i = 0; i < scoreInfo.star; i++)
        {
            if (!starsOn[i].IsActive)
                StartRoutine(CoAnimationStar(i));
        }
    }

    protected override void Build()
    {
        fill = Node.ProgressBar(0, 0, width + 2 * Rim, Height, "bar_fill_gold", "bar_track_dark");
        foreach (var _ in scores)
        {
            stars.Add(Node.Picture("star_empty", StarSize).Node);
            starsOn.Add(stars[^1].Picture("star", StarSize).Hidden().Node);
        }
    }

    IEnumerator<Wait> CoAnimationStar(int index)
    {
        NRSound.Play("play_progress");
        starsOn[index].SetActive(true).TweenScale(2, FlashSeconds);
        yield return Wait.Seconds(FlashSeconds);
        starsOn[index].TweenScale(1, FlashSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>
    /// A last threshold of 0 cannot be divided by, so the caller picks the answer: stars gather at
    /// the left end, while the bar reads full.
    /// </summary>
    float Share(int score, float whenFree) => scores[^1] == 0 ? whenFree : (float)score / scores[^1];
}
