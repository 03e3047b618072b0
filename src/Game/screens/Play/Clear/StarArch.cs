/*
 * Stamps the earned stars over three empty ones. Build makes a star and a particle emitter for
 * each place in the same order, so one index serves both lists. Call Empty before CoLight, which
 * only adds stars and does not clear those of an earlier result.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>The three stars of a result, which are stamped into their places one by one.</summary>
public sealed class StarArch : Component
{
    const float StampSeconds = 0.2f;

    static readonly (float X, float Y, float Size, float Tilt)[] places =
        [(-146, -20, 136, 14), (0, 8, 176, 0), (146, -20, 136, -14)];

    static readonly ParticleStyle[] burst =
    [
        Motifs.Flash(260, Hues.Gold),
        Motifs.Ring(250, 0.4f, Hues.Amber),
        Motifs.Scatter("p_star", 10, 40, 170, Hues.Gold, Hues.Amber, Hues.Rose) with { Spin = (-300, 300), Life = (0.5f, 0.8f) },
        Motifs.Debris("p_confetti", 14, 20)
            with { Colors = Hues.Rainbow, Speed = (260, 520), Life = (0.9f, 1.3f), Gravity = 800 },
        Motifs.Twinkles(2, 0, Hues.Cream, Hues.Amber)
            with { Loops = true, Area = new(130), Life = (0.6f, 0.9f), Delay = (0, 0.9f), FadeIn = 0.3f },
    ];

    readonly List<Node> stars = [];
    readonly List<ParticleEmitter> particle = [];

    /// <summary>How many stars are in their places.</summary>
    public int Lit => stars.Count(star => star.IsActive);

    public void Empty()
    {
        stars.ForEach(star => star.SetActive(false).SetScale(1).KillTweens());
        // The last style in burst loops, so its twinkles would go on over the empty places.
        particle.ForEach(emitter => emitter.Stop());
    }

    public IEnumerator<Wait> CoLight(int count)
    {
        // The count may be 0, which lights nothing, but must not exceed the three places.
        for (int i = 0; i < count; i++)
        {
            stars[i].SetActive(true).TweenScale(2, StampSeconds);
            yield return Wait.Seconds(StampSeconds);
            // The growth must be over before the star shrinks, or two tweens would drive the same
            // scale.
            stars[i].KillTweens();
            stars[i].TweenScale(1, StampSeconds).WithEase(Ease.OutBack);
            NRSound.Play($"sfx_popup_star{i + 1}");
            yield return Wait.Seconds(StampSeconds / 2);
            // The burst comes halfway through the landing. A star takes 0.3 seconds in all, so
            // three take 0.9.
            particle[i].Play();
        }
    }

    protected override void Build()
    {
        // The empty stars all come first, because neighbours overlap: their half widths of 68 and
        // 88 exceed the distance of 146, and an empty star could cover a lit one.
        foreach (var (x, y, size, tilt) in places)
            Node.Picture("star_empty", size).At(x, y).Node.Rotation = tilt;
        foreach (var (x, y, size, tilt) in places)
        {
            stars.Add(Node.Picture("star", size).At(x, y).Hidden().Node);
            stars[^1].Rotation = tilt;
            particle.Add(Node.Child("Burst").At(x, y).Add(new ParticleEmitter(burst) { PlaysOnEnable = false }));
        }
    }
}
