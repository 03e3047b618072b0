using System.Text;

namespace PrismDrift.Editor;

/// <summary>Something read a line or a row at a time, which can say where it is.</summary>
interface ILineSource<T> where T : class
{
    /// <summary>The number of the line on which the latest item began, counted from 1.</summary>
    int Line { get; }

    /// <summary>The next item, or null at the end.</summary>
    T? Next();
}

/// <summary>
/// Reads text a line at a time, as a stream reader does, but never holds more than <see cref="Longest"/> letters of a line:
/// a file that is not made of lines must not take all the memory there is.
/// </summary>
sealed class LineReader(TextReader reader, int longest) : ILineSource<string>
{
    const int BufferSize = 1 << 15;

    readonly char[] buffer = new char[BufferSize];
    readonly StringBuilder pending = new();
    int start, end;

    public int Longest => longest;

    public int Line { get; private set; }

    /// <summary>What ended the latest line: a line feed, a carriage return, both, or nothing at the end of the text.</summary>
    public string Ending { get; private set; } = "";

    public static string TooLong(int longest) => $"It is longer than {longest:N0} letters.";

    /// <exception cref="FormatException">The line is longer than <see cref="Longest"/>.</exception>
    public string? Next()
    {
        pending.Clear();
        bool isStarted = false;
        while (true)
        {
            if (start == end && !Fill())
            {
                Ending = "";
                return isStarted ? pending.ToString() : null;
            }
            if (!isStarted)
            {
                isStarted = true;
                Line++;
            }
            var rest = buffer.AsSpan(start, end - start);
            int stop = rest.IndexOfAny('\r', '\n');
            int taken = stop < 0 ? rest.Length : stop;
            if (pending.Length + taken > longest)
                throw new FormatException(TooLong(longest));
            if (stop < 0)
            {
                pending.Append(rest);
                start = end;
                continue;
            }
            string line = pending.Length == 0 ? new string(rest[..stop]) : pending.Append(rest[..stop]).ToString();
            start += stop + 1;
            Ending = rest[stop] == '\n' ? "\n" : (start < end || Fill()) && buffer[start] == '\n' ? "\r\n" : "\r";
            start += Ending.Length - 1;
            return line;
        }
    }

    bool Fill()
    {
        (start, end) = (0, reader.Read(buffer));
        return end > 0;
    }
}
