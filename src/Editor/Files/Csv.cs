using System.Globalization;
using System.Text;

namespace PrismDrift.Editor;

/// <summary>
/// The fields of the reports, which read the same whatever the locale. A field that holds the separator, a quote or a line
/// break, or that begins or ends with a space, is written in quotes with its own quotes doubled; any other is written as it
/// is, so an ordinary row reads the same to every program.
/// </summary>
static class Csv
{
    const char Quote = '"';

    public static string Row(params object?[] fields) => string.Join(',', fields.Select(Field));

    static string Field(object? value)
    {
        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        bool isPlain = text.AsSpan().IndexOfAny([',', Quote, '\r', '\n']) < 0
            && !(text.Length > 0 && (char.IsWhiteSpace(text[0]) || char.IsWhiteSpace(text[^1])));
        return isPlain ? text : Quote + text.Replace("\"", "\"\"") + Quote;
    }

    /// <exception cref="FormatException">The row has fewer than <paramref name="count"/> fields.</exception>
    public static string[] AtLeast(string[] fields, int count) =>
        fields.Length >= count ? fields : throw new FormatException($"It has {fields.Length} fields, not {count}.");

    public static int Integer(string field) => int.Parse(field, CultureInfo.InvariantCulture);

    /// <summary>
    /// Splits the rows of <paramref name="lines"/> into fields. A quoted field may hold line breaks, so a row can take more
    /// than one line.
    /// </summary>
    public sealed class Reader(LineReader lines, char separator = ',') : ILineSource<string[]>
    {
        readonly StringBuilder field = new();
        readonly List<string> fields = [];

        /// <summary>The line on which the latest row began.</summary>
        public int Line { get; private set; }

        /// <exception cref="FormatException">A quote is out of place, or the row runs past the longest line.</exception>
        public string[]? Next()
        {
            if (lines.Next() is not { } line)
                return null;
            Line = lines.Line;
            fields.Clear();
            int length = line.Length;
            for (int at = 0; ; at++)
            {
                if (at < line.Length && line[at] == Quote)
                {
                    (line, at) = Quoted(line, at + 1, ref length);
                    if (at < line.Length && line[at] != separator)
                        throw new FormatException("A quoted field goes on after its closing quote.");
                }
                else
                {
                    int end = line.IndexOf(separator, at) is >= 0 and var found ? found : line.Length;
                    field.Append(line, at, end - at);
                    at = end;
                }
                fields.Add(field.ToString());
                field.Clear();
                if (at >= line.Length)
                    return [.. fields];
            }
        }

        /// <summary>Reads a quoted field from just after its opening quote, and answers where it stopped.</summary>
        (string Line, int At) Quoted(string line, int at, ref int length)
        {
            while (true)
            {
                int quote = line.IndexOf(Quote, at);
                if (quote < 0)
                {
                    field.Append(line, at, line.Length - at).Append(lines.Ending);
                    line = lines.Next() ?? throw new FormatException("A quoted field is never closed.");
                    if ((length += line.Length) > lines.Longest)
                        throw new FormatException(LineReader.TooLong(lines.Longest));
                    at = 0;
                    continue;
                }
                field.Append(line, at, quote - at);
                if (quote + 1 < line.Length && line[quote + 1] == Quote)
                {
                    field.Append(Quote);
                    at = quote + 2;
                    continue;
                }
                return (line, quote + 1);
            }
        }
    }
}
