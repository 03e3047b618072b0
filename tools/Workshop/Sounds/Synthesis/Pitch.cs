namespace PrismDrift.Workshop;

/// <summary>Note names such as "C4" (middle C), "F#5" and "Bb3".</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C.D.EF.G.A.B";
    const int ConcertAKey = 69;
    const double ConcertAHertz = 440;

    /// <summary>The note's MIDI key number.</summary>
    public static int Key(string note) => Semitone(note[..^1]) + Octave * (note[^1] - '0' + 1);

    public static double Hertz(string note) => ConcertAHertz * Math.Pow(2, (Key(note) - ConcertAKey) / (double)Octave);

    /// <summary>How far a name without an octave lies above C.</summary>
    public static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"\"{name}\" is not the name of a note."),
    };
}
