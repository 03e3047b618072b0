/*
 * Turns pointer events into one visible state and reports clicks. Enter, exit, down and up go
 * through Track into two flags, from which State is computed on demand together with Interactable
 * and IsSelected. ShowState compares that with the state last shown and hands a change to
 * OnStateChanged, which a subclass can override and which by default fades the target's tint.
 * Nothing is shown until the button is live, and OnEnable then catches up without a fade.
 */
namespace PrismDrift.Engine;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

public enum ButtonTransition
{
    None,
    ColorTint,
}

/// <summary>The tint of a button in each of its states.</summary>
public sealed record ButtonColors
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.86f, 0.86f, 0.9f);
    public Color Selected { get; init; } = Color.White;
    public Color Disabled { get; init; } = new(0.7f, 0.7f, 0.74f);
    public float FadeSeconds { get; init; } = 0.08f;

    public Color Of(ButtonState state) => state switch
    {
        ButtonState.Normal => Normal,
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.Disabled => Disabled,
        _ => Color.Black,
    };
}

/// <summary>Reports clicks on whatever stops the pointer on or under its node.</summary>
public class Button : Component, IPointerHandler
{
    /// <summary>
    /// The last fade started for each graphic, kept so that the next one can kill it; two at once
    /// would both write the same Tint.
    /// </summary>
    readonly Dictionary<Drawable, Tween> fades = [];
    ButtonState shownState;
    bool isHovered;
    bool isPressed;

    public Action? Clicked { get; set; }

    /// <summary>What is tinted.</summary>
    public Drawable? TargetGraphic { get; set; }

    public ButtonColors Colors { get; set; } = new();
    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>
    /// The first match wins, so the order is the rule. Sliding off while pressed drops Pressed, and
    /// sliding back before release restores it; a selected button under the pointer stays Selected.
    /// </summary>
    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : isPressed && isHovered ? ButtonState.Pressed
        : IsSelected ? ButtonState.Selected
        : isHovered ? ButtonState.Highlighted
        : ButtonState.Normal;

    void IPointerHandler.OnPointerEnter(PointerEvent e) => Track(hovered: true, isPressed);

    void IPointerHandler.OnPointerExit(PointerEvent e) => Track(hovered: false, isPressed);

    /// <summary>
    /// A press counts as hovering too, so Pressed shows even when no enter event came first.
    /// </summary>
    void IPointerHandler.OnPointerDown(PointerEvent e) => Track(hovered: true, pressed: true);

    void IPointerHandler.OnPointerUp(PointerEvent e) => Track(isHovered, pressed: false);

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnEnable()
    {
        // Drops a hover or press left from before it was disabled, which would otherwise show
        // again now.
        isHovered = isPressed = false;
        ShowState(instant: true);
    }

    protected virtual void OnStateChanged(ButtonState state, bool instant)
    {
        if (Transition == ButtonTransition.ColorTint && TargetGraphic != null)
            CrossFade(TargetGraphic, Colors.Of(state), instant);
    }

    protected void CrossFade(Drawable graphic, Color tint, bool instant)
    {
        fades.GetValueOrDefault(graphic)?.Kill();
        // Starting from the present tint lets an interrupted fade turn towards its new colour
        // without a jump.
        var from = graphic.Tint;
        if (instant)
            graphic.Tint = tint;
        else if (from != tint)
            fades[graphic] = this.TweenValue(0, 1, Colors.FadeSeconds, share => graphic.Tint = Color.Lerp(from, tint, share))
                .InRealTime();
    }

    void Track(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        ShowState();
    }

    void ShowState(bool instant = false)
    {
        // An instant call passes even when the state is unchanged: shownState begins as Normal, so
        // the first enabling would otherwise never apply the Normal tint.
        if (!IsLive || (State == shownState && !instant))
            return;
        shownState = State;
        OnStateChanged(shownState, instant);
    }
}
