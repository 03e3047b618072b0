using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>Decoration that the reward screens share.</summary>
static class Festive
{
    /// <summary>Sparks that come and go over an area, for ever.</summary>
    public static ParticleEmitter Twinkles(this Node parent, float width, float height, int count = 6) =>
        parent.Child("Twinkles").Add(new ParticleEmitter(new ParticleStyle("p_spark")
        {
            Loops = true,
            Count = count,
            Area = new Vector2(width, height),
            Size = (18, 34),
            Life = (0.7f, 1.1f),
            Spin = (-90, 90),
            Growth = (1, 0.4f),
            FadeIn = 0.3f,
            Colors = [Color.White, Palette.Gold],
        }));
}
