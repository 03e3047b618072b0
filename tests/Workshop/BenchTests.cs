using System.Diagnostics;
using System.Runtime.Versioning;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

/// <summary>A trial run apart, stood in for by a shell script that is handed the file for its results.</summary>
[SupportedOSPlatform("linux")]
public sealed class BenchTests
{
    const string Measures = "echo Measuring >&2; printf 'setting\\nfigure\\n' > \"$0\"";

    [Fact]
    public void AFinishedTrialGivesItsResultsAndWhatItLogged()
    {
        var (lines, errors) = Run(Measures);

        Assert.Equal(["setting", "figure"], lines!);
        Assert.Equal("Measuring\n", errors);
    }

    [Theory]
    [InlineData("echo 'error: The game cannot start.' >&2; exit 1", "error: The game cannot start.\n")]
    [InlineData("echo Measuring >&2; exit 3", "Measuring\nerror: The trial start ended with code 3 and measured nothing.\n")]
    [InlineData(Measures + "; exit 4", "Measuring\nerror: The trial start ended with code 4.\n")]
    [InlineData("kill -9 $$", "error: The trial start ended with code 137 and measured nothing.\n")]
    public void AFailedTrialIsReportedOnOneLine(string script, string expected)
    {
        var (lines, errors) = Run(script);

        Assert.Null(lines);
        Assert.Equal(expected, errors);
    }

    /// <summary>Only the first episode is there, and it is cut short.</summary>
    [Fact]
    public void ThePlayTrialRefusesADamagedEpisodeInOneLine()
    {
        using var folder = new TempFolder();
        folder.Write("Aepisode1_package.txt", EpisodeFileTests.Damages["cut"](EpisodeFiles.Read(1)));

        var refusal = Assert.Throws<PlaytestException>(() => PlaySpeedTrial.Run(folder.FullPath));

        Assert.StartsWith("Cannot load levels 1 to 20 from Aepisode1_package.txt: ", refusal.Message);
        Assert.EndsWith($"(and {LevelDesigner.EpisodeCount - 1} more faults)", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>
    /// A game stood in for by a script that says one line and then nothing, with a child that keeps a pipe open: the pipe
    /// reaches its end when the child does, and holds a word when the child outlives the wait.
    /// </summary>
    [Fact(Timeout = 120_000)]
    public async Task AGameThatNeverShowsItsFirstPageIsRefusedInOneLineAndEndedWithWhatItStarted()
    {
        using var folder = new TempFolder();
        string pipe = folder.PathOf("pipe");
        using (var making = Process.Start("mkfifo", [pipe]))
            making.WaitForExit();
        var heard = Task.Run(() => File.ReadAllText(pipe), TestContext.Current.CancellationToken);
        const string Script = "exec 3> \"$0\"; (sleep 30; echo outlived >&3) & echo Loading >&2; wait";

        // A writer of our own, open from before the script starts until after it is ended, so that the reader is in place
        // whenever the script opens the pipe, and the pipe ends even if the script was ended before it opened it.
        PlaytestException refusal;
        using (new FileStream(pipe, FileMode.Open, FileAccess.Write))
        {
            refusal = Assert.Throws<PlaytestException>(() =>
                ProgramTrial.Observe(new ProcessStartInfo("/bin/sh", ["-c", Script, pipe]), TimeSpan.FromSeconds(1)));
        }

        Assert.Equal("/bin/sh logged nothing for 1 s and never \"The first frame is drawn\".", refusal.Message);
        Assert.Equal("", await heard);
    }

    static (string[]? Lines, string Errors) Run(string script)
    {
        using var folder = new TempFolder();
        string results = folder.Write("results", "");
        using var errors = new StringWriter();
        var lines = BenchCommand.RunApart("start", new ProcessStartInfo("/bin/sh", ["-c", script, results]), results, errors);
        return (lines, errors.ToString());
    }
}
