using PrismDrift.Board;

namespace PrismDrift.Puzzle;

// The reactions that change a bubble and leave it on the board.
public sealed partial class PopReactions
{
    /// <summary>Lifts a cloud, a flower or ink off a bubble. Any other bubble stays as it is.</summary>
    public void Uncover(Bubble bubble, float time)
    {
        if (bubble.Type == BubbleType.Cloud)
            SetCloudBubble(bubble, time);
        else if (bubble.Type == BubbleType.Flower)
            SetFlowerBubble(bubble, time);
        else if (bubble.Type == BubbleType.Ink)
            SetInkBubble(bubble, time);
    }

    void SetCloudBubble(Bubble cloud, float effectTime)
    {
        rules.Report(cloud, BubbleType.Cloud);
        MakePlain(cloud, cloud.CoAnimationCloud(rules.CloudDelay(cloud, effectTime)));
    }

    void SetFlowerBubble(Bubble flower, float effectTime) => MakePlain(flower, flower.CoAnimationFlower(effectTime));

    void SetInkBubble(Bubble ink, float effectTime) => MakePlain(ink, ink.CoAnimationInk(effectTime));

    void SetIceBubble(Bubble ice) =>
        MakePlain(ice, ice.CoAnimationIce(ice.effectTime, true, rules.Combo, Completion(stays: true)));

    void SetWhiteBubble(Bubble white)
    {
        white.bubbleInfo.c = rules.ColorForWhite(white.hitBubble!);
        MakePlain(white, white.CoAnimationWhite(white.effectTime, true, rules.Combo, Completion(stays: true)));
    }

    /// <summary>The rules see a plain bubble at once; the player sees it when the routine has played.</summary>
    void MakePlain(Bubble bubble, IEnumerator<Wait> reveal)
    {
        bubble.bubbleInfo.t = BubbleType.Normal;
        Start(reveal);
    }

    /// <summary>Ice and white bubbles pop inside an area; a colour search only makes plain bubbles of them.</summary>
    Outcome HitShell(Bubble bubble, bool isBlast)
    {
        var isIce = bubble.Type == BubbleType.Ice;
        rules.Report(bubble, bubble.Type);
        if (isIce && isBlast)
            rules.Report(bubble, BubbleType.Normal, bubble.bubbleInfo.c);
        if (!rules.WaitsForConversions)
            rules.Pending.Remove(bubble);
        if (bubble.state > BubbleState.Match)
        {
            Pop(bubble);
            return Outcome.Done;
        }

        if (isIce)
            SetIceBubble(bubble);
        else
            SetWhiteBubble(bubble);
        return Outcome.OpenToAnotherHit;
    }

    /// <summary>What paint and the two balloons do to the bubbles around them as they go.</summary>
    void Splash(Bubble bubble)
    {
        var time = bubble.effectTime;
        switch (bubble.Type)
        {
            case BubbleType.Paint:
                var colors = rules.SplashColors();
                foreach (var target in PlainAround(bubble, 1))
                    Start(target.CoChangePaintBubble(time, colors));
                break;
            case BubbleType.Waterballoon:
                var color = rules.Random.Pick(rules.SplashColors());
                foreach (var target in Splashed(bubble, WaterballoonRings))
                    Start(target.CoChangeWaterballoonBubble(time, color));
                break;
            case BubbleType.OctopusBalloon:
                foreach (var target in Splashed(bubble, 1))
                    Start(target.CoChangeInk(time));
                break;
        }
    }

    IEnumerable<Bubble> Splashed(Bubble balloon, int rings) =>
        PlainAround(balloon, rings).Where(target => !rules.Spares(balloon.Type, target));

    IEnumerable<Bubble> PlainAround(Bubble bubble, int rings) =>
        Coordinate.GetNeighbor2Points(bubble.Cell, rings).Select(cell => rules.Grid.Get(cell)).OfType<Bubble>()
            .Where(neighbor => neighbor.Type == BubbleType.Normal && neighbor.IsResting);
}
