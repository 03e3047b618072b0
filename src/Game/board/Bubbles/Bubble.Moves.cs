namespace PrismDrift.Board;

public sealed partial class Bubble
{
    const float GrowSeconds = 0.3f, SpeckScale = 0.1f;

    /// <summary>How long something new swells over its source, and then how long it takes to its cell.</summary>
    const float HoverSeconds = 0.2f, HopSeconds = 0.5f;

    /// <summary>The units a second at which the ripple of a landing spreads.</summary>
    const float RippleSpeed = 20;

    Tween? bounceSeq;

    /// <summary>
    /// Slides to the cell that it has been stored in, unless a later move or a fall has taken it elsewhere by then.
    /// </summary>
    public IEnumerator<Wait> CoMove(float offsetTime, Point p) => After(offsetTime, () =>
    {
        if (Board?.Get(p) != this)
            return;
        StopMoving();
        SlideTo(p, ChangeSeconds);
    });

    /// <summary>Grows out of a white hole, where the starter has put it, and flies to its own cell.</summary>
    public IEnumerator<Wait> CoFlyBubble()
    {
        Node.TweenScale(Geometry.SizeX, GrowSeconds);
        return After(HoverSeconds, () => Hop(Cell));
    }

    public void AnimationWhitehole()
    {
        sprite.Node.Rotation = 0;
        sprite.Node.TweenRotation(360, 0.15f);
    }

    public IEnumerator<Wait> CoAppearBubble(Action? callback, float scale = 1)
    {
        Node.SetScale(SpeckScale).TweenScale(Coordinate.sizeX * scale, GrowSeconds).WithEase(Ease.OutBack);
        yield return Wait.Seconds(GrowSeconds);
        callback?.Invoke();
    }

    /// <param name="callback">Not called if the bubble has gone back to the pool meanwhile: it is no longer the caller's.</param>
    public IEnumerator<Wait> CoDisappearBubble(Action callback)
    {
        Node.TweenScale(SpeckScale, GrowSeconds);
        return After(GrowSeconds, callback);
    }

    /// <summary>Gives way and springs back when the ripple of a landing has come <paramref name="distance"/>.</summary>
    public void Bounce(Vector3 offset, float offsetFloat, float distance)
    {
        // It returns to its cell, not to where it stands: it may be on its way there, or still out from the last ripple.
        var rest = Board is null ? Node.LocalPosition : Geometry.PuzzleToWorld(Cell);
        StopMoving();
        bounceSeq = new Sequence()
            .AppendInterval(distance / RippleSpeed)
            .Append(Node.TweenLocalPosition(rest + offset with { Z = 0 } * offsetFloat, 0.1f))
            .Append(Node.TweenLocalPosition(rest, 0.3f));
    }

    void StopMoving()
    {
        Node.KillTweens();
        StopBouncing();
    }

    void StopBouncing()
    {
        bounceSeq?.Kill();
        bounceSeq = null;
    }

    void SlideTo(Point cell, float seconds)
    {
        StopBouncing();
        Node.TweenLocalPosition(Geometry.PuzzleToWorld(cell), seconds);
    }

    void Hop(Point cell)
    {
        SlideTo(cell, HopSeconds);
        NRSound.Play("sfx_gimmick_candy_change");
    }
}
