/*
 * Lays out a strip at the foot of the screen and turns through the tips on it. Build makes the
 * nodes that CoRotate fills; each time the strip is enabled, CoRotate starts with the next tip
 * from Tips, fades it in, holds it and fades it out.
 */
using PrismDrift.Theme;

namespace PrismDrift.Services;

/// <summary>The strip of tips. It changes seldom and softly, so as not to draw the eye from the board.</summary>
public sealed class TipBanner : Component
{
    public const float Height = 100;

    const float SecondsPerTip = 20;
    const float FadeSeconds = 0.4f;

    Node content = null!;
    TipPicture picture = null!;
    Label text = null!;

    protected override void Build()
    {
        Node.Add(new Canvas { Order = DrawOrder.AdBanner });
        float width = Stage.PortraitScreen.X;
        // Raised by half its height so that its lower edge meets the foot of the screen.
        var strip = Node.Child("Strip").Sized(width, Height).At(Anchor.Bottom, 0, Height / 2);
        strip.Add(new Box { Color = Palette.Night, StopsPointer = true });
        strip.Child("Edge").Sized(width, 2).At(Anchor.Top, 0, -1).Add(new Box { Color = Palette.PanelDark });

        content = strip.Child("Tip").Stretch();
        picture = content.Child("Picture").Add(new TipPicture(72)).At(Anchor.Left, 60, 0);
        content.Text("Tip", new TextStyle(22, Palette.Gold), 100).Aligned(Anchor.Left).At(Anchor.Left, 112, 16);
        text = content.Text("", new TextStyle(23, Color.White), 512).Aligned(Anchor.Left).At(Anchor.Left, 112, -13);
    }

    protected override void OnEnable() => StartRoutine(CoRotate());

    protected override void OnDisable() => content.KillTweens();

    IEnumerator<Wait> CoRotate()
    {
        while (true)
        {
            var tip = Tips.Next();
            picture.Show(tip);
            text.Text = tip.Text;
            // Not waited for, so the fade in counts towards the 20 seconds; with the fade out, a
            // tip takes about 20.4.
            content.TweenOpacity(1, FadeSeconds);
            yield return Wait.Seconds(SecondsPerTip);
            // Waited for, so that the next tip is set only once this one is invisible.
            yield return Wait.For(content.TweenOpacity(0, FadeSeconds));
        }
    }
}
