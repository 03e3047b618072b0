/*
 * Tweens the root's scale up to 1 to open and down to 0 to close, first killing the root's running
 * tweens so that two never drive the scale together.
 */
namespace Norvo;

/// <summary>A popup grows from nothing and shrinks back to it.</summary>
public sealed class ScaleAnimation(Node _root) : Component, IPopupAnimation
{
    public float InDuration { get; init; } = 0.5f;
    public Ease InEaseType { get; init; } = Ease.OutBack;
    public float OutDuration { get; init; } = 0.5f;
    public Ease OutEaseType { get; init; } = Ease.InBack;

    public IEnumerator<Wait> AnimationIn()
    {
        _root.KillTweens();
        yield return Wait.For(_root.SetScale(0).TweenScale(1, InDuration).WithEase(InEaseType));
    }

    public IEnumerator<Wait> AnimationOut()
    {
        _root.KillTweens();
        // Starts from the present scale, so an opening cut short shrinks from the size it had
        // reached.
        yield return Wait.For(_root.TweenScale(0, OutDuration).WithEase(OutEaseType));
    }
}
