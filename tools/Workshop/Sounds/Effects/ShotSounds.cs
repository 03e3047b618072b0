/*
 * Defines the effects of play as sums of short glides, blips, noise and notes, which
 * SoundEffect.Record turns into samples at the stated level. Levels follow how often a sound is
 * heard: the falling bubble sits lowest at -29 dB and the bomb highest at -17. Chirp is the voice
 * of the two cheers, where several calls are set in a row with At.
 */
using static PrismDrift.Workshop.Voices;

namespace PrismDrift.Workshop;

/// <summary>A shot from the swap to the score, the boosters, and the signals of the play screen.</summary>
static class ShotSounds
{
    /// <summary>
    /// At counts from the start of the effect, not from the end of the layer before, so a changed
    /// length needs its neighbours moved too. In sfx_ingame_bubble_mission1 the first chirp lasts
    /// 0.09 s and the second enters at 0.11 s, which leaves a gap of 0.02 s. For bubble_pop, six
    /// equal copies in step add 15.6 dB, which takes -24.7 to about -9.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("sfx_ingame_bubble_switch", -26,
            Glide(520, 780, 0.08).Swell() + Glide(880, 590, 0.09).Swell().At(0.07) + Air(1200, 2200, 0.16).Swell() * 0.3),
        new("sfx_ingame_bubble_shoot", -24, Blip(240, 760, 0.14) + Air(900, 2600, 0.17).Swell(0.2) * 0.3),
        new("sfx_ingame_bubble_bounce", -27, Glide(560, 700, 0.11, 0.06, 38).Struck() + Tick(1800, 0.015) * 0.3),
        new("sfx_ingame_bubble_add", -26, Blip(420, 260, 0.09) + Wood("D5", 0.06) * 0.4 + Tick(1400, 0.015) * 0.2),

        // Six of these may start in the same frame, and must not clip together.
        new("bubble_pop", -24.7,
            (Glide(620, 1500, 0.085).Faded(0.003, 0.08) + Blip(1240, 2600, 0.04) * 0.15 + Tick(2400, 0.012) * 0.25)
            .InRoom(0.2, 0.15)),
        new("sfx_ingame_bubble_fall", -29, Blip(700, 1050, 0.06) * 0.5 + Wood("G5", 0.16).At(0.015)),
        new("booster_fill", -28, Glide(1050, 1570, 0.04).Swell() * 0.4 + Bell("G6", 0.14).At(0.025)),

        new("play_progress", -21, (Run("A5 D6 A6", 0.07, note => Bell(note, 0.5)) + Sparkle(4, 0.2).At(0.16) * 0.2).InRoom(0.6)),
        new("sfx_ingame_5move", -20, Run("A5 E5 A5 E5", 0.15, note => Wood(note, 0.25) + Bell(note, 0.3) * 0.4).InRoom(0.4)),

        // A freed animal's two cheers.
        new("sfx_ingame_bubble_mission1", -23,
            (Chirp(700, 1050, 0.09) + Chirp(880, 1570, 0.2).At(0.11) + Bell("G6", 0.3).At(0.24) * 0.3).InRoom(0.35)),
        new("sfx_ingame_bubble_mission2", -23,
            (Chirp(1000, 1320, 0.07) + Chirp(1180, 880, 0.08).At(0.08) + Chirp(990, 1760, 0.16).At(0.18)
             + Bell("A6", 0.3).At(0.28) * 0.3).InRoom(0.35)),

        new("sfx_ingame_skillready", -19,
            (Glide(260, 1046, 0.32).Tremolo(26, 0.6).Swell(0.8) * 0.6 + Run("C6 G6 D7", 0.04, note => Bell(note)).At(0.28) * 0.6)
            .InRoom(0.6)),
        new("sfx_ingame_skillshot", -19,
            (Blip(260, 90, 0.14) + Air(600, 3600, 0.55).Swell(0.15) * 0.9 + Glide(800, 2300, 0.5, 0.015, 22).Swell(0.3) * 0.16
             + Shower(12, 0.45, 2800, 5000, hz => Tick(hz, 0.012)).At(0.1) * 0.35).InRoom(0.4)),
        new("sfx_ingame_item_bomb", -17,
            (Blip(170, 42, 0.55) * 0.7 + Air(700, 90, 0.75, 0.8).Struck() * 1.2 + Air(1800, 500, 0.16).Struck() * 0.5
             + Shower(8, 0.45, 500, 1500, hz => Tick(hz)).At(0.12) * 0.15).InRoom(0.6)),
        new("sfx_ingame_item_lightning", -19,
            (Glide(2200, 280, 0.35, 0.3, 70).Struck() * 0.5 + Air(4200, 1400, 0.4).Tremolo(46, 0.9).Struck()
             + Air(320, 110, 0.55).Swell(0.2) * 0.4).InRoom(0.5)),
    ];

    /// <summary>
    /// The second glide runs an octave above the first at a quarter of its strength: 700 to 1050 Hz
    /// is joined by 1400 to 2100 Hz. Both take the same length and the same last two arguments, so
    /// that they move as one voice, and Swell shapes their sum.
    /// </summary>
    static Signal Chirp(double from, double to, double seconds) =>
        (Glide(from, to, seconds, 0.025, 24) + Glide(from * 2, to * 2, seconds, 0.025, 24) * 0.25).Swell(0.3);
}
