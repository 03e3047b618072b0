/*
 * Moves the root between its resting position, recorded in Awake, and a point one node size away
 * along one axis. Both animations go through Slide, and a direction of NONE ends them at once
 * without moving anything.
 */
namespace Norvo;

/// <summary>A popup slides in from beyond an edge of the screen, and out again.</summary>
public sealed class SlideAnimation(Node _root) : Component, IPopupAnimation
{
    Vector2 orgPos;

    public enum DIRECTION
    {
        /// <summary>
        /// The zero value, so a direction that is not set is drawn at random.
        /// </summary>
        RANDOM,
        LEFT,
        RIGHT,
        UP,
        DOWN,
        NONE,
    }

    public DIRECTION InDirection { get; init; }
    public DIRECTION OutDirection { get; init; }
    public float InDuration { get; init; } = 0.5f;
    public Ease InEaseType { get; init; } = Ease.OutBack;
    public float OutDuration { get; init; } = 0.5f;
    public Ease OutEaseType { get; init; } = Ease.InBack;

    public IEnumerator<Wait> AnimationIn()
    {
        if (InDirection != DIRECTION.NONE)
            yield return Slide(GetTargetPosition(InDirection), orgPos, InDuration, InEaseType);
    }

    public IEnumerator<Wait> AnimationOut()
    {
        if (OutDirection != DIRECTION.NONE)
            yield return Slide(orgPos, GetTargetPosition(OutDirection), OutDuration, OutEaseType);
    }

    protected override void Awake() => orgPos = _root.AnchoredPosition;

    Wait Slide(Vector2 from, Vector2 to, float seconds, Ease ease)
    {
        _root.KillTweens();
        // Set outright, so a slide that interrupts another jumps to its own start.
        _root.AnchoredPosition = from;
        return Wait.For(_root.TweenAnchoredPosition(to, seconds).WithEase(ease));
    }

    /// <summary>
    /// With a rest at (0, 0) and a size of 700 by 1200, LEFT gives (-700, 0) and UP gives (0,
    /// 1200). RANDOM draws from 1 to 4, as Next excludes its upper bound, and the second call then
    /// meets a named direction.
    /// </summary>
    Vector2 GetTargetPosition(DIRECTION direction) => direction switch
    {
        DIRECTION.LEFT => orgPos - Node.Size * Vector2.UnitX,
        DIRECTION.RIGHT => orgPos + Node.Size * Vector2.UnitX,
        DIRECTION.UP => orgPos + Node.Size * Vector2.UnitY,
        DIRECTION.DOWN => orgPos - Node.Size * Vector2.UnitY,
        _ => GetTargetPosition((DIRECTION)Stage.DecorRandom.Next((int)DIRECTION.LEFT, (int)DIRECTION.DOWN + 1)),
    };
}
