/*
 * Describes the obstacle effects as layered signals that SoundEffect.Record later filters, levels
 * and trims. Three small helpers, Rubble, Drips and Link, hold the grains that several recipes
 * share, so a change to one of them is heard in more than one effect. The levels stay between -26
 * and -21 dB, which leaves room for several effects to add up.
 */
using static PrismDrift.Workshop.Voices;

namespace PrismDrift.Workshop;

/// <summary>Obstacles breaking and changing, each in the voice of its material. Several often go at once.</summary>
static class ObstacleSounds
{
    /// <summary>
    /// Multiplication binds before addition, so a factor after At scales that layer alone. In
    /// sfx_gimmick_takecolor each Blip ends at 1.5 times its note's frequency, a fifth higher: C5
    /// goes from about 523 to 785 Hz.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("sfx_gimmick_rock1", -24, Blip(260, 130, 0.1) * 0.6 + Tick(1000, 0.08) + Rubble(7, 0.22, 700).At(0.03)),
        new("sfx_gimmick_rock2", -21,
            (Blip(170, 65, 0.26) * 0.7 + Air(700, 180, 0.45).Struck() + Rubble(14, 0.48, 380).At(0.03)).InRoom(0.3)),
        new("sfx_gimmick_ice_clear", -25,
            (Air(4500, 2600, 0.07).Struck(0.001) + Shower(10, 0.24, 1900, 4400, hz => Glass(hz, 0.14)) * 0.5).InRoom(0.35)),

        // A chain or lock snapping, and a heavy part giving way.
        new("sfx_gimmick_iron1", -25, Tick(2600) + Metal(880, 0.18) * 0.5 + Shower(4, 0.18, 1100, 1700, Link).At(0.05) * 0.3),
        new("sfx_gimmick_iron2", -23,
            (Blip(200, 110, 0.1) + Tick(1500) + Metal(330, 0.5).Tremolo(14, 0.4) * 0.6 + Link(740).At(0.14) * 0.2).InRoom(0.3)),

        new("sfx_gimmick_balloon_ink", -23,
            Blip(520, 160, 0.07) + Air(2400, 700, 0.26).Struck() * 0.9 + Drips(6, 0.24, 600).At(0.05) * 0.4),
        new("sfx_gimmick_ink_clear", -25, Air(450, 1700, 0.18, 5).Tremolo(32, 0.6).Swell(0.3) + Drips(3, 0.16, 320) * 0.6),
        new("sfx_gimmick_fire", -21,
            (Air(250, 1100, 0.55, 1).Tremolo(17, 0.3).Swell(0.2) + Blip(150, 80, 0.25) * 0.4
             + Shower(9, 0.45, 1800, 4000, hz => Tick(hz, 0.01)).At(0.06) * 0.4).InRoom(0.3)),

        new("sfx_gimmick_flower_clear", -25,
            (Air(3400, 2000, 0.2).Tremolo(28, 0.7).Swell(0.2) * 0.5 + Run("E6 C6 G5", 0.045, note => Pluck(note, 0.2)) * 0.6)
            .InRoom(0.3)),
        new("sfx_gimmick_flower_change", -25,
            (Run("G4 A4 D5 E5 A5", 0.085, note => Pluck(note, 0.45)) + Air(1200, 3000, 0.55).Swell(0.6) * 0.15).InRoom(0.5)),
        new("sfx_gimmick_candy_change", -25,
            (Glide(330, 880, 0.3, 0.09, 17).Swell(0.5) * 0.6 + Wood("A5").At(0.26)).InRoom(0.35)),
        new("sfx_gimmick_takecolor", -26,
            (Run("C5 E5 G5 C6", 0.04, note => Blip(Pitch.Hertz(note), Pitch.Hertz(note) * 1.5, 0.11))
             + Bell("E6", 0.25).At(0.16) * 0.4).InRoom(0.35)),
    ];

    /// <summary>
    /// The upper bound follows from the lower, so one number moves the whole range: 380 gives 380
    /// to 1330 Hz, and 700 gives 700 to 2450 Hz.
    /// </summary>
    static Signal Rubble(int count, double seconds, double lowest) =>
        Shower(count, seconds, lowest, lowest * 3.5, hz => Tick(hz, 0.045)) * 0.7;

    /// <summary>
    /// Two ratios are at work: 2.2 spreads the drops over their range, and 1.9 bends each single
    /// drop upwards, so one at 600 Hz heads for 1140 Hz.
    /// </summary>
    static Signal Drips(int count, double seconds, double lowest) =>
        Shower(count, seconds, lowest, lowest * 2.2, hz => Blip(hz, hz * 1.9, 0.06));

    /// <summary>
    /// Fixing the length leaves a function of pitch alone, which Shower can take by name in
    /// sfx_gimmick_iron1, while sfx_gimmick_iron2 calls it directly for one late clink.
    /// </summary>
    static Signal Link(double hertz) => Metal(hertz, 0.09);
}
