namespace PrismDrift.Workshop;

/// <summary>General MIDI programs.</summary>
enum Instrument
{
    Drums = -1,
    ElectricPiano = 4,
    Celesta = 8,
    Vibraphone = 11,
    Marimba = 12,
    NylonGuitar = 24,
    UprightBass = 32,
    Pizzicato = 45,
    Harp = 46,
    SlowStrings = 49,
    Clarinet = 71,
    Flute = 73,
}

/// <summary>General MIDI drum keys, by the words that a drum line uses for them.</summary>
enum Drum
{
    Kick = 36,
    Rim = 37,
    Hat = 42,
    Bongo = 60,
    Conga = 63,
    Shake = 82,
}

/// <summary>One member of the band.</summary>
/// <param name="Level">Decibels of its loudest moment, against the other players'.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Lowest">Where the range begins in which it plays chords.</param>
/// <param name="Reverb">From 0 to 1.</param>
sealed record Player(Instrument Instrument, double Level, double Pan = 0, string Lowest = "C4", double Reverb = 0.5)
{
    /// <summary>What a word of its line stands for: a drum, a note ("F5"), the whole chord ("x") or one degree ("5").</summary>
    public int[] Keys(string word, Chord chord) => word switch
    {
        _ when Instrument == Instrument.Drums => [(int)Enum.Parse<Drum>(word, ignoreCase: true)],
        "x" => chord.Keys(Pitch.Key(Lowest)),
        _ when int.TryParse(word, out var degree) => [chord.Key(degree, Pitch.Key(Lowest))],
        _ => [Pitch.Key(word)],
    };
}
