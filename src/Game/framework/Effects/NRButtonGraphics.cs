namespace Norvo;

/// <summary>A button that tints everything on and under its target graphic, as that was at its first change of state.</summary>
public class NRButtonGraphics : Button
{
    List<Drawable>? graphics;

    protected override void OnStateChanged(ButtonState state, bool instant)
    {
        base.OnStateChanged(state, instant);

        // Until the first cross-fade nothing is tinted, and the button may still be being put together.
        bool hasNothingToUndo = instant && graphics == null && Colors.Of(state) == Color.White;
        if (Transition == ButtonTransition.ColorTint && TargetGraphic != null && !hasNothingToUndo)
            StartColorTweenRecursive(TargetGraphic, Colors.Of(state), instant);
    }

    void StartColorTweenRecursive(Drawable target, Color color, bool instant)
    {
        foreach (var graphic in graphics ??= target.Node.GetAll<Drawable>(includeInactive: true))
            CrossFade(graphic, color, instant);
    }
}
