/*
 * Answers each hit in two parts: the board changes during the call, and a routine on the rules'
 * host shows it later. PopCascade calls React for ordinary bubbles and SetOff for special ones,
 * and starts CoBurstShooterBubble for a shot that bursts. A bubble needs its effectTime, and for
 * React its hitBubble, set beforehand. Completion builds the callback that adds the points, clears
 * the bubble from rules.Pending and returns it to the pool; a path that starts no routine with it
 * must clear Pending itself.
 */
using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>What a reaction leaves for the rest of its cascade.</summary>
public enum Outcome
{
    /// <summary>
    /// The cascade skips later plain entries for this bubble, though a blast can queue it again. It
    /// may still be on the board, as a stone with hits left is.
    /// </summary>
    Done,

    /// <summary>The bubble stays on the board as one that has not reacted yet.</summary>
    OpenToAnotherHit,
}

/// <summary>How each kind of bubble answers a hit: changes the board at once and starts what the player sees later.</summary>
public sealed partial class PopReactions(Rulebook rules)
{
    const int MovesPerBubble = 2;
    const int WaterballoonRings = 2;

    /// <summary>Any index from 1 up gives a pop its sound.</summary>
    const int SoundIndex = 1;

    public Outcome React(Bubble bubble, bool isBlast)
    {
        if (bubble.Type is BubbleType.Plus or BubbleType.Minus)
            rules.AddMoves(bubble.Type == BubbleType.Plus ? MovesPerBubble : -MovesPerBubble);
        // A plain hit does nothing to such a bubble, but it stays open so that a blast later in
        // the cascade can still take it.
        if (!isBlast && !bubble.Type.IsDestroyType())
        {
            rules.Pending.Remove(bubble);
            return Outcome.OpenToAnotherHit;
        }

        if (bubble.Type is BubbleType.White or BubbleType.Ice)
            return HitShell(bubble, isBlast);

        Splash(bubble);
        // The order decides the outcome: a pair under a plain hit loses one colour here, while
        // under a blast it falls through to the last branch and goes whole.
        if (bubble.Type.IsStoneBubble())
            HitStone(bubble, isBlast);
        else if (bubble.Type == BubbleType.Chain)
            BreakChain(bubble);
        else if (bubble.Type == BubbleType.Normal && ColorCode.IsPair(bubble.bubbleInfo.c) && !isBlast)
            PopOneColor(bubble);
        else if (!TryCollect(bubble) && !TryCrash(bubble))
            Pop(bubble);
        return Outcome.Done;
    }

    /// <summary>A special bubble goes off. Its area is the cascade's business.</summary>
    public void SetOff(Bubble special)
    {
        rules.Report(special, special.Type);
        rules.Grid.Destroy(special.Cell);
        if (special.Type == BubbleType.RotationFirecracker)
            Rockets.SetOff(special, rules.Host);
        Start(special.CoAnimationSpecialMatch(special.effectTime, true, rules.Combo, Completion()));
    }

    /// <summary>A shot that matched nothing has touched something sharp or hard.</summary>
    public IEnumerator<Wait> CoBurstShooterBubble(Bubble shot)
    {
        // This is no iterator, so the mark and the removal happen as soon as it is called; a yield
        // in here would put them off until the routine's first step.
        shot.state = BubbleState.Spike;
        rules.Grid.Destroy(shot.Cell);
        return shot.CoAnimationMatch(shot.Type, 0, SoundIndex, false, rules.Combo, shot.bubbleInfo.c, Completion());
    }

    void Pop(Bubble bubble)
    {
        var (code, hitter) = (bubble.bubbleInfo.c, bubble.hitBubble!.bubbleInfo);
        rules.Grid.Destroy(bubble.Cell);
        // A pair's first colour is reported only when the report for its second returns false.
        if (!rules.Report(bubble, bubble.Type, ColorCode.Second(code)) && ColorCode.IsPair(code))
            rules.Report(bubble, bubble.Type, ColorCode.First(code));
        Start(bubble.CoAnimationMatch(
            hitter.t, bubble.effectTime, SoundIndex, true, rules.Combo, hitter.c, Completion(missedBy: EveryGonePop("CoMatch"))));
    }

    void PopOneColor(Bubble bubble)
    {
        var hitter = bubble.hitBubble!.bubbleInfo;
        // A negative matchedColor means that no search has chosen the colour, so the hitter's is
        // used.
        if (bubble.matchedColor < 0)
            bubble.matchedColor = hitter.c;
        bubble.state = BubbleState.Stay;
        rules.Report(bubble, BubbleType.Normal, bubble.matchedColor);
        Start(bubble.CoAnimationMatch(
            hitter.t, bubble.effectTime, SoundIndex, true, rules.Combo, bubble.matchedColor, Completion(stays: true)));
    }

    void HitStone(Bubble stone, bool isBlast)
    {
        // For plain hits, c counts those the stone still withstands: with c = 2, two hits lower it
        // to 1 and 0, and the third breaks it. A blast breaks it at any count.
        if (isBlast || stone.bubbleInfo.c < 1)
        {
            rules.Report(stone, BubbleType.Stone);
            Start(stone.CoAnimationStone(
                stone.effectTime, SoundIndex, true, rules.Combo, Completion(missedBy: EveryGonePop("CoAnimationStone"))));
            rules.Grid.Destroy(stone.Cell);
            return;
        }
        stone.bubbleInfo.c--;
        // No routine runs for a stone that holds, so Pending is cleared here.
        rules.Pending.Remove(stone);
        stone.SetData(stone.bubbleInfo, BubbleState.Stone);
    }

    void BreakChain(Bubble chain)
    {
        rules.Report(chain, BubbleType.Chain);
        rules.Report(chain, BubbleType.Normal, chain.bubbleInfo.c);
        rules.Grid.RemoveChain(chain);
        rules.Grid.Destroy(chain.Cell);
        Start(chain.CoAnimationChain(chain.effectTime, SoundIndex, true, rules.Combo, Completion(missedBy: "CoAnimationChain")));
    }

    bool TryCollect(Bubble bubble)
    {
        // Once collected, the bubble gets no pop routine and no Completion, so this method clears
        // Pending and the cell but does not return it to the pool.
        if (!rules.TryCollect(bubble, BubbleScore.matchScore[bubble.Type]))
            return false;
        rules.Pending.Remove(bubble);
        rules.Grid.Destroy(bubble.Cell);
        return true;
    }

    bool TryCrash(Bubble bubble)
    {
        Func<float, bool, int, ReturnPoint, IEnumerator<Wait>>? crash = bubble.Type switch
        {
            BubbleType.Metal => bubble.CoAnimationMetal,
            BubbleType.Spike => bubble.CoAnimationSpike,
            BubbleType.Iron2x1 or BubbleType.Iron2x2 => bubble.CoAnimationIron,
            BubbleType.ShurikenEnable or BubbleType.ShurikenDisable => bubble.CoAnimationShuriken,
            BubbleType.Whitehole => bubble.CoDestroyWhitehole,
            BubbleType.Flowerpot => bubble.CoDestroyFlowerpot,
            BubbleType.OctopusBalloon => bubble.CoDestroyOctopusBalloon,
            BubbleType.Honey => bubble.CoAnimationHoney,
            _ => null,
        };
        // Null sends the bubble on to Pop in React.
        if (crash is null)
            return false;
        // Or-ing keeps the flag set when something other than honey crashes afterwards.
        rules.didRemoveHoney |= bubble.Type == BubbleType.Honey;
        Start(crash(bubble.effectTime, true, rules.Combo, Completion()));
        rules.Grid.Destroy(bubble.Cell);
        return true;
    }

    /// <summary>
    /// What a reaction calls at its end. By then another hit may have taken the bubble, which is then left alone; when the
    /// reaction names its routine in <paramref name="missedBy"/>, that is logged as an error.
    /// </summary>
    ReturnPoint Completion(bool stays = false, string? missedBy = null) => (bubble, points) =>
    {
        // Points count even when the bubble is already gone, so this comes before the null check.
        rules.AddScore(points);
        if (bubble is null)
        {
            if (missedBy != null)
                Log.Error($"{missedBy} handler == null");
            return;
        }
        rules.Pending.Remove(bubble);
        if (!stays)
            NRPool.Abandon(bubble);
    };

    void Start(IEnumerator<Wait> routine) => rules.Host.StartRoutine(routine);

    /// <summary>
    /// Null keeps Completion silent about a missing bubble. BreakChain passes its name directly, so
    /// a missing chain is logged whatever this setting says.
    /// </summary>
    string? EveryGonePop(string routine) => rules.ReportsEveryGonePop ? routine : null;
}
