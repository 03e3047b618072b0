/*
 * Drives the scale of a watch-video button from its pointer events and its enabling. Build turns
 * off the ordinary press scaling, OnEnable springs the node from nothing to full size, and the
 * pointer handlers then set the scale directly.
 */
namespace PrismDrift.Services;

/// <summary>Makes a watch-video button spring up whenever it appears, and grow while it is held.</summary>
public sealed class WatchAdAnimation : Component, IPointerHandler
{
    const float duration = 0.3f;
    const float scaleFactor = 1.1f;

    static readonly Vector2 originScale = Vector2.One;

    bool isClick;

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        isClick = true;
        ScaleWhileHeld(scaleFactor);
    }

    void IPointerHandler.OnPointerUp(PointerEvent e)
    {
        isClick = false;
        Node.Scale = originScale;
    }

    void IPointerHandler.OnPointerEnter(PointerEvent e) => ScaleWhileHeld(scaleFactor);

    /// <summary>
    /// Leaves isClick set, so a pointer that slides off and back while held grows the button again.
    /// </summary>
    void IPointerHandler.OnPointerExit(PointerEvent e) => ScaleWhileHeld(1);

    /// <summary>The two would fight over the scale.</summary>
    protected override void Build() => Node.Get<ButtonScaleUpDown>()?.Enabled = false;

    protected override void OnEnable()
    {
        // A button disabled while held may get no pointer-up, so the press is forgotten here.
        isClick = false;
        Node.Scale = Vector2.Zero;
        Node.TweenScale(originScale, duration).WithEase(Ease.OutBack);
    }

    protected override void OnDisable() => Node.KillTweens();

    void ScaleWhileHeld(float factor)
    {
        if (isClick)
            Node.Scale = originScale * factor;
    }
}
