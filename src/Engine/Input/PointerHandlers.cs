namespace PrismDrift.Engine;

/// <summary>Where the pointer is and where it was pressed, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

/// <summary>Hears of presses on whatever stops the pointer on or under its node, unless a nearer node has a handler.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent e) { }

    void OnPointerExit(PointerEvent e) { }

    void OnPointerDown(PointerEvent e) { }

    /// <summary>The press is over, wherever the pointer is now, or a drag has taken it over.</summary>
    void OnPointerUp(PointerEvent e) { }

    void OnPointerClick(PointerEvent e) { }
}

/// <summary>Takes over a press that moves past the drag threshold, which cancels the click.</summary>
public interface IDragHandler
{
    /// <summary>A press has begun that may become a drag.</summary>
    void OnGrab(PointerEvent e) { }

    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
