/*
 * Compares the pointer with its place at the last handled event and calls the handlers on the
 * nodes concerned. Dispatch finds what lies under the pointer, updates the hover, then handles a
 * press or a move, then a release and the wheel. A press remembers two nodes, one to be clicked
 * and one to be dragged, which may differ, as with a button inside a list that scrolls. Once a
 * drag begins, the click is given up.
 */
namespace PrismDrift.Engine;

/// <summary>Turns the pointer's state into events for the topmost target under it.</summary>
public sealed class PointerRouter
{
    readonly Stage stage;
    Vector2 position = new(-1, -1);
    Vector2 pressPosition;
    Node? hovered;
    Node? pressed;
    Node? dragged;
    bool isDragging;

    internal PointerRouter(Stage stage) => this.stage = stage;

    /// <summary>Screen pixels that a press must move to become a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>
    /// Whether the current or latest press is not the world's: it began on something that stops the pointer, such as a button
    /// or a popup, or beside the screen.
    /// </summary>
    public bool PressBeganOnInterface { get; private set; }

    /// <summary>The node whose handlers a click at a screen position would reach now.</summary>
    public Node? TargetAt(Vector2 screenPoint) => Nearest<IPointerHandler>(Reachable(stage.HitTest(screenPoint)));

    internal void Dispatch()
    {
        var input = stage.Input;
        bool hasMoved = input.PointerPosition != position;
        bool wasPressed = input.WasPressed(Key.Pointer);
        bool wasReleased = input.WasReleased(Key.Pointer);
        // With a still pointer nothing is tested again, so a node that slides under it is not
        // hovered until the next event.
        if (!hasMoved && !wasPressed && !wasReleased && input.Wheel == 0)
            return;

        position = input.PointerPosition;
        var obstacle = stage.HitTest(position);
        var hit = Reachable(obstacle);
        // Must come before Press, which takes the hovered node as the pressed one.
        Hover(Nearest<IPointerHandler>(hit));

        // The obstacle counts even when hit is null, so a press on a canvas that takes no input
        // still belongs to the interface. A move in the same frame as a press only sets where the
        // press began.
        if (wasPressed)
            Press(hit, obstacle != null || !stage.IsOnScreen(position));
        else if (hasMoved)
            Drag();

        if (wasReleased)
            Release();
        if (input.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(hit), (handler, _) => handler.OnWheel(stage.Input.Wheel));
    }

    /// <summary>
    /// Climbs from the node through its parents, and passes over nodes whose matching components
    /// are not live.
    /// </summary>
    static Node? Nearest<T>(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsLive)
                    return node;
            }
        }

        return null;
    }

    // A canvas that takes no input still shields what is under it.
    Node? Reachable(Drawable? obstacle) =>
        obstacle == null || stage.IsShutOut(obstacle.Node) || obstacle.Node.GetAbove<Canvas>() is { AcceptsPointer: false }
            ? null
            : obstacle.Node;

    void Hover(Node? target)
    {
        if (target == hovered)
            return;
        Send<IPointerHandler>(hovered, static (handler, e) => handler.OnPointerExit(e));
        hovered = target;
        Send<IPointerHandler>(hovered, static (handler, e) => handler.OnPointerEnter(e));
    }

    void Press(Node? hit, bool isOnInterface)
    {
        PressBeganOnInterface = isOnInterface;
        pressPosition = position;
        pressed = hovered;
        dragged = Nearest<IDragHandler>(hit);
        Send<IDragHandler>(dragged, static (handler, e) => handler.OnGrab(e));
        Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    void Drag()
    {
        // The distance must exceed the threshold: with 10, a press at (100, 100) that moves to
        // (106, 108) has gone exactly 10 and is not yet a drag.
        if (dragged != null && !isDragging && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            isDragging = true;
            Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
            // With no pressed node left, Release sends neither a second OnPointerUp nor a click.
            pressed = null;
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnBeginDrag(e));
        }

        // Also runs in the frame that began the drag, so OnBeginDrag is followed at once by an
        // OnDrag.
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnDrag(e));
    }

    void Release()
    {
        Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        // A click needs the release to be over the same handler node as the press; the way between
        // does not matter.
        if (pressed == hovered)
            Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerClick(e));
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e));
        (pressed, dragged, isDragging) = (null, null, false);
    }

    void Send<T>(Node? node, Action<T, PointerEvent> deliver)
    {
        if (node == null)
            return;
        foreach (var component in node.Components)
        {
            try
            {
                // Tested just before each delivery, so a component that an earlier handler has
                // disabled hears nothing. An exception is reported and the remaining components
                // still get the event.
                if (component is T handler && component.IsLive)
                    deliver(handler, new PointerEvent(position, pressPosition));
            }
            catch (Exception failure)
            {
                stage.Report(failure);
            }
        }
    }
}
