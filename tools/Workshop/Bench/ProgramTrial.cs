using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using PrismDrift.Desktop;
using PrismDrift.Playtest;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>The player's program from outside: started on a finished game's save, left on the map, then minimised.</summary>
static class ProgramTrial
{
    const int Starts = 3;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), Settling = TimeSpan.FromSeconds(2), Nap = TimeSpan.FromSeconds(3);

    public static IEnumerable<Result> Run(Bench bench)
    {
        Reading[] runs = bench.HasDisplay ? [.. Enumerable.Range(0, Starts).Select(_ => Watch(bench.Program))] : [];
        return
        [
            new("Start to first frame, 1,800 levels saved", Median(run => run.FirstFrame), "s", 1),
            new("Start to first page", Median(run => run.FirstPage), "s", 2.5),
            new("Resident at most, from start to map", Median(run => run.Megabytes), "MB", GrowthTrial.MostMegabytes),
            new("CPU while minimised", Median(run => run.MinimisedShare * 100), "% of a core", 1),
        ];

        double? Median(Func<Reading, double?> figure) => runs.Select(figure).Order().ElementAtOrDefault(Starts / 2);
    }

    /// <summary>Why a file cannot be the player's program; null when it can.</summary>
    public static string? FindFault(string program)
    {
        string game = typeof(DesktopProgram).Assembly.GetName().Name!;
        if (Directory.Exists(program))
            return $"{program} is a folder, not the game.";
        if (!File.Exists(program))
            return $"There is no {program}.";
        return Hosts(program, game) ? null : $"{program} is not the game, which is the program beside {game}.dll.";
    }

    /// <summary>Whether a program starts an assembly of that name, which is then beside it and named as it is.</summary>
    static bool Hosts(string program, string assemblyName)
    {
        string assembly = Path.ChangeExtension(program, ".dll");
        try
        {
            return assembly != program && AssemblyName.GetAssemblyName(assembly).Name == assemblyName;
        }
        catch (Exception failure) when (failure is IOException or BadImageFormatException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static Reading Watch(string program)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            WriteSave(folder.FullName);
            var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName]);

            // Sound is decoded and mixed, whether or not this computer could play it.
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            return Observe(start, Patience);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts the game, reads the times of its notices from its log, and ends it with all that it started.</summary>
    /// <param name="patience">How long the game may go without a line of its log before it is given up.</param>
    internal static Reading Observe(ProcessStartInfo start, TimeSpan patience)
    {
        start.RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using var game = Start(start);
        try
        {
            double firstFrame = SecondsUntil(FrameLoop.FirstFrameNotice), firstPage = SecondsUntil(Director.FirstPageNotice);
            game.WaitForExit(Settling);
            return new Reading(firstFrame, firstPage, game.PeakWorkingSet64 / GrowthTrial.Megabyte, MinimisedShare(game));
        }
        finally
        {
            // What it started would run on after it, holding the data folder.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        double SecondsUntil(string notice)
        {
            try
            {
                while (game.StandardError.ReadLineAsync().WaitAsync(patience).GetAwaiter().GetResult() is { } line)
                {
                    if (line.StartsWith(notice, StringComparison.Ordinal))
                        return watch.Elapsed.TotalSeconds;
                }
            }
            catch (TimeoutException)
            {
                throw new PlaytestException(string.Create(
                    CultureInfo.InvariantCulture, $"{start.FileName} logged nothing for {patience.TotalSeconds} s and never \"{notice}\"."));
            }

            throw new PlaytestException($"The game ended without logging \"{notice}\".");
        }
    }

    static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            throw new PlaytestException($"Cannot start {start.FileName}: {failure.Message}");
        }
    }

    static void WriteSave(string folder)
    {
        using var game = TestGame.Resume(new SavedGame(Bench.AllLevels) { Now = TimeProvider.System.GetLocalNow().DateTime });
        game.Stage.Quit();
        foreach (var (path, content) in game.Platform.Files.Contents)
            File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(path)), content);
    }

    /// <summary>Null where there is no xdotool to minimise it with.</summary>
    static double? MinimisedShare(Process game)
    {
        try
        {
            using var tool = Process.Start("xdotool", ["search", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", ".", "windowminimize"]);
            tool.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }

        game.WaitForExit(Settling);
        var before = game.TotalProcessorTime;
        game.WaitForExit(Nap);
        return (game.TotalProcessorTime - before) / Nap;
    }

    internal sealed record Reading(double FirstFrame, double FirstPage, double Megabytes, double? MinimisedShare);
}
