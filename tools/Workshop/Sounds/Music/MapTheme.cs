/*
 * Holds the map tune as text and assembles it into one Tune of four passages. Each passage pairs a
 * chord line of eight bars with players and their lines; Passage repeats a short line to fill the
 * bars and looks up the chord under each word. Tune.Record then renders one player at a time and
 * mixes them into a loop. With 128 beats at 108 a minute, the loop lasts about 71 seconds.
 */
namespace PrismDrift.Workshop;

/// <summary>The level map's tune, in F: a flute sets sail over a lilting guitar; the middle drifts on harp and strings.</summary>
static class MapTheme
{
    const string OutwardChords = "F | Am | Bb | F | Gm7 | Dm | G7 | C";
    /// <summary>
    /// Two symbols in a bar split it in half: in "F Dm" the F holds from beat 0 and the Dm from
    /// beat 2. What follows the root must be a key of Chord.Kinds, or the lookup throws.
    /// </summary>
    const string HomewardChords = "F | Am | Bb | F | Bb | F Dm | Gm7 C7 | F";
    const string DriftChords = "Bbmaj7 | C | Am7 | Dm | Gm7 | Am7 | Bb Bbm | Csus4 C7";

    /// <summary>
    /// A line break ends a bar just as "|" does, so these two lines make four bars. Eight words to
    /// a bar make each a quaver: the first C5 with its two holds lasts 1.5 beats.
    /// </summary>
    const string Opening = """
        C5 -  -  F5 A5  -  G5 F5 | E5 -  -  G5 C5 -  -  .
        D5 -  -  F5 Bb5 -  A5 G5 | A5 -  -  -  -  -  .  F5
        """;

    const string Outward = $"""
        {Opening}
        G5 -  -  A5 Bb5 -  D5 -  | F5 -  -  G5 A5 -  D5 -
        D5 E5 F5 A5 -   G5 F5 D5 | G5 -  -  -  -  -  .  .
        """;

    const string Homeward = $"""
        {Opening}
        D6 -  -   C6 Bb5 -  F5 G5 | A5 -  C6 A5 -  F5 D5 -
        G5 -  Bb5 A5 -   G5 E5 -  | F5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// The melody is written to fit its chords by hand: in the seventh bar D6 falls to Db6 on beat
    /// 2, just where Bb turns to Bbm.
    /// </summary>
    const string Drift = """
        .  D5  F5 A5 -   -  F5  - | G5 -  -  -  E5 -  C5 -
        .  C5  E5 G5 -   -  E5  - | F5 -  -  -  D5 -  A4 -
        .  Bb4 D5 F5 -   -  G5  - | E5 -  -  G5 -  -  C6 -
        D6 -   -  -  Db6 -  Bb5 - | C6 -  -  -  -  -  .  .
        """;

    const string Companion = """
        A4 -  -  C5 | C5 -  A4 G4 | F4  -  D5 -   | C5 -  A4 C5
        Bb4 - D5 -  | C5 -  A4 F4 | Bb4 -  -  G4  | A4 -  -  .
        """;

    /// <summary>
    /// Silent bars need their ".", since an empty bar is dropped and the later ones would move
    /// forward. The runs enter while the flute holds a long note.
    /// </summary>
    const string Glints = ". | . . . . . A5 C6 E6 | . | . . C6 F6 A6 F6 C6 . | . | . | . | . . E6 G6 E6 C6 G5 E5";
    /// <summary>
    /// Chords fall on beats 0, 1.5 and 3. Each takes the harmony in force where it starts, so over
    /// "F Dm" the first two are F and the last is Dm.
    /// </summary>
    const string Strum = "x - . x - . x .";
    /// <summary>
    /// Digits are degrees of the current chord, counted up from the player's Lowest: over F, 1 is
    /// F2 and 5 is C3.
    /// </summary>
    const string BassLine = "1 - - 5 1 - 5 .";
    const string Shaking = "shake shake shake shake shake shake shake shake";
    const string Beat = "kick . rim . kick . rim conga | kick . rim . kick bongo rim conga";

    static readonly Player Flute = new(Instrument.Flute, 0, Pan: 0.1, Reverb: 0.7);
    static readonly Player Vibes = new(Instrument.Vibraphone, 0, Reverb: 0.7);
    static readonly Player Clarinet = new(Instrument.Clarinet, -10, Pan: -0.3);
    static readonly Player Celesta = new(Instrument.Celesta, -8, Pan: 0.4, Reverb: 0.8);
    static readonly Player Guitar = new(Instrument.NylonGuitar, -5, Pan: -0.4, Lowest: "G3");
    static readonly Player Harp = new(Instrument.Harp, -5, Pan: 0.4, Lowest: "F3", Reverb: 0.7);
    static readonly Player Strings = new(Instrument.SlowStrings, -10, Pan: -0.1, Lowest: "A3", Reverb: 0.8);
    static readonly Player Bass = new(Instrument.UprightBass, -8.5, Lowest: "Bb1", Reverb: 0.1);
    /// <summary>
    /// Shaker and Kit are both drums but differ in level and pan. Players are compared by value, so
    /// two with equal settings would be recorded as one.
    /// </summary>
    static readonly Player Shaker = new(Instrument.Drums, -23, Pan: 0.3, Reverb: 0.3);
    static readonly Player Kit = new(Instrument.Drums, -14, Reverb: 0.3);

    /// <summary>
    /// Must stay below the players, because static initialisers run in textual order and the
    /// passages would otherwise receive nulls.
    /// </summary>
    public static Tune Tune { get; } = new(
        "bgm_maintheme", Tempo: 108, Swing: 0.5, Level: -20.5,
        new Passage(OutwardChords, (Flute, Outward), (Celesta, Glints), (Guitar, Strum), (Bass, BassLine), (Shaker, Shaking)),
        new Passage(HomewardChords,
            (Flute, Homeward), (Guitar, Strum), (Strings, "x x"), (Bass, BassLine), (Shaker, Shaking), (Kit, Beat)),
        new Passage(DriftChords,
            (Vibes, Drift), (Harp, "1 5 8 10 8 5 8 5"), (Strings, "x x"), (Bass, "1 1"), (Shaker, ". shake . shake")),
        new Passage(HomewardChords,
            (Flute, Homeward), (Celesta, Homeward), (Clarinet, Companion), (Guitar, Strum), (Bass, BassLine),
            (Shaker, Shaking), (Kit, Beat)));
}
