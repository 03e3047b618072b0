using System.Runtime.CompilerServices;
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Playtest;

/// <summary>What a game without a window is made from. All but the seed and the screen outlive a restart.</summary>
public sealed record TestSetup
{
    public TestPlatform Platform { get; init; } = new();
    public ManualClock Clock { get; init; } = new();
    public int Seed { get; init; } = 1;

    /// <summary>The sprites, fonts and sounds; the shipped ones unless a test damages a copy.</summary>
    public AssetLibrary Assets { get; init; } = TestGame.Assets;
    public Vector2 Screen { get; init; } = Stage.PortraitScreen;

    /// <summary>Runs one frame. The bench puts its window and its stopwatch here.</summary>
    public Action<Stage> RunFrame { get; init; } = stage => stage.Step();
}

/// <summary>
/// The real game with no window, on a clock and a pointer that are driven by hand. Any logged error fails it unless expected.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>A stage with the game's services and no scene. See <see cref="Launch"/> for the whole game.</summary>
    public TestGame(TestSetup? setup = null)
    {
        Setup = setup ?? new TestSetup();
        // The services first: a preferences file that cannot be opened refuses the start, and leaves no stage behind.
        Services = Platform.CreateServices(Log, Clock);
        Stage = new Stage(new StageOptions(Setup.Assets, Clock, Log, Setup.Seed) { ScreenSize = Setup.Screen });
        Stage.Provide(Services);
    }

    /// <summary>The shipped sprites, fonts and sounds, shared by all games. They are whole, so what they tell goes to the console.</summary>
    public static AssetLibrary Assets { get; } = new(Repository.Assets, new TextLog(Console.Error));

    /// <summary>Raised after every frame. What a listener throws reaches whoever is driving the game.</summary>
    public event Action? Stepped;

    public TestSetup Setup { get; }
    public Stage Stage { get; }
    public GameServices Services { get; }
    public StrictLog Log { get; } = new();
    public TestPlatform Platform => Setup.Platform;
    public ManualClock Clock => Setup.Clock;

    /// <summary>Starts the game as the desktop program does. No frame has run yet.</summary>
    public static TestGame Launch(TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        GameScenes.Begin(game.Stage, game.Services);
        return game;
    }

    /// <summary>Quits, and launches again on the same saves and calendar.</summary>
    public TestGame Restart()
    {
        Stage.Quit();
        Dispose();
        return Launch(Setup with { Seed = Setup.Seed + 1 });
    }

    /// <summary>
    /// Ends the game as a kill does, with no quit hook and without the writes still waiting for the background, and
    /// launches again on what reached the disk and on the same calendar.
    /// </summary>
    public TestGame RestartAfterKill()
    {
        Platform.Queue.Clear();
        Platform.Queue.IsHeld = false;
        Dispose();
        return Launch(Setup with { Seed = Setup.Seed + 1 });
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            Setup.RunFrame(Stage);
            Log.ThrowIfFailed();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Stage.FrameSeconds));

    /// <summary>Runs frames until a condition holds, and fails when it has not within the game time allowed.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (int left = (int)(seconds / Stage.FrameSeconds); !condition(); left--)
        {
            if (left == 0)
                throw new PlaytestException($"After {seconds} s, still waiting for {what}");
            Step();
        }
    }

    /// <summary>Minimises the window for a while, during which no frame runs.</summary>
    public void Minimise(TimeSpan span)
    {
        Stage.SetBackground(true);
        Clock.Advance(span);
        Stage.SetBackground(false);
        Step();
    }

    /// <summary>Draws the screen to a PNG file.</summary>
    public void Screenshot(string file, float scale = 1)
    {
        using var picture = Stage.Photograph(scale);
        picture.SavePng(file);
        Log.ThrowIfFailed();
    }

    public void Dispose()
    {
        Stage.Dispose();
        Log.ThrowIfFailed();
    }
}
