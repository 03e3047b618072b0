namespace PrismDrift.Workshop;

/// <summary>
/// Reads music written as text. Bars of four beats are divided by "|", and the words of a bar share its time equally.
/// A "-" holds the word before it and a "." is a rest.
/// </summary>
static class Bars
{
    public const int Beats = 4;

    public static int Count(string text) => Split(text).Length;

    /// <summary>The text, repeated as often as it takes to fill the given number of bars.</summary>
    public static string Fill(string text, int bars)
    {
        var pattern = Split(text);
        return string.Join('|', Enumerable.Range(0, bars).Select(bar => pattern[bar % pattern.Length]));
    }

    /// <summary>Every word, with its start and end in beats.</summary>
    public static List<(string Word, double Start, double End)> Read(string text)
    {
        List<(string Word, double Start, double End)> read = [];
        foreach (var (bar, line) in Split(text).Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var step = (double)Beats / words.Length;
            foreach (var (i, word) in words.Index())
            {
                var start = bar * Beats + i * step;
                if (word == "-")
                    read[^1] = read[^1] with { End = start + step };
                else
                    read.Add((word, start, start + step));
            }
        }

        read.RemoveAll(entry => entry.Word == ".");
        return read;
    }

    static string[] Split(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
