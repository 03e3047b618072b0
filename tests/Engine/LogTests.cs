/*
 * Compares what LogExtensions.OneLine makes of awkward messages: a run of line breaks, with the
 * spaces among them, becomes one space, or nothing at either end of the message, while a tab
 * inside a line stays.
 */
namespace PrismDrift.Tests.Engine;

public sealed class LogTests
{
    public static TheoryData<string, string> AwkwardMessages => new()
    {
        { "one line\tkept as it is", "one line\tkept as it is" },
        { "lone\rreturn", "lone return" },
        { "windows\r\nline\r\n", "windows line" },
        { "unix\n  indented\n\n\nand gaps", "unix indented and gaps" },
        { "mixed\n\r\r\n\rends", "mixed ends" },
        { "line\u2028paragraph\u2029next line\u0085tab\vfeed\fend", "line paragraph next line tab feed end" },
        { "\r\n \n\r", "" },
    };

    [Theory]
    [MemberData(nameof(AwkwardMessages))]
    public void AMessageIsFoldedOntoOneLineWhateverBreaksItsLines(string message, string folded) =>
        Assert.Equal(folded, LogExtensions.OneLine(message));
}
