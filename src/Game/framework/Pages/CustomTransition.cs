/*
 * Closes a round opening over the old page, then shows the new page without an effect of its own.
 * Build makes the hidden overlay once; TransitionOut shows it, shrinks the mask to nothing and
 * hides it again, and TransitionIn only waits a frame.
 */
namespace Norvo;

/// <summary>The game's page transition: the night closes in on the old page like the eye of a telescope.</summary>
public sealed class CustomTransition : Component, IPageTransition
{
    const float duration = 0.8f;
    const float RimWidth = 10;

    static readonly Vector2 maxSize = new(1600);
    static readonly Vector2 minSize = Vector2.Zero;

    Node canvas = null!;
    Node maskRect = null!;

    public IEnumerator<Wait> TransitionOut(NRPageHandler outPage)
    {
        double start = Stage.Time;
        canvas.SetActive(true);
        maskRect.Size = maxSize;
        while (maskRect.Size.X > minSize.X)
        {
            float share = (float)(Stage.Time - start) / (duration * 0.5f);
            // Size follows elapsed time, not frames: closing takes 0.4 seconds, so at 0.2 the
            // opening is 800 wide. Max stops a late frame from making it negative.
            maskRect.Size = Vector2.Max(minSize, maxSize - (maxSize - minSize) * share);
            yield return Wait.NextFrame;
        }

        canvas.SetActive(false);
    }

    public IEnumerator<Wait> TransitionIn(NRPageHandler page)
    {
        yield return Wait.NextFrame;
    }

    protected override void Build()
    {
        canvas = Node.Child("Canvas", active: false).Add(new Canvas { Order = DrawOrder.Transition }).Node;
        maskRect = canvas.Child("Opening").Add(new Mask { CornerRadius = maxSize.X }).Node;
        maskRect.Child("Night").Sized(3 * maxSize.X, 3 * maxSize.Y).Add(new CutoutMaskUI { Color = Color.Hex(0x2a1a5e) });
        // The negative inset keeps the rim 10 units outside the opening at every size.
        maskRect.Child("Rim").Stretch(-RimWidth).Add(new CutoutMaskUI { Color = Color.Hex(0xffc61f), CornerRadius = maxSize.X });
    }
}
