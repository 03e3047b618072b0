using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>
/// Everything that one shot sets off. It is all decided within one call, in the order of the bubbles' times, so the board shows
/// the outcome at once; each bubble then plays its reaction when its time has come.
/// </summary>
public sealed class PopCascade(Rulebook rules)
{
    readonly HashSet<Bubble> processed = [];
    List<Bubble> queue = [];

    /// <summary>Whether anything is queued to react.</summary>
    public bool HasWork => queue.Count > 0;

    /// <summary>Queues the shot's own group or area and whatever it touches.</summary>
    public void Land(Bubble shot)
    {
        var isMatch = rules.Search.IsMatchable(shot);
        var area = isMatch || shot.Type.IsMatchableWithoutColor() ? rules.Areas.GetMatchArea(shot, 0, queue) : [];
        area.ForEach(bubble => rules.Expect(bubble));
        foreach (var neighbor in rules.Grid.GetNeighborBubbles(shot).Select(neighbor => neighbor.Whole))
        {
            rules.Reactions.Uncover(neighbor, neighbor.effectTime);
            if (neighbor.Type.IsMatchableWithoutColor())
            {
                // A sun goes off one step early, so that its ring pops with the shot.
                if (neighbor.Type == BubbleType.Sun)
                    neighbor.effectTime = -rules.StepSeconds;
                Enqueue(neighbor, shot);
                rules.Expect(neighbor, countsForCombo: neighbor.bubbleInfo.c < 1);
            }
            if (!isMatch && neighbor.Type.IsBurstShooterBubble() && shot.IsResting)
                rules.Host.StartRoutine(rules.Reactions.CoBurstShooterBubble(shot));
        }
        area.ForEach(bubble => Enqueue(bubble, shot));
        SortingByEffectTime();
    }

    /// <summary>Empties the queue. A failure ends the cascade and is passed on, with nothing left pending.</summary>
    public void Run()
    {
        try
        {
            while (queue is [var bubble, ..])
            {
                queue.RemoveAt(0);
                if (processed.Add(bubble))
                    Handle(bubble);
            }
        }
        catch
        {
            // A bubble that kept its mark would neither stop a shot nor hold others.
            rules.Grid.GetRemainBubbles().ForEach(bubble => bubble.state = BubbleState.Stay);
            rules.Pending.Clear();
            throw;
        }
    }

    static bool IsHitBySpecial(Bubble bubble) => bubble.hitBubble!.Type.IsSpecialBubble();

    void Handle(Bubble bubble)
    {
        foreach (var neighbor in rules.Grid.GetNeighborBubbles(bubble, isContainBigBubble: rules.TouchesRoundBlocks))
        {
            rules.Reactions.Uncover(neighbor, bubble.effectTime);
            if (neighbor.Type == BubbleType.Spinner)
                neighbor.effectTime = Math.Max(neighbor.effectTime, bubble.effectTime);
        }

        if (bubble.Type.IsSpecialBubble())
            OpenArea(bubble);
        else if (rules.Reactions.React(bubble, IsHitBySpecial(bubble)) == Outcome.OpenToAnotherHit)
            processed.Remove(bubble);
    }

    void OpenArea(Bubble special)
    {
        rules.Reactions.SetOff(special);
        var time = special.effectTime + (special.Type == BubbleType.Sun ? rules.StepSeconds : 0);
        foreach (var bubble in rules.Areas.GetMatchArea(special, time, queue))
        {
            var isQueued = queue.Contains(bubble);
            if (bubble == special || ((isQueued || processed.Contains(bubble)) && IsHitBySpecial(bubble)))
                continue;
            if (isQueued)
            {
                bubble.hitBubble = special;
                continue;
            }

            // What has reacted to a plain hit reacts again to a blast.
            processed.Remove(bubble);
            Enqueue(bubble, special);
            rules.Expect(bubble);
        }
        SortingByEffectTime();
    }

    /// <summary>Queues one more reaction. A bubble queued twice reacts twice, unless the first leaves it done with.</summary>
    void Enqueue(Bubble bubble, Bubble hitter)
    {
        bubble.hitBubble = hitter;
        queue.Add(bubble);
    }

    void SortingByEffectTime() => queue = [.. queue.OrderBy(bubble => bubble.effectTime)];
}
