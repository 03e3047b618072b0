/*
 * Slides the drop shadows under the button's target graphic to a zero offset while the button is
 * both pressed and hovered, and back to their rest offsets otherwise. Awake records the rest
 * offsets that the other methods work from. Each pointer event sets one flag and starts a CoMove
 * routine per shadow, which moves it only while the flags still agree with its direction.
 */
namespace Norvo;

/// <summary>Makes the drop shadows of the button on its node sink while the button is held.</summary>
public sealed class SelectableEffectShadow : Component, IPointerHandler
{
    readonly HashSet<DropShadow> upTweens = [];
    readonly HashSet<DropShadow> downTweens = [];
    readonly Dictionary<DropShadow, Vector2> baseDistances = [];
    bool hovered;
    bool pressed;

    Button selectableTarget => field ??= Node.Get<Button>()!;

    bool IsHeld => pressed && hovered;

    public void ResetDistance()
    {
        foreach (var (shadow, rest) in baseDistances)
            shadow.Offset = rest;
    }

    void IPointerHandler.OnPointerEnter(PointerEvent e) => Track(ref hovered, true);

    void IPointerHandler.OnPointerExit(PointerEvent e) => Track(ref hovered, false);

    void IPointerHandler.OnPointerDown(PointerEvent e) => Track(ref pressed, true);

    void IPointerHandler.OnPointerUp(PointerEvent e) => Track(ref pressed, false);

    protected override void Awake()
    {
        foreach (var shadow in selectableTarget.TargetGraphic?.Node.GetAll<DropShadow>() ?? [])
            baseDistances[shadow] = shadow.Offset;
    }

    protected override void OnEnable()
    {
        pressed = false;
        // CoMove refuses a shadow that is still listed, so an entry left by an unfinished routine
        // would block its next move that way.
        upTweens.Clear();
        downTweens.Clear();
        ResetDistance();
    }

    void Track(ref bool flag, bool value)
    {
        flag = value;
        foreach (var shadow in baseDistances.Keys)
            StartRoutine(CoMove(shadow, sinks: value));
    }

    /// <summary>Always sets out from the far end; only the time it takes depends on where the shadow is.</summary>
    IEnumerator<Wait> CoMove(DropShadow shadow, bool sinks)
    {
        var moving = sinks ? downTweens : upTweens;
        if (!moving.Add(shadow))
            yield break;

        var rest = baseDistances[shadow];
        // A shadow whose rest offset is zero counts as fully risen, which avoids dividing 0 by 0.
        float risen = rest == Vector2.Zero ? 1 : shadow.Offset.Length() / rest.Length();
        // The time shrinks with the way left: at rest length 10 and present length 4, sinking
        // takes 0.4 of FadeSeconds and rising 0.6.
        float length = (sinks ? risen : 1 - risen) * selectableTarget.Colors.FadeSeconds;
        for (float time = 0; IsHeld == sinks && shadow.Offset != (sinks ? Vector2.Zero : rest);)
        {
            time += Stage.DeltaTime;
            float share = time >= length ? 1 : time / length;
            shadow.Offset = rest * (sinks ? 1 - share : share);
            yield return Wait.NextFrame;
        }

        moving.Remove(shadow);
    }
}
