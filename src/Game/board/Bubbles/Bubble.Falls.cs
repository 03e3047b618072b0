using PrismDrift.Screens;

namespace PrismDrift.Board;

// The two ways in which a bubble leaves through the air.
public sealed partial class Bubble
{
    /// <summary>The points of the first move left over at a clear. Each further one is worth this much more.</summary>
    public const int BonusPerBubble = 100;

    /// <summary>Where successive bonus bubbles fly: to the middle, then further out on alternate sides.</summary>
    static readonly Interval[] bonusLanes = [(-1, 1), (-2.5f, -1), (1, 2.5f), (-4, -2.5f), (2.5f, 4)];

    public void AnimationDrop(
        float offsetTime, float animationTime, Vector3 position1, Vector3 position2, ReturnPoint? returnPoint) =>
        StartRoutine(CoAnimationDrop(offsetTime, animationTime, position1, position2, returnPoint));

    /// <summary>Falls from one world position to another and fades. A failing step is reported and passed over.</summary>
    public IEnumerator<Wait> CoAnimationDrop(
        float offsetTime, float animationTime, Vector3 position1, Vector3 position2, ReturnPoint? returnPoint)
    {
        var level = Board?.LevelNumber ?? 0;
        return Report(
            Steps(),
            () => dropScore,
            score => Guard("CoAnimationDrop3", () => ShowScore(score)),
            (bubble, score) => Guard("CoAnimationDrop4", () => returnPoint?.Invoke(bubble, score)));

        IEnumerator<Wait> Steps()
        {
            StopMoving();
            yield return Wait.Seconds(offsetTime);

            Vector3 bend = new((position1.X + position2.X) / 2, position1.Y - 0.5f, position1.Z);
            Guard("CoAnimationDrop1", () =>
            {
                var effect = NRPool.GetItem<DropAnimation>(Node.Parent);
                if (effect is null || !Exists)
                {
                    Director.flurryHelper.LogBug(
                        level, "CoAnimationDrop1_1", $" dropAnimation == null : {effect is null} this == null : {!Exists}");
                }
                effect!.Node.Position = Node.Position;
                effect.Play();
            });
            Guard("CoAnimationDrop2", () => Node.TweenPath([position1, bend, position2], animationTime).WithEase(Ease.InSine));
            yield return Wait.Seconds(animationTime);

            NRSound.Play("sfx_ingame_bubble_fall");
            InitAnimatorObj();
            InitEtcObj();
            FadeAway(0.3f);
            yield return Wait.Seconds(0.41f);
        }

        void Guard(string from, Action step)
        {
            try
            {
                step();
            }
            catch (Exception failure)
            {
                Director.flurryHelper.LogBug(level, from, failure.ToString());
            }
        }
    }

    /// <summary>One of the moves left over at a clear flies up and bursts. They are counted from 1, each worth more.</summary>
    public IEnumerator<Wait> CoClearAnimation(int clearIndex, ReturnPoint? returnPoint)
    {
        var bonus = clearIndex * BonusPerBubble;
        return Report(Steps(), () => bonus, show: null, returnPoint);

        IEnumerator<Wait> Steps()
        {
            const float FlightSeconds = 0.4f;
            var y = Stage.Random.Between(8, 12);
            var lane = bonusLanes[clearIndex > 0 ? (clearIndex - 1) % bonusLanes.Length : ^1];
            Node.KillTweens();
            Node.TweenLocalPosition(new(Stage.Random.Between(lane.Min, lane.Max), y, -7), FlightSeconds);
            yield return Wait.Seconds(FlightSeconds);

            FadeAway(0.1f);
            PlayPop();
            Burst<MatchAnimation>().StartAnimation(bubbleInfo.c);
            yield return Wait.Seconds(0.15f);

            ShowScore(bonus);
            yield return Wait.Seconds(0.35f);
        }
    }

    void FadeAway(float seconds)
    {
        ClearLetter();
        foreach (var layer in layers.Where(layer => layer.Node.IsActive))
            FadeOut(layer, seconds);
    }
}
