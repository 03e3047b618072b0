namespace PrismDrift.Board;

/// <summary>The few movements of which every effect is made. Sizes and reaches are in pixels; a bubble is 56 across.</summary>
static class Motifs
{
    const float AirDrag = 7;
    const float FallGravity = 1300;

    /// <summary>A blink of light at the moment of the hit.</summary>
    public static ParticleStyle Flash(float size, Color color) =>
        new("p_glow") { Size = size, Life = 0.2f, Growth = (0.7f, 1.1f), FadeOut = 0.7f, Colors = [color] };

    /// <summary>One picture that leaps to its full size and fades.</summary>
    public static ParticleStyle Bloom(string sprite, float size, float life, Color color) => new(sprite)
    {
        Size = size,
        Life = life,
        Growth = (0.3f, 1),
        GrowthEase = Ease.OutCubic,
        Angle = (0, 360),
        FadeOut = 0.55f,
        Colors = [color],
    };

    public static ParticleStyle Ring(float size, float life, Color color) => Bloom("p_ring", size, life, color);

    /// <summary>Light things that shoot out, are stopped by the air within <paramref name="reach"/> and shrink away.</summary>
    public static ParticleStyle Scatter(string sprite, int count, float size, float reach, params Color[] colors) => new(sprite)
    {
        Count = count,
        Size = (size * 0.6f, size),
        Life = (0.35f, 0.6f),
        Radius = (8, 18),
        Speed = (reach * AirDrag * 0.45f, reach * AirDrag),
        Drag = AirDrag,
        Growth = (1, 0.25f),
        GrowthEase = Ease.InQuad,
        FadeOut = 0.25f,
        Colors = colors,
    };

    public static ParticleStyle Twinkles(int count, float reach, params Color[] colors) =>
        Scatter("p_spark", count, 28, reach, colors) with { Spin = (-160, 160), Delay = (0, 0.08f) };

    /// <summary>The streaks of struck metal.</summary>
    public static ParticleStyle Streaks(int count, float reach, params Color[] colors) =>
        Scatter("p_ray", count, 18 + reach * 0.3f, reach, colors) with { FacesItsWay = true, Life = (0.2f, 0.38f) };

    /// <summary>Billows that swell, rise and thin out.</summary>
    public static ParticleStyle Puffs(int count, float size, float reach, params Color[] colors) =>
        Scatter("p_smoke", count, size, reach, colors) with
        {
            Life = (0.45f, 0.7f),
            Growth = (0.6f, 1.15f),
            GrowthEase = Ease.OutCubic,
            Gravity = -70,
            Spin = (-60, 60),
            FadeOut = 0.75f,
        };

    /// <summary>Heavy pieces that are tossed up, tumble and fall.</summary>
    public static ParticleStyle Debris(string sprite, int count, float size) => new(sprite)
    {
        Count = count,
        Size = (size * 0.6f, size),
        Life = (0.6f, 0.9f),
        Radius = (6, 20),
        Direction = (-15, 195),
        Speed = (150, 340),
        Drag = 0.8f,
        Gravity = FallGravity,
        Angle = (0, 360),
        Spin = (-480, 480),
        FadeOut = 0.25f,
    };

    /// <summary>Petals and scraps that open out and sink slowly.</summary>
    public static ParticleStyle Flutter(string sprite, int count, float size, float reach) =>
        Scatter(sprite, count, size, reach, Color.White) with
        {
            Life = (0.7f, 0.95f),
            Growth = (1, 0.8f),
            Gravity = 190,
            Angle = (0, 360),
            Spin = (-260, 260),
        };

    /// <summary>Drops of liquid, each with its round end first.</summary>
    public static ParticleStyle Splash(int count, float size, params Color[] colors) => Debris("p_drop", count, size) with
    {
        Life = (0.45f, 0.7f),
        Direction = (-40, 220),
        FacesItsWay = true,
        Angle = 90,
        Spin = 0,
        Growth = (1, 0.6f),
        Colors = colors,
    };

    /// <summary>Things that are drawn in from <paramref name="radius"/> to the middle.</summary>
    public static ParticleStyle Inflow(string sprite, int count, float size, float radius, float life, params Color[] colors) =>
        new(sprite)
        {
            Count = count,
            Size = (size * 0.7f, size),
            Life = life,
            Radius = radius,
            Speed = -radius / life,
            FacesItsWay = true,
            Growth = (1, 0.4f),
            FadeIn = 0.3f,
            FadeOut = 0.2f,
            Colors = colors,
        };

    /// <summary>A light that swells and fades for ever.</summary>
    public static ParticleStyle Pulse(string sprite, float size, float period, Color color) => new(sprite)
    {
        Loops = true,
        Size = size,
        Life = period,
        Growth = (0.8f, 1.1f),
        FadeIn = 0.4f,
        FadeOut = 0.6f,
        Colors = [color],
    };
}
