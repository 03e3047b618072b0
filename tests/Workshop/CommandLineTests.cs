/*
 * Starts the built programs as separate processes and checks their exit codes and error output.
 * Run starts a program in the build folder and collects both of its streams; AssertRefused builds
 * on it for switches that must be turned down. A bad switch ends with code 2, a damaged episode
 * with code 1, and either way the reason is a single line.
 */
using System.Diagnostics;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

/// <summary>The workshop as the designer starts it, from the folder that it was built in.</summary>
public sealed class CommandLineTests
{
    const string Game = "PrismDriftVoyage";

    /// <summary>
    /// Relative paths such as "." are looked up in the build folder, because Run makes it the
    /// working directory. Where --to is left out, the message shows the end of the range as 1800.
    /// </summary>
    [Theory]
    [InlineData("Required command", new string[0])]
    [InlineData("'--bogus'", "soak", "--bogus")]
    [InlineData("'x' for option '--tries'", "levels", "verify", "--tries", "x")]
    [InlineData("'nosuch' not recognized. Must be one of: 'logs' 'start'", "bench", "--only", "nosuch")]
    [InlineData("There is no", "bench", "--program", "missing")]
    [InlineData("is a folder, not the game", "bench", "--program", ".")]
    [InlineData("is not the game", "bench", "--program", "PrismDrift.Tests.deps.json")]
    [InlineData("is not the game", "bench", "--program", "PrismDrift.Workshop")]
    [InlineData("is not the game", "bench", "--program", Game + ".dll")]
    [InlineData("is a folder, not a file for the results", "bench", "--only", "start", "--results", ".")]
    [InlineData("There is no folder", "bench", "--only", "start", "--results", "missing/results")]
    [InlineData("--program needs a path", "bench", "--program", "")]
    [InlineData("--results needs a path", "bench", "--results", "", "--only", "start")]
    [InlineData("A soak lasts a minute at least", "soak", "--minutes", "0")]
    [InlineData("0 to 1800 is no range", "levels", "verify", "--from", "0")]
    [InlineData("50 to 3 is no range", "levels", "verify", "--from", "50", "--to", "3")]
    [InlineData("99999 to 1800 is no range", "levels", "verify", "--from", "99999")]
    [InlineData("There must be at least one try", "levels", "verify", "--tries", "0")]
    public Task ABadSwitchIsRefusedInOneLineAsTheGameRefusesOne(string reason, params string[] arguments) =>
        AssertRefused("PrismDrift.Workshop", reason, arguments);

    [Fact]
    public async Task ADamagedEpisodeIsNamedInOneLineAndFailsTheVerifying()
    {
        using var folder = new TempFolder();
        folder.Write(EpisodeFileTests.File, EpisodeFileTests.Damages["cut"](EpisodeFiles.Read(2)));

        // Only level 23 is asked for, yet the error names levels 21 to 40, since a cut file spoils
        // the whole episode.
        var (exit, _, errors) = await Run(
            "PrismDrift.Workshop", "levels", "verify", "--from", "23", "--to", "23", "--first-win", "--episodes", folder.FullPath);

        Assert.Equal(1, exit);
        Assert.StartsWith($"error: Cannot load levels 21 to 40 from {EpisodeFileTests.File}: ", Assert.Single(Lines(errors)));
    }

    /// <summary>Exit code 2, one error line that gives the reason, and nothing on standard output.</summary>
    internal static async Task AssertRefused(string program, string reason, params string[] arguments)
    {
        var (exit, output, errors) = await Run(program, arguments);

        Assert.Equal(2, exit);
        // Single fails on no line as well as on two, and hands back the one line for the checks
        // below.
        var error = Assert.Single(Lines(errors));
        Assert.StartsWith("error: ", error);
        Assert.Contains(reason, error);
        Assert.Empty(output);
    }

    /// <summary>Runs one of our programs from the folder that it was built in.</summary>
    static async Task<(int Exit, string Output, string Errors)> Run(string program, params string[] arguments)
    {
        // The arguments go in as a list, not as one string, so an empty one such as the path after
        // --program arrives as an argument of its own.
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, Executable(program)), arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var ending = TestContext.Current.CancellationToken;
        using var running = Process.Start(start)!;
        // Both reads begin before the wait for the exit. A program that fills a pipe nobody reads
        // would block on it and never end.
        var (output, errors) = (running.StandardOutput.ReadToEndAsync(ending), running.StandardError.ReadToEndAsync(ending));
        await running.WaitForExitAsync(ending);
        return (running.ExitCode, await output, await errors);
    }

    /// <summary>
    /// The newline that ends the output would otherwise add an empty last entry, and a single error
    /// would count as two lines.
    /// </summary>
    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The counterpart of the rows above that end in "is not the game": the real program passes.
    /// The switches are only parsed, so no bench runs.
    /// </summary>
    [Fact]
    public void TheGameIsAProgramToBench() =>
        Assert.Empty(BenchCommand.Create().Parse(["--program", Path.Combine(AppContext.BaseDirectory, Executable(Game))]).Errors);

    /// <summary>
    /// The built program carries the ending .exe on Windows alone.
    /// </summary>
    static string Executable(string name) => OperatingSystem.IsWindows() ? name + ".exe" : name;
}
