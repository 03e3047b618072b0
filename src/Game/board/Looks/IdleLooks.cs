/*
 * Lists the looping particle styles that surround a special bubble while it waits. Each style sets
 * Loops, directly or through Pulse, so none ends by itself and whoever shows them has to stop
 * them.
 */
using static PrismDrift.Board.Motifs;

namespace PrismDrift.Board;

/// <summary>What plays about a special bubble for as long as it waits.</summary>
static class IdleLooks
{
    /// <summary>
    /// Up and to the right of the bubble's middle. The glow and the sparks share it, and it must be
    /// set before the Bomb list reads it.
    /// </summary>
    static readonly Vector2 BombFuse = new(25, 25);

    /// <summary>
    /// The glow's period of 0.22 seconds makes the fuse flicker against the slow ring.
    /// </summary>
    public static readonly ParticleStyle[] Bomb =
    [
        Pulse("p_ring", 84, 1, Hues.Flame.Faded(0.8f)),
        Pulse("p_glow", 36, 0.22f, Hues.Cream) with { Offset = BombFuse },
        FuseSparks(BombFuse, (-30, 150)),
    ];

    /// <summary>
    /// A radius of 28 is half a bubble, so the arcs sit on its rim, and the quarter turn from their
    /// outward heading lays them along it.
    /// </summary>
    public static readonly ParticleStyle[] Shock =
    [
        Pulse("p_ring", 84, 0.8f, Hues.Electric),
        new("p_arc")
        {
            Loops = true,
            Count = 3,
            Size = (30, 42),
            Life = 0.14f,
            Delay = (0, 0.16f),
            Radius = 28,
            FacesItsWay = true,
            Angle = 90,
        },
    ];

    /// <summary>
    /// The reach of 0 would give no speed, so speed is set directly. Without drag a star drifts
    /// steadily from 26 to 48 pixels out in its one second.
    /// </summary>
    public static readonly ParticleStyle[] Rainbow =
    [
        Pulse("p_ring", 84, 1.2f, Color.White.Faded(0.8f)),
        Scatter("p_star", 6, 17, 0, Hues.Rainbow) with
        {
            Loops = true,
            Life = 1,
            Radius = 26,
            Speed = 22,
            Drag = 0,
            Spin = 120,
            FadeIn = 0.2f,
        },
    ];

    /// <summary>Behind the sun. The rays turn by the gap between two of them in each loop, so that it has no seam.</summary>
    public static readonly ParticleStyle[] Sun =
    [
        Pulse("p_glow", 116, 1.6f, Hues.Gold),
        new("p_rays") { Loops = true, Size = 108, Life = 1, Spin = -30, FadeOut = 0, Colors = [Hues.Cream] },
    ];

    /// <summary>
    /// The swirl turns 180 * 2 = 360 degrees in a loop and does not fade, so the restart is not
    /// seen.
    /// </summary>
    public static readonly ParticleStyle[] Whitehole =
    [
        new("whitehole_swirl") { Loops = true, Size = 56, Life = 2, Spin = -180, FadeOut = 0 },
        Pulse("p_glow", 40, 1.1f, Color.White),
    ];

    /// <summary>
    /// Sparks all start at the fuse itself, and the direction gives the fan in degrees: the bomb's
    /// (-30, 150) is centred on 60, away from the bubble.
    /// </summary>
    public static ParticleStyle FuseSparks(Vector2 fuse, Interval direction) =>
        Scatter("p_spark", 5, 15, 24, Hues.Gold, Hues.Cream) with
        {
            Loops = true,
            Life = 0.36f,
            Offset = fuse,
            Radius = 0,
            Direction = direction,
        };
}
