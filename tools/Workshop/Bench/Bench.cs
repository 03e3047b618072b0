using System.Diagnostics;
using PrismDrift.Desktop;
using PrismDrift.Platform;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>What one frame cost. <paramref name="Logic"/> is <paramref name="Milliseconds"/> less drawing and showing.</summary>
readonly record struct FrameCost(double Milliseconds, double Logic, long Bytes, long Resident);

/// <summary>Plays hand-driven games in the desktop's own window, and times their frames.</summary>
sealed class Bench : IDisposable
{
    public const int AllLevels = 1800;

    readonly string? program;
    readonly Lazy<GameWindow?> window = new(TryOpenWindow);
    List<FrameCost>? costs;
    long frameStart;

    public Bench(string? program)
    {
        this.program = program;
        Housekeeping.TuneAllocator();
        WarmUp.Begin();
        TestGame.Assets.PrepareClips("Sounds");
    }

    /// <summary>The player's program.</summary>
    public string Program => program ?? Path.Combine(AppContext.BaseDirectory, "PrismDriftVoyage");

    public bool HasDisplay => window.Value != null;

    /// <summary>Above 1 the game hurries: only one frame in so many is drawn, and none waits for its turn.</summary>
    public int Haste { get; set; } = 1;

    public string Setting => window.Value is { } open
        ? $"640 x 1136, drawn by {open.Renderer}, on {Environment.ProcessorCount} cores."
        : "There is no display: the rows that need a window are skipped.";

    /// <summary>A game on its first page, with sound mixed and unheard.</summary>
    public TestGame Resume(SavedGame save)
    {
        Haste = 1;
        window.Value?.Show();
        Action? draw = null;
        TimeSpan drawing = default;
        return TestGame.Resume(save, new TestSetup { RunFrame = RunFrame });

        void RunFrame(Stage stage)
        {
            if (draw == null && window.Value is { } open)
            {
                stage.PixelScale = open.PixelScale;
                draw = () =>
                {
                    long start = Stopwatch.GetTimestamp();
                    open.Draw(stage);
                    drawing = Stopwatch.GetElapsedTime(start);
                };
            }

            bool isDrawn = draw != null && stage.FrameCount % Haste == 0;
            if (isDrawn)
                window.Value!.Idle(Haste == 1 ? Stage.FrameSeconds - Stopwatch.GetElapsedTime(frameStart).TotalSeconds : 0);

            long bytes = GC.GetAllocatedBytesForCurrentThread();
            (frameStart, drawing) = (Stopwatch.GetTimestamp(), TimeSpan.Zero);
            stage.Step(draw: isDrawn ? draw : null);
            var whole = Stopwatch.GetElapsedTime(frameStart);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            costs?.Add(new FrameCost(whole.TotalMilliseconds, (whole - drawing).TotalMilliseconds, bytes, Environment.WorkingSet));
        }
    }

    /// <summary>The costs of the frames that something runs.</summary>
    public List<FrameCost> Record(Action play)
    {
        var recorded = costs = [];
        play();
        costs = null;
        return recorded;
    }

    /// <summary>A figure that means nothing unless frames are drawn.</summary>
    public Result Drawn(Result figure) => HasDisplay ? figure : figure with { Value = null };

    public void Dispose()
    {
        if (window.IsValueCreated)
            window.Value?.Dispose();
    }

    static GameWindow? TryOpenWindow()
    {
        try
        {
            return new GameWindow("Bench", Stage.PortraitScreen, new TextLog(Console.Error), isForMeasuring: true);
        }
        catch (CannotStartException)
        {
            return null;
        }
    }
}
