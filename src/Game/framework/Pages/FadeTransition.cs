/*
 * Covers the screen with one box whose alpha runs from 0 to 1 for the old page and from 1 to 0 for
 * the new. Both ways go through CoFade, each taking half of Duration. The overlay is built at
 * first use and then kept.
 */
namespace Norvo;

/// <summary>The old page fades to a colour, and the new one out of it.</summary>
public sealed class FadeTransition(float duration = 1) : IPageTransition
{
    const int OverEverything = 1000;

    public float Duration { get; set; } = duration;

    public Color FadeColor
    {
        get;
        set
        {
            field = value;
            // Keeps the present alpha, so a new colour does not disturb a running fade.
            FadeImage.Color = value with { A = FadeImage.Color.A };
        }
    } = Color.Black;

    Box FadeImage => field ??= new Node("[FadeTransition]", active: false)
        .Add(new Canvas { Order = OverEverything }).Node.Child("Image").Stretch().Add<Box>();

    public IEnumerator<Wait> TransitionOut(NRPageHandler outPage) => CoFade(0, 1);

    public IEnumerator<Wait> TransitionIn(NRPageHandler page) => CoFade(1, 0);

    IEnumerator<Wait> CoFade(float from, float to)
    {
        var overlay = FadeImage.Node.Parent!;
        FadeImage.Color = FadeColor with { A = from };
        overlay.SetActive(true);
        yield return Wait.For(FadeImage.TweenAlpha(to, Duration * 0.5f).WithEase(Ease.Linear));
        overlay.SetActive(false);
    }
}
