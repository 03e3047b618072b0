/*
 * Supplies a looping flame for the rocket itself and a trail timed to match its flight. Wake does
 * not follow the rocket: it works out from the lift-off and speed when each point is passed, so
 * both must agree with the real movement.
 */
using static PrismDrift.Board.Motifs;

namespace PrismDrift.Board;

/// <summary>The fire and smoke of a firecracker that flies straight up.</summary>
static class RocketLooks
{
    const float WakeSpacing = 64;
    const float SmokeSeconds = 0.3f;

    /// <summary>
    /// Flames shoot out within 8 degrees of straight down.
    /// </summary>
    public static readonly ParticleStyle[] Exhaust =
    [
        new("p_flame")
        {
            Loops = true,
            Count = 4,
            Size = (24, 32),
            Life = 0.14f,
            Radius = 8,
            Direction = (262, 278),
            Speed = 260,
            Angle = 180,
            Growth = (1, 0.4f),
        },
    ];

    /// <summary>What the rocket leaves along its way, all of it gone after <paramref name="seconds"/>.</summary>
    public static ParticleStyle[] Wake(float liftOff, float pixelsPerSecond, float seconds)
    {
        // Counts only marks that can fade in time. Lift-off 0.2, speed 1000 and 1 second give 0.5
        // * 1000 / 64 = 7.8, so 7 marks, the last gone at 0.88. The time must cover lift-off plus
        // smoke, as Range throws on a negative count.
        int marks = (int)((seconds - liftOff - SmokeSeconds) * pixelsPerSecond / WakeSpacing);
        return [Ring(130, 0.3f, Hues.Gold) with { Delay = liftOff }, .. Enumerable.Range(0, marks).SelectMany(Mark)];

        IEnumerable<ParticleStyle> Mark(int index) => new[]
        {
            Puffs(2, 44, 12, Hues.Cream.Faded(0.8f)) with { Gravity = 0 },
            Scatter("p_star", 3, 22, 48, Hues.Rainbow[index % Hues.Rainbow.Length]) with { Spin = (-300, 300) },
        }.Select(style => style with
        {
            Offset = new(0, (index - 0.5f) * WakeSpacing),
            Area = new(0, WakeSpacing),
            Delay = liftOff + index * WakeSpacing / pixelsPerSecond,
            Life = SmokeSeconds,
        });
    }
}
