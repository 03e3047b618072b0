/*
 * Checks LineReader, which cuts text into lines with their endings, and Csv.Reader, which builds
 * rows of fields on top of it. Trickle and Endless supply awkward input: the first splits a text
 * over small reads, the second never runs out. Malformed or overlong input must raise a
 * FormatException.
 */
using PrismDrift.Editor;

namespace PrismDrift.Tests.Editor;

public sealed class CsvTests
{
    /// <summary>Hands out at most a few letters a read, so that a line and its ending fall across reads.</summary>
    sealed class Trickle(string text, int most) : TextReader
    {
        int at;

        public override int Read(Span<char> buffer)
        {
            // Comes to 0 once the text is used up, which is how a TextReader tells its caller that
            // the end is reached.
            int count = Math.Min(Math.Min(most, buffer.Length), text.Length - at);
            text.AsSpan(at, count).CopyTo(buffer);
            at += count;
            return count;
        }

        public override int Read(char[] buffer, int index, int count) => Read(buffer.AsSpan(index, count));
    }

    /// <summary>
    /// At 1 the two halves of a CR LF come in separate reads, while 65536 lets the whole text come
    /// in one if the buffer has room.
    /// </summary>
    public static TheoryData<int> Reads => [1, 2, 3, 1 << 16];

    [Theory, MemberData(nameof(Reads))]
    public void LinesEndAsAStreamReaderEndsThem(int most)
    {
        const string Text = "one\r\ntwo\rthree\n\n\r\rsix\r\n";
        var lines = new LineReader(new Trickle(Text, most), 10);
        var read = new List<(string, string)>();
        while (lines.Next() is { } line)
            read.Add((line, lines.Ending));

        Assert.Equal([("one", "\r\n"), ("two", "\r"), ("three", "\n"), ("", "\n"), ("", "\r"), ("", "\r"), ("six", "\r\n")], read);
        Assert.Equal(7, lines.Line);
    }

    [Theory, MemberData(nameof(Reads))]
    public void RowsKeepTheirQuotedLineBreaks(int most)
    {
        string text = "a,\"b,\"\"c\"\"\r\nd\",\n\"\",\" e \"\nlast";
        var rows = new Csv.Reader(new LineReader(new Trickle(text, most), 100));
        Assert.Equal(["a", "b,\"c\"\r\nd", ""], rows.Next()!);
        Assert.Equal(["", " e "], rows.Next()!);
        Assert.Equal(3, rows.Line);
        Assert.Equal(["last"], rows.Next()!);
        Assert.Null(rows.Next());
    }

    /// <summary>Never ends a line, as a file of one line of a gigabyte would not for a long time.</summary>
    sealed class Endless : TextReader
    {
        public override int Read(Span<char> buffer)
        {
            buffer.Fill('x');
            return buffer.Length;
        }

        public override int Read(char[] buffer, int index, int count) => Read(buffer.AsSpan(index, count));
    }

    [Fact]
    public void AnEndlessLineIsRefusedAtTheLimit() =>
        Assert.Throws<FormatException>(() => new LineReader(new Endless(), 1 << 20).Next());

    /// <summary>
    /// In the second case each line has 6 letters, within the limit of 10, but the row that the
    /// quotes join has 13: the limit covers the whole row.
    /// </summary>
    [Theory]
    [InlineData("12345678901", 10, "longer than 10 letters")]
    [InlineData("\"12345\n67890\"", 10, "longer than 10 letters")]
    [InlineData("a,\"b\nc", 10, "never closed")]
    [InlineData("a,\"b\"c", 10, "goes on after its closing quote")]
    public void AMalformedRowIsRefused(string text, int longest, string fault)
    {
        var rows = new Csv.Reader(new LineReader(new StringReader(text), longest));
        Assert.Contains(fault, Assert.Throws<FormatException>(() => rows.Next()).Message);
    }
}
