using System.Diagnostics;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

/// <summary>The workshop as the designer starts it, from the folder that it was built in.</summary>
public sealed class CommandLineTests
{
    const string Game = "PrismDriftVoyage";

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
    public async Task ABadSwitchIsRefusedInOneLineAsTheGameRefusesOne(string reason, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, Executable("PrismDrift.Workshop")), arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var ending = TestContext.Current.CancellationToken;
        using var workshop = Process.Start(start)!;
        var (output, errors) = (workshop.StandardOutput.ReadToEndAsync(ending), workshop.StandardError.ReadToEndAsync(ending));
        await workshop.WaitForExitAsync(ending);

        Assert.Equal(2, workshop.ExitCode);
        var error = Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("error: ", error);
        Assert.Contains(reason, error);
        Assert.Empty(await output);
    }

    [Fact]
    public void TheGameIsAProgramToBench() =>
        Assert.Empty(BenchCommand.Create().Parse(["--program", Path.Combine(AppContext.BaseDirectory, Executable(Game))]).Errors);

    static string Executable(string name) => OperatingSystem.IsWindows() ? name + ".exe" : name;
}
