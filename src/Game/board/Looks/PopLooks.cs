using static PrismDrift.Board.Motifs;

namespace PrismDrift.Board;

/// <summary>How plain bubbles pop, fall and change. A whole board may play these at once: keep them few and small.</summary>
static class PopLooks
{
    /// <summary>White, for the emitter to tint.</summary>
    public static readonly ParticleStyle[] ColorBurst =
    [
        Scatter("p_bead", 9, 23, 62, Color.White) with { Gravity = 260, Life = (0.3f, 0.48f) },
        Bloom("p_pop", 90, 0.22f, Color.White) with { IsTinted = false, Angle = 0 },
        Twinkles(3, 54, Color.White) with { IsTinted = false, Life = (0.22f, 0.3f), Delay = 0 },
    ];

    public static readonly ParticleStyle[] RainbowBurst =
    [
        Ring(112, 0.34f, Hues.Rose),
        Ring(92, 0.34f, Hues.Gold),
        Ring(72, 0.34f, Hues.Electric),
        Scatter("p_star", 6, 28, 66, Hues.Rainbow) with { Spin = (-300, 300), Gravity = 160, Life = (0.5f, 0.75f) },
        Twinkles(3, 40, Color.White),
    ];

    public static readonly ParticleStyle[] Drop =
    [
        Puffs(3, 30, 14, Color.White.Faded(0.55f)) with { Life = (0.3f, 0.45f) },
        Twinkles(2, 26, Hues.Cream),
    ];

    public static readonly ParticleStyle[] PaintSplash =
    [
        Bloom("p_splat", 170, 0.5f, Hues.Electric),
        Bloom("p_splat", 130, 0.5f, Hues.Rose) with { Delay = 0.04f },
        Bloom("p_splat", 84, 0.5f, Hues.Gold) with { Delay = 0.08f },
        Splash(18, 24, Hues.Rainbow) with { Speed = (220, 440) },
    ];

    public static readonly ParticleStyle[] PaintChange =
    [
        Ring(90, 0.35f, Color.White),
        Splash(6, 16, Hues.Rainbow) with { Speed = (120, 220) },
    ];

    /// <summary>Drops, for the emitter to tint, stream into a white bubble while its new colour swells in it.</summary>
    public static ParticleStyle[] Soak(string ball, float seconds) =>
    [
        new(ball) { Size = 73, Life = seconds, Growth = (0, 1), GrowthEase = Ease.InOutSine, FadeOut = 0, IsTinted = false },
        Inflow("p_drop", 12, 28, 62, 0.3f, Color.White) with { Delay = (0, 0.28f), Angle = -90 },
        Ring(96, 0.2f, Color.White) with { Delay = seconds - 0.2f, IsTinted = false },
    ];
}
