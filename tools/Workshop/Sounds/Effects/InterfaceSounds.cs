/*
 * Builds each effect as a sum of layers from Voices, paired with a level and the name that the
 * game plays it by. A layer's factor sets only its share of the mix, because SoundEffect.Record
 * rescales the finished sum to its Level, or to less where the peak would pass 0.8. At delays one
 * layer against the others, and InRoom after a closing bracket acts on the whole bracket. The
 * three star jingles share one recipe in Star.
 */
using static PrismDrift.Workshop.Voices;

namespace PrismDrift.Workshop;

/// <summary>Buttons, popups, rewards and the jingles that end a level.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Each read builds the array and its recipes anew, so keep the result instead of reading it in
    /// a loop. The level of sfx_popup_clear allows for its playback volume: a factor of 0.3 takes
    /// off about 10.5 dB, which brings -10 down to about -20.5, close to sfx_popup_fail at -20.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("sfx_btn_common", -23, Wood("G5", 0.09) * 0.7 + Wood("C6", 0.13).At(0.035) + Blip(300, 420, 0.05) * 0.4),
        new("sfx_btn_cancel", -24, Wood("E5", 0.1) + Wood("A4", 0.16).At(0.06)),
        new("item_select", -22, (Blip(400, 900, 0.07) + Run("A5 E6", 0.05, note => Pluck(note, 0.22)).At(0.02)).InRoom(0.3)),

        // Mostly heard together with a button's click, so it swells in behind it.
        new("sfx_popup_common", -26,
            (Air(500, 2200, 0.2).Swell(0.6) * 0.5 + Glide(330, 660, 0.16).Swell(0.7) * 0.5 + Bell("E5", 0.3).At(0.13))
            .InRoom(0.35)),

        new("sfx_getcoin", -21,
            (Run("G6 E6 A6 C7", 0.045, note => Bell(note, 0.3)) + Shower(5, 0.2, 2400, 3400, hz => Metal(hz, 0.07)) * 0.2)
            .InRoom(0.4)),
        new("sfx_popup_reward", -19,
            (Run("G5 C6 D6 G6", 0.06, note => Bell(note, 0.5)) + Pluck("C5") * 0.6 + Sparkle(6, 0.35).At(0.2) * 0.2).InRoom(0.6)),
        new("clear_gift", -18,
            (Blip(200, 520, 0.12) + Tick(1200) + Run("C5 D5 E5 G5 A5 C6 D6 E6", 0.05, note => Pluck(note)).At(0.1) * 0.5
             + Run("C6 G6 C7", 0.02, note => Bell(note, 0.9)).At(0.55) * 0.5 + Sparkle(12, 0.7).At(0.55) * 0.2).InRoom(0.8)),

        Star(1, "C5 G5 C6"),
        Star(2, "E5 C6 E6"),
        Star(3, "G5 E6 G6 C7"),

        // A question: it ends away from the home note.
        new("sfx_popup_addmove", -20,
            (Run("E5 C5 A4", 0.13, note => Wood(note, 0.35)) + Run("G4 D5 G5", 0.03, note => Bell(note, 0.8)).At(0.45) * 0.5)
            .InRoom(0.6)),
        new("sfx_popup_fail", -20,
            (Run("E5 D5 C5", 0.22, note => Horn(note, 0.26) * 0.6 + Wood(note, 0.3) * 0.5)
             + Run("A3 E4 A4 C5", 0.03, note => Horn(note, 1) * 0.3 + Pluck(note, 1) * 0.2).At(0.7)).InRoom(0.8)),

        // The game plays this one at volume 0.3.
        new("sfx_popup_clear", -10,
            (Run("E4 G4 A4 G4 C5 D5", 0.1, note => Horn(note, 0.14) + Wood(note) * 0.4)
             + Run("C4 G4 C5 E5", 0.012, note => Horn(note, 1.1)).At(0.64) * 0.5
             + Run("E6 G6 C7", 0.07, note => Bell(note, 0.9)).At(0.64) * 0.25).InRoom(0.9)),

        // Repeats every 0.68 s while the bonus bubbles pop.
        new("firework1", -22,
            (Glide(900, 1900, 0.18).Swell(0.6) * 0.08 + (Blip(190, 60, 0.25) * 0.8 + Air(1100, 300, 0.35).Struck()).At(0.16)
             + Shower(16, 0.4, 2500, 5500, hz => Tick(hz, 0.015)).At(0.26) * 0.45).InRoom(0.6, 0.35)),
    ];

    /// <summary>
    /// The number raises level and sparkle together: star 1 gets -19 dB and a Sparkle of 3, star 3
    /// gets -17 dB and a Sparkle of 9.
    /// </summary>
    static SoundEffect Star(int number, string notes) => new(
        $"sfx_popup_star{number}", -20 + number,
        (Blip(220, 110, 0.1) * 0.6 + Run(notes, 0.025, note => Bell(note, 0.7)) + Sparkle(3 * number, 0.35).At(0.08) * 0.25)
        .InRoom(0.7));
}
