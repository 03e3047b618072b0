/*
 * Shows bubbles breaking to pieces: each routine wraps a Crash in Pop, which runs the steps while
 * the bubble is held, then shows and reports the points. Crash kills the bubble's tweens, waits
 * for its turn, hides the main picture and calls the shatter action, which leaves the debris.
 * Nothing happens until the caller steps the returned routine, and giving the bubble back is left
 * to that caller.
 */
namespace PrismDrift.Board;

// The pops of things that break rather than burst.
public sealed partial class Bubble
{
    /// <summary>How long the larger crashes are left to play before the points show.</summary>
    const float LingerSeconds = 0.5f;

    /// <summary>
    /// With an offset of 0.2 the chain breaks at 0.2 s and, after LingerSeconds, the points show at
    /// about 0.7 s.
    /// </summary>
    public IEnumerator<Wait> CoAnimationChain(
        float offsetTime, int soundIndex, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash(offsetTime, () => BreakChain(soundIndex), LingerSeconds), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoAnimationStone(
        float offsetTime, int soundIndex, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash(offsetTime, () => BreakStone(soundIndex)), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoAnimationHoney(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash<HoneyCrash>(offsetTime), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoAnimationMetal(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash<MetalCrash>(offsetTime), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoAnimationSpike(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash<SpikeCrash>(offsetTime), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoAnimationShuriken(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash<ShurikenCrash>(offsetTime), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoAnimationIron(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash(offsetTime, () => Debris<IronCrash>().Play(Type)), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoDestroyWhitehole(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash<WhiteholeCrash>(offsetTime), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoDestroyFlowerpot(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash<FlowerpotCrash>(offsetTime), isScore, comboCount, returnPoint);

    public IEnumerator<Wait> CoDestroyOctopusBalloon(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(Crash(offsetTime, BurstBalloon, LingerSeconds), isScore, comboCount, returnPoint);

    IEnumerator<Wait> Crash<T>(float offsetTime, string? sound = null, float linger = 0) where T : Effect =>
        Crash(offsetTime, () => Shatter<T>(sound), linger);

    /// <summary>
    /// The action runs only if the bubble is still held after the wait, since WhileHeld, through
    /// Pop, stops stepping once the lease has changed. With a linger of 0 there is no second wait,
    /// and the points follow in the same step.
    /// </summary>
    IEnumerator<Wait> Crash(float offsetTime, Action shatter, float linger = 0)
    {
        Node.KillTweens();
        yield return Wait.Seconds(offsetTime);

        // This hides the main layer alone; a type with a colour under it has to hide that in its
        // own action, as BreakChain does.
        sprite.Node.SetActive(false);
        shatter();
        if (linger > 0)
            yield return Wait.Seconds(linger);
    }

    void BreakChain(int soundIndex)
    {
        ClearLetter();
        bubbleIn.Node.SetActive(false);
        Burst<MatchAnimation>().StartAnimation(bubbleInfo.c);
        Shatter<ChainCracker>("sfx_gimmick_iron1");
        // Index 0 gives the chain's own sound alone; 1 or more adds the pop.
        if (soundIndex >= 1)
            PlayPop();
    }

    /// <summary>The balloon bursts, and its colour letter is brought up to date.</summary>
    void BurstBalloon()
    {
        UpdateColorblindness();
        Shatter<OctopusballoonPiece>("sfx_gimmick_balloon_ink");
    }

    void BreakStone(int soundIndex)
    {
        AnimationStone();
        if (soundIndex >= 1)
            PlayPop();
    }
}
