using System.CommandLine;
using PrismDrift.Platform;

namespace PrismDrift.Desktop;

/// <summary>What a program in a window is made of. <paramref name="Begin"/> brings in its first scene.</summary>
public sealed record Launch(string Title, DesktopOptions Options, Action<Stage, GameServices> Begin)
{
    public Vector2 ScreenSize { get; init; } = Stage.PortraitScreen;

    /// <summary>Where the log goes.</summary>
    public ILog Log { get; init; } = new TextLog(Console.Error);
}

/// <summary>Wires a stage to this computer: its window, its sound device and its files.</summary>
public static class DesktopProgram
{
    const int Refused = 1;
    const int Misused = 2;

    /// <summary>Reads the command line and runs the program to its end. Whatever keeps it from running is told in one line.</summary>
    public static int Run(RootCommand command, string[] args, Func<ParseResult, Launch> describe)
    {
        command.SetAction(arguments => RunReporting(() => describe(arguments)));
        return Invoke(command.Parse(args));
    }

    /// <summary>
    /// Carries out a command line, or tells in one line what is wrong with it, the same for every program of ours. Some
    /// messages list the values that would do, one to a line.
    /// </summary>
    public static int Invoke(ParseResult parsed) =>
        parsed.Errors is [var first, ..] ? Refuse(LogExtensions.OneLine(first.Message) + " Try --help.", Misused) : parsed.Invoke();

    static int RunReporting(Func<Launch> describe)
    {
        try
        {
            return Play(describe()) is { } failure ? Refuse(failure, Refused) : 0;
        }
        catch (CannotStartException refusal)
        {
            return Refuse(refusal.Message, Refused);
        }
    }

    static int Refuse(string reason, int exitCode)
    {
        new TextLog(Console.Error).Error(reason);
        return exitCode;
    }

    /// <summary>Answers why the game could not go on, or null when it was simply quit.</summary>
    static string? Play(Launch launch)
    {
        Housekeeping.TuneAllocator();
        WarmUp.Begin();
        var clock = TimeProvider.System;
        var assets = OpenAssets(launch.Options.AssetsFolder, launch.Log);

        // The first picture is slow to make, and so is the window: they are made side by side.
        var icon = Task.Run(() => assets.Sprites["window_icon"].Picture(1));
        using var window = new GameWindow(launch.Title, launch.ScreenSize, launch.Log);
        using var outside = new DesktopServices(launch.Options, Path.Combine(AppContext.BaseDirectory, SettingsFile.Name), clock, launch.Log);
        using var sound = SoundDevice.Open();
        if (sound != null)
            assets.PrepareClips("Sounds");

        var options = new StageOptions(assets, clock, launch.Log, Guid.NewGuid().GetHashCode());
        using var stage = new Stage(options with { ScreenSize = launch.ScreenSize, Mixer = sound?.Mixer });
        stage.PixelScale = window.PixelScale;
        stage.BackgroundChanged += isInBackground => sound?.SetPaused(isInBackground);
        stage.TidyingUp += Housekeeping.TidyUp;
        launch.Begin(stage, outside.Services);

        window.Show(icon);
        new FrameLoop(stage, window).Run();
        return stage.Failure;
    }

    static AssetLibrary OpenAssets(string folder, ILog log) =>
        Directory.Exists(Path.Combine(folder, "Sprites"))
            ? new AssetLibrary(folder, log)
            : throw new CannotStartException($"The game's assets are not in {folder}.");
}
