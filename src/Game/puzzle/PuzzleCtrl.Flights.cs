using PrismDrift.Board;

namespace PrismDrift.Puzzle;

// Copies of bubbles that fly from the board to the counters of the display.
public sealed partial class PuzzleCtrl
{
    const float ChargeFlightSeconds = 0.3f, CheerSeconds = 0.3f, CollectFlightSeconds = 0.5f;
    const float CheerScale = 1.5f, ArrivalScale = 0.5f;

    static Wait FlyTo(BubbleRect copy, Node counter, float seconds, float scale = ArrivalScale)
    {
        copy.Node.TweenPosition(counter.Position, seconds);
        copy.Node.TweenScale(scale, seconds);
        return Wait.Seconds(seconds);
    }

    IEnumerator<Wait> CoChargeBooster(Bubble handler)
    {
        var copy = CopyOver(handler);
        if (handler.Type == BubbleType.Sun)
            ShowLayer(handler.sprite2, SpriteManager.GetSprite("fireball01")).SetScale(1.5f);
        copy.SetData(handler.sprite, handler.sprite2, handler.bubbleIn);
        yield return FlyTo(copy, firecrackerComboProgress.Node, ChargeFlightSeconds);
        NRPool.Abandon(copy);
        OnCharged();
    }

    IEnumerator<Wait> CoMission(Bubble handler)
    {
        yield return Wait.Seconds(handler.effectTime);
        var copy = TakeOver(handler, SpriteManager.GetSprite(BubbleSprites.CalmFace(handler.Type)));
        NRSound.Play($"sfx_ingame_bubble_mission{Stage.DecorRandom.Next(1, 3)}");
        copy.Node.TweenScale(CheerScale, CheerSeconds);
        yield return Wait.Seconds(CheerSeconds);
        yield return FlyTo(copy, mission.missionIcon.Node, CollectFlightSeconds);
        NRPool.Abandon(copy);
        mission.CollectMission();
    }

    IEnumerator<Wait> CoCollectEvent(Bubble handler)
    {
        yield return Wait.Seconds(handler.effectTime);
        var copy = TakeOver(handler, SeasonalTreats.Picture ?? handler.bubbleIn.Sprite);
        yield return FlyTo(copy, mission.eventIcon.Node, CollectFlightSeconds);
        NRPool.Abandon(copy);
        mission.CollectEvent();
    }

    /// <summary>Puts a picture of what was in a bubble in its place, and gives the bubble back.</summary>
    BubbleRect TakeOver(Bubble bubble, Sprite? content)
    {
        var copy = CopyOver(bubble);
        bubble.sprite.Node.SetActive(false);
        ShowLayer(bubble.bubbleIn, content);
        copy.SetData(bubble.sprite, bubble.sprite2, bubble.bubbleIn);
        NRPool.Abandon(bubble);
        return copy;
    }

    static Node ShowLayer(SpriteRenderer layer, Sprite? picture)
    {
        layer.Sprite = picture;
        return layer.Node.SetActive(true);
    }

    BubbleRect CopyOver(Bubble bubble)
    {
        var copy = NRPool.GetItem<BubbleRect>(canvas);
        copy.Node.BringToFront();
        copy.Node.Position = bubble.Node.Position;
        return copy;
    }
}
