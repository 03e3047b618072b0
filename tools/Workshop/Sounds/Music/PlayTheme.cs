/*
 * Spells out the tune of play as chord and melody text, and joins it with its players into a Tune
 * of four eight-bar passages. The answer passage comes twice, the second time with the celesta
 * added. The text is read only when the tune is recorded, so a misspelt note or chord shows up
 * then and not at compile time. The loop has 128 beats, which last 76.8 seconds at 100 a minute.
 */
namespace PrismDrift.Workshop;

/// <summary>The tune of play, in C: an easy swing on the marimba, with gaps left for the bubbles to be heard in.</summary>
static class PlayTheme
{
    const string QuestionChords = "C | Am7 | Dm7 | G7 | Em7 | A7 | D7 | G7";
    /// <summary>
    /// The accidentals in the melodies belong to these chords: Bb5 in Answer sounds over C7, and
    /// Ab5 enters on beat 2 of the sixth bar, where F turns to Fm. Change chord and melody
    /// together.
    /// </summary>
    const string AnswerChords = "C | Am7 | Dm7 | G7 | C7 | F Fm | C G7 | C";
    const string DaydreamChords = "Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | E7 | Am7 D7 | Gsus4 G7";

    const string Opening = """
        E5 G5 .  E5 A5 G5 .  .  | C5 E5 .  C5 G5 E5 .  .
        D5 F5 .  A5 -  G5 F5 E5 | D5 -  B4 G4 -  -  .  .
        """;

    const string Question = $"""
        {Opening}
        E5  G5 .  E5  B5 G5 .  . | A5 G5 .  E5 C#5 E5 .  .
        F#5 -  A5 F#5 -  E5 D5 - | G5 -  .  .  F5  .  D5 .
        """;

    const string Answer = $"""
        {Opening}
        E5 G5 .  E5 C6 Bb5 .  . | A5 F5 .  C5 Ab5 F5 .  .
        E5 -  G5 D5 -  B4  D5 - | C5 -  -  -  .   .  .  .
        """;

    const string Daydream = """
        A4 -  -  -  -  G4  A4 C5 | B4 -  -  G4 -  -  E4  -
        F4 -  -  -  -  E4  F4 A4 | G4 -  -  E4 -  -  .   .
        A4 -  -  -  -  G4  A4 C5 | D5 -  -  B4 -  -  G#4 -
        C5 -  B4 A4 -  F#4 E4 D4 | G4 -  -  -  -  -  .   .
        """;

    /// <summary>
    /// Answers the marimba in its rests: in the first bar the melody stops after six quavers, and
    /// E6 C6 fill the last two. The bars must stay aligned with Answer, so the silent ones keep
    /// their ".".
    /// </summary>
    const string Echoes = """
        . . . . . . E6 C6 | . . . . . . C6 A5 | . | . . . . . G5 B5 D6
        . . . . . . G6 E6 | . . . . . . F6 C6 | . | . . G5 C6 E6 G6 . .
        """;

    /// <summary>
    /// The pattern spans two bars, with chords at 0 and 1.5, then at 1 and 2.5. Swing moves the
    /// half beats only, so 1.5 is played at 1.62.
    /// </summary>
    const string Comping = "x - . x - - . . | . . x - . x - .";
    /// <summary>
    /// Plucks on beats 1 and 3, counted from 0, so each half of a split bar such as "C G7" sounds
    /// its own chord.
    /// </summary>
    const string Tiptoe = ". . x . . . x .";
    /// <summary>
    /// The second bar adds a root at 1.5 and the third at beat 3, which lead on to the next bar.
    /// </summary>
    const string TwoStep = "1 - . . 5 - . . | 1 - . 1 5 - 3 .";
    const string Brushing = "shake . hat shake shake . hat shake";
    const string Beat = "kick . rim . kick . rim . | kick . rim kick . . rim bongo";

    static readonly Player Marimba = new(Instrument.Marimba, 0, Pan: 0.1);
    static readonly Player Clarinet = new(Instrument.Clarinet, -5.5, Reverb: 0.7);
    /// <summary>
    /// Lowest counts only where a line uses "x" or degrees, as in the daydream: 1 5 8 over Fmaj7
    /// gives F5, C6 and F6. The named notes of Echoes ignore it.
    /// </summary>
    static readonly Player Celesta = new(Instrument.Celesta, -9, Pan: 0.45, Lowest: "C5", Reverb: 0.8);
    static readonly Player Piano = new(Instrument.ElectricPiano, -6, Pan: -0.35, Lowest: "F3");
    static readonly Player Pizzicato = new(Instrument.Pizzicato, -8, Pan: 0.35, Lowest: "G3");
    static readonly Player Bass = new(Instrument.UprightBass, -7.5, Lowest: "A1", Reverb: 0.1);
    static readonly Player Brushes = new(Instrument.Drums, -24, Pan: -0.2, Reverb: 0.3);
    static readonly Player Kit = new(Instrument.Drums, -15, Reverb: 0.3);

    /// <summary>
    /// Kept after the players, whose fields must be set before this initialiser reads them. In the
    /// daydream the celesta's second bar is a lone ".", without which its figure would return in
    /// every bar.
    /// </summary>
    public static Tune Tune { get; } = new(
        "bgm_ingametheme", Tempo: 100, Swing: 0.62, Level: -22.5,
        new Passage(QuestionChords, (Marimba, Question), (Piano, Comping), (Bass, TwoStep), (Brushes, Brushing)),
        new Passage(AnswerChords,
            (Marimba, Answer), (Piano, Comping), (Pizzicato, Tiptoe), (Bass, TwoStep), (Brushes, Brushing), (Kit, Beat)),
        new Passage(DaydreamChords,
            (Clarinet, Daydream), (Celesta, ". 1 5 8 . . . . | ."), (Piano, "x x"), (Bass, "1 3 1 5"), (Brushes, Brushing)),
        new Passage(AnswerChords,
            (Marimba, Answer), (Celesta, Echoes), (Piano, Comping), (Pizzicato, Tiptoe), (Bass, TwoStep),
            (Brushes, Brushing), (Kit, Beat)));
}
