/*
 * Lists the particle styles that play together when a cover or blocker breaks, built from the
 * motifs and adjusted with "with" copies. The fixed lists are made once, when the class is first
 * used, and shared by all callers, while Stone and Iron build a new list on each call, sized by
 * the cells they cover, and pass it through Over. Static fields are filled from top to bottom, so
 * Clang and MetalSparks must stay above the lists that use them. Directions are in degrees: 90 is
 * up and 270 is down.
 */
using static PrismDrift.Board.Motifs;

namespace PrismDrift.Board;

/// <summary>How covers and blockers break, each into pieces of itself.</summary>
static class CrashLooks
{
    /// <summary>
    /// A flash of 0.16 seconds that marks a hard hit. Changing it alters each list below that names
    /// it, and Iron too.
    /// </summary>
    static readonly ParticleStyle Clang = Bloom("p_burst", 84, 0.16f, Hues.Cream);
    /// <summary>
    /// A reach of 70 makes the longest streak 18 + 70 * 0.3 = 39 pixels.
    /// </summary>
    static readonly ParticleStyle MetalSparks = Streaks(8, 70, Hues.Gold, Hues.Cream);

    public static readonly ParticleStyle[] Chain =
        [Clang, Debris("debris_link", 8, 26), Debris("debris_nut", 1, 20), MetalSparks];

    public static readonly ParticleStyle[] Cloud =
        [Puffs(7, 54, 46, Color.White, Color.Hex(0xe6eeff)), Twinkles(3, 44, Hues.Frost)];

    /// <summary>
    /// Petals reach 66 pixels and leaves 48, so the petals open out beyond the leaves.
    /// </summary>
    public static readonly ParticleStyle[] Flower =
    [
        Flutter("debris_leaf", 4, 20, 48),
        Flutter("debris_petal", 9, 28, 66),
        Scatter("p_dot", 8, 9, 40, Hues.Gold),
    ];

    /// <summary>
    /// The dots have to be tinted to look like soil. The leaves are kept within 50 degrees of
    /// straight up, so they leap out of the top instead of spreading all round.
    /// </summary>
    public static readonly ParticleStyle[] Flowerpot =
    [
        Puffs(4, 42, 26, Hues.Soil),
        Debris("p_dot", 8, 11) with { Colors = [Hues.Soil] },
        Debris("debris_clay", 6, 30),
        Flutter("debris_leaf", 3, 22, 50) with { Direction = (40, 140) },
    ];

    /// <summary>
    /// Speeds and gravity are well below those of plain debris (620 and 800 against 1300), which
    /// makes the honey look thick. The splat's own gravity lets it sag as it fades.
    /// </summary>
    public static readonly ParticleStyle[] Honey =
    [
        Bloom("p_splat", 104, 0.5f, Hues.Amber) with { Gravity = 160 },
        Splash(9, 24, Hues.Amber, Hues.Gold) with { Speed = (90, 200), Gravity = 620, Life = (0.6f, 0.9f) },
        Debris("debris_comb", 4, 24) with { Speed = (110, 220), Gravity = 800 },
    ];

    /// <summary>
    /// The wider fan of 280 degrees throws ice downwards as well, leaving a gap of only 80 degrees
    /// about straight down.
    /// </summary>
    public static readonly ParticleStyle[] Ice =
    [
        Puffs(4, 38, 30, Hues.Frost.Faded(0.6f)),
        Bloom("p_burst", 88, 0.15f, Color.White),
        Debris("debris_ice", 8, 26) with { Direction = (-50, 230) },
        Debris("p_shard", 6, 14) with { Colors = [Hues.Frost, Color.White] },
        Twinkles(5, 54, Color.White) with { Delay = (0, 0.3f) },
    ];

    /// <summary>
    /// Ink is named twice on purpose: it fills two of the three colour entries, so soot is the
    /// lesser shade.
    /// </summary>
    public static readonly ParticleStyle[] Ink =
        [Bloom("p_splat", 124, 0.36f, Hues.Ink), Splash(12, 22, Hues.Ink, Hues.Ink, Hues.Soot)];

    /// <summary>
    /// The padlock's size argument of 0 is only a filler, since "with" sets 48 pixels. It also
    /// starts upright and goes nearly straight up, so that the single piece can be recognised.
    /// </summary>
    public static readonly ParticleStyle[] Lock =
    [
        Clang,
        Debris("debris_gold", 6, 28),
        Debris("debris_padlock", 1, 0) with { Size = 48, Direction = (70, 110), Speed = 340, Angle = 0, Spin = (-200, 200) },
        Twinkles(4, 54, Hues.Gold),
    ];

    public static readonly ParticleStyle[] Metal =
        [Clang, Ring(104, 0.25f, Hues.Frost), Debris("debris_metal", 6, 30), Debris("debris_nut", 4, 16), MetalSparks];

    public static readonly ParticleStyle[] OctopusBalloon =
    [
        Puffs(6, 58, 62, Hues.Ink),
        Bloom("p_splat", 180, 0.45f, Hues.Ink),
        Splash(12, 24, Hues.Ink) with { Speed = (240, 420) },
        Flutter("debris_rubber", 5, 28, 84),
        Debris("debris_tentacle", 4, 34),
    ];

    /// <summary>
    /// Size 0 is again replaced, by 32. At 1100 degrees a second, over the 0.6 to 0.9 seconds that
    /// debris lives, a blade makes about two to three turns.
    /// </summary>
    public static readonly ParticleStyle[] Shuriken =
    [
        Clang with { Colors = [Color.Hex(0xff5a4a)] },
        Debris("debris_blade", 4, 0) with { Size = 32, Direction = (0, 360), Speed = 260, Gravity = 500, Spin = -1100 },
        MetalSparks,
    ];

    /// <summary>
    /// The spikes shrink only to 0.8, not to the 0.25 of other scattered things, so they keep their
    /// shape as they fly out.
    /// </summary>
    public static readonly ParticleStyle[] Spike =
    [
        Puffs(4, 40, 20, Hues.Soot),
        Clang,
        Scatter("debris_spike", 10, 20, 100, Color.White) with { FacesItsWay = true, Angle = -90, Growth = (1, 0.8f) },
        Streaks(5, 50, Hues.Flame),
    ];

    public static readonly ParticleStyle[] Spinner =
    [
        Clang,
        Debris("debris_cog", 6, 32) with { Direction = (0, 360), Radius = 24, Speed = (150, 220), Spin = -600 },
        Debris("debris_nut", 3, 15),
        MetalSparks,
    ];

    /// <summary>The hole winds itself shut, then winks out.</summary>
    public static readonly ParticleStyle[] Whitehole =
    [
        new("whitehole") { Size = 74, Life = 0.38f, Growth = (1, 0), GrowthEase = Ease.InBack, Spin = -900, FadeOut = 0 },
        Inflow("p_ray", 10, 36, 72, 0.25f, Color.White, Hues.Violet) with { Delay = (0, 0.12f), Angle = 180 },
        Ring(130, 0.35f, Hues.Frost) with { Delay = 0.36f },
        Bloom("p_spark", 120, 0.3f, Color.White) with { Delay = 0.36f, Angle = 0 },
    ];

    /// <summary>Stone crumbling over the cells about <paramref name="centre"/> (pixels from its anchor).</summary>
    public static ParticleStyle[] Stone(int cells, Vector2 centre, Vector2 spread) => Over(centre, spread,
        Puffs(3 + cells, 50, 30, Hues.Dust),
        Debris("debris_stone", 4 + 2 * cells, 28 + 2 * cells) with { Speed = (90, 280) },
        Debris("debris_stone", 4 + 3 * cells, 12));

    /// <summary>As <see cref="Stone"/>, for iron.</summary>
    public static ParticleStyle[] Iron(int cells, Vector2 centre, Vector2 spread) => Over(centre, spread,
        Puffs(2 + cells, 46, 26, Hues.Soot),
        Clang with { Count = cells },
        Debris("debris_iron", 4 * cells, 36),
        Debris("debris_nut", 3 * cells, 17),
        MetalSparks with { Count = 6 * cells });

    /// <summary>
    /// Copies each style with the given offset and area, replacing any of its own, so the shared
    /// Clang and MetalSparks stay unchanged. Stone over 3 cells, for instance, gives 6 puffs, 10
    /// large pieces and 13 chips, all strewn over the same spread.
    /// </summary>
    static ParticleStyle[] Over(Vector2 centre, Vector2 spread, params ParticleStyle[] styles) =>
        [.. styles.Select(style => style with { Offset = centre, Area = spread })];
}
