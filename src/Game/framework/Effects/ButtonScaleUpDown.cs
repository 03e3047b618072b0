namespace Norvo;

/// <summary>Makes a button grow while it is held.</summary>
public sealed class ButtonScaleUpDown : Component, IPointerHandler
{
    Vector2 originScale;
    bool isClick;

    /// <summary>Its own node when not set.</summary>
    public Node? target { get; set; }

    public float scaleFactor { get; set; } = 1.1f;

    Node Target => target ?? Node;

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        // Taken at each press, since a screen may resize its buttons between presses.
        originScale = Target.Scale;
        isClick = true;
        Scale(scaleFactor);
    }

    void IPointerHandler.OnPointerUp(PointerEvent e) => EndPress();

    void IPointerHandler.OnPointerEnter(PointerEvent e) => Scale(scaleFactor);

    void IPointerHandler.OnPointerExit(PointerEvent e) => Scale(1);

    protected override void OnDisable() => EndPress();

    void EndPress()
    {
        Scale(1);
        isClick = false;
    }

    void Scale(float factor)
    {
        if (isClick)
            Target.Scale = originScale * factor;
    }
}
