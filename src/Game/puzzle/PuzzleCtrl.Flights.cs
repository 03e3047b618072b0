using PrismDrift.Board;
using PrismDrift.Progression;

namespace PrismDrift.Puzzle;

// Copies of bubbles that fly from the board to the counters of the display.
public sealed partial class PuzzleCtrl
{
    const float ChargeFlightSeconds = 0.3f, CheerSeconds = 0.3f, CollectFlightSeconds = 0.5f;
    const float CheerScale = 1.5f, ArrivalScale = 0.5f;
    const float QuestStartSeconds = 0.3f, QuestFlightSeconds = 0.6f, QuestScale = 0.75f;

    readonly List<BubbleRect> flyingCopies = [];

    static Wait FlyTo(BubbleRect copy, Node counter, float seconds, float scale = ArrivalScale)
    {
        copy.Node.TweenPosition(counter.Position, seconds);
        copy.Node.TweenScale(scale, seconds);
        return Wait.Seconds(seconds);
    }

    IEnumerator<Wait> CoChargeBooster(Bubble handler)
    {
        var copy = NewCopy(canvas, handler.Node.Position);
        if (handler.Type == BubbleType.Sun)
            ShowLayer(handler.sprite2, SpriteManager.GetSprite("fireball01")).SetScale(1.5f);
        copy.SetData(handler.sprite, handler.sprite2, handler.bubbleIn);
        yield return FlyTo(copy, firecrackerComboProgress.Node, ChargeFlightSeconds);
        EndFlight(copy);
        OnCharged();
    }

    IEnumerator<Wait> CoMission(Bubble handler)
    {
        yield return Wait.Seconds(handler.effectTime);
        // In a rescue, whatever animal it was shows the face that the counter collects. Elsewhere it flies as itself: its
        // face is drawn by its add-on, which the copy does not take, so the inner layer would hold nothing.
        var animal = Conditions.mission.IsRescue() ? Conditions.mission.Animal() : handler.Type;
        var copy = TakeOver(handler, SpriteManager.GetSprite(BubbleSprites.CalmFace(animal)));
        NRSound.Play($"sfx_ingame_bubble_mission{Stage.DecorRandom.Next(1, 3)}");
        copy.Node.TweenScale(CheerScale, CheerSeconds);
        yield return Wait.Seconds(CheerSeconds);
        yield return FlyTo(copy, mission.missionIcon.Node, CollectFlightSeconds);
        EndFlight(copy);
        mission.CollectMission();
    }

    IEnumerator<Wait> CoCollectEvent(Bubble handler)
    {
        yield return Wait.Seconds(handler.effectTime);
        var copy = TakeOver(handler, SeasonalTreats.Picture ?? handler.bubbleIn.Sprite);
        yield return FlyTo(copy, mission.eventIcon.Node, CollectFlightSeconds);
        EndFlight(copy);
        mission.CollectEvent();
    }

    IEnumerator<Wait> CoCollectQuest(Bubble handler, int index)
    {
        // Read now: by the time that it has popped, the bubble may be somebody else's.
        var (position, effectTime) = (handler.Node.Position, handler.effectTime);
        yield return Wait.Seconds(effectTime);
        var quests = DailyQuestManager.Instance;
        var copy = NewCopy(quests.canvas.Node, position);
        copy.SetData(quests.banner.icons[index]);
        if (effectTime < QuestStartSeconds)
            yield return Wait.Seconds(QuestStartSeconds - effectTime);
        yield return FlyTo(copy, quests.banner.iconRects[index], QuestFlightSeconds, QuestScale);
        EndFlight(copy);
    }

    /// <summary>Puts a picture of what was in a bubble in its place, and gives the bubble back.</summary>
    BubbleRect TakeOver(Bubble bubble, Sprite? content)
    {
        var copy = NewCopy(canvas, bubble.Node.Position);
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

    BubbleRect NewCopy(Node parent, Vector3 position)
    {
        var copy = NRPool.GetItem<BubbleRect>(parent);
        copy.Node.BringToFront();
        copy.Node.Position = position;
        flyingCopies.Add(copy);
        return copy;
    }

    void EndFlight(BubbleRect copy)
    {
        flyingCopies.Remove(copy);
        NRPool.Abandon(copy);
    }
}
