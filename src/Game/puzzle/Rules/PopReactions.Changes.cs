using PrismDrift.Board;

namespace PrismDrift.Puzzle;

// The reactions that change a bubble and leave it on the board.
public sealed partial class PopReactions
{
    /// <summary>Lifts a cloud, a flower or ink off a bubble. Any other bubble stays as it is.</summary>
    public void Uncover(Bubble bubble, float time)
    {
        var cover = bubble.Type;
        if (cover is not (BubbleType.Cloud or BubbleType.Flower or BubbleType.Ink))
            return;
        if (cover == BubbleType.Cloud)
            rules.Report(bubble, cover);
        bubble.bubbleInfo.t = BubbleType.Normal;
        Start(cover switch
        {
            BubbleType.Cloud => bubble.CoAnimationCloud(rules.CloudDelay(bubble, time)),
            BubbleType.Flower => bubble.CoAnimationFlower(time),
            _ => bubble.CoAnimationInk(time),
        });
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

    void SetIceBubble(Bubble ice)
    {
        ice.bubbleInfo.t = BubbleType.Normal;
        Start(ice.CoAnimationIce(ice.effectTime, true, rules.Combo, Completion(stays: true)));
    }

    void SetWhiteBubble(Bubble white)
    {
        white.bubbleInfo.c = rules.ColorForWhite(white.hitBubble!);
        white.bubbleInfo.t = BubbleType.Normal;
        Start(white.CoAnimationWhite(white.effectTime, true, rules.Combo, Completion(stays: true)));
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
                foreach (var target in PlainAround(bubble, WaterballoonRings).Except(rules.Pending))
                    Start(target.CoChangeWaterballoonBubble(time, color));
                break;
            case BubbleType.OctopusBalloon:
                var inkable = PlainAround(bubble, 1).Where(target => !ColorCode.IsPair(target.bubbleInfo.c));
                foreach (var target in inkable.Except(rules.Pending))
                    Start(target.CoChangeInk(time));
                break;
        }
    }

    IEnumerable<Bubble> PlainAround(Bubble bubble, int rings) =>
        Coordinate.GetNeighbor2Points(bubble.Cell, rings).Select(cell => rules.Grid.Get(cell)).OfType<Bubble>()
            .Where(neighbor => neighbor.Type == BubbleType.Normal && neighbor.IsResting);
}
