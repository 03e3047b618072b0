namespace PrismDrift.Workshop;

/// <summary>A chord by its symbol, such as "F", "Gm7" or "Bbmaj7".</summary>
sealed class Chord
{
    static readonly IReadOnlyDictionary<string, int[]> Kinds = new Dictionary<string, int[]>
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    readonly int root;
    readonly int[] intervals;

    public Chord(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        root = Pitch.Semitone(symbol[..rootLength]);
        intervals = Kinds[symbol[rootLength..]];
    }

    /// <summary>Its keys within the octave from <paramref name="lowest"/>, so that one chord lies close to the next.</summary>
    public int[] Keys(int lowest) => [.. intervals.Select(interval => FirstFrom(lowest, root + interval))];

    /// <summary>The root (1), third (3), fifth (5), octave (8) or tenth (10).</summary>
    public int Key(int degree, int lowest) =>
        FirstFrom(lowest, root) + Pitch.Octave * (degree / 8) + intervals[(degree - 1) % 7 / 2];

    static int FirstFrom(int lowest, int semitone) => lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
