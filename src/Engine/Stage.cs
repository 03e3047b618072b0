namespace PrismDrift.Engine;

/// <summary>What a stage is handed when it is made.</summary>
public sealed record StageOptions(AssetLibrary Assets, TimeProvider Clock, ILog Log, int Seed)
{
    public Vector2 ScreenSize { get; init; } = Stage.PortraitScreen;

    /// <summary>Where sound goes; none for silence.</summary>
    public Mixer? Mixer { get; init; }
}

/// <summary>One running game: its scene tree, its time, its input and everything that would otherwise be static.</summary>
public sealed partial class Stage : IDisposable
{
    public const float PixelsPerUnit = 56;

    public static readonly Vector2 PortraitScreen = new(640, 1136);

    static readonly AsyncLocal<Stage?> current = new();

    readonly Dictionary<Type, object> parts = [];

    /// <summary>Makes a stage, which becomes the current one of the calling flow.</summary>
    public Stage(StageOptions options)
    {
        MakeCurrent();
        Assets = options.Assets;
        Clock = options.Clock;
        Log = options.Log;
        Mixer = options.Mixer;
        screenSize = options.ScreenSize;
        startTimestamp = Clock.GetTimestamp();
        Random = new Random(options.Seed);
        DecorRandom = new Random(~options.Seed);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Pointer = new PointerRouter(this);
        Scenes = new SceneLoader(this);
        Root = new Node(this);
        Root.Add<Camera>();
        Root.Add<Layer>();
    }

    /// <summary>The stage of the calling flow. It follows the flow onto other threads.</summary>
    public static Stage Current => current.Value ?? throw new InvalidOperationException("No stage is running here.");

    public Node Root { get; }
    public AssetLibrary Assets { get; }
    public TimeProvider Clock { get; }
    public ILog Log { get; }
    public Mixer? Mixer { get; }
    public InputState Input { get; } = new();
    public PointerRouter Pointer { get; }
    public SceneLoader Scenes { get; }
    public TweenRunner Tweens { get; }

    /// <summary>For whatever bears on play: the same seed and the same input give the same game.</summary>
    public Random Random { get; }

    /// <summary>For particles and other decoration, which must never disturb <see cref="Random"/>.</summary>
    public Random DecorRandom { get; }

    internal RoutineRunner Routines { get; }

    public void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
    }

    /// <summary>This game's one <typeparamref name="T"/>, made on first use: the home of what looks like static state.</summary>
    public T State<T>() where T : class, new()
    {
        lock (parts)
        {
            if (!parts.TryGetValue(typeof(T), out object? state))
                parts[typeof(T)] = state = new T();
            return (T)state;
        }
    }

    /// <summary>Hands the game something from outside, to be found with <see cref="Service{T}"/>.</summary>
    public void Provide<T>(T service) where T : class
    {
        lock (parts)
            parts[typeof(T)] = service;
    }

    public T Service<T>() where T : class
    {
        lock (parts)
            return parts.GetValueOrDefault(typeof(T)) as T
                ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");
    }

    /// <summary>Runs a callback so that its failure is logged and disturbs nothing else.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    public void Dispose() => painter?.Dispose();

    /// <summary>
    /// Runs work on a critical path: a failure in it, in the hooks of what it wakes or in a step of a routine that it starts,
    /// ends the game until the path is closed. What it leaves to a tween, a drawing or a handler is only logged.
    /// </summary>
    public void RunOn(CriticalPath path, Action work)
    {
        var outer = Enter(path);
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Report(failure);
        }
        finally
        {
            Leave(outer);
        }
    }

    /// <summary>The critical path of the work that runs now, if it is on one.</summary>
    internal CriticalPath? PathUnderWay { get; private set; }

    /// <summary>Answers the path that was under way, for <see cref="Leave"/>.</summary>
    internal CriticalPath? Enter(CriticalPath? path)
    {
        var outer = PathUnderWay;
        PathUnderWay = path;
        return outer;
    }

    internal void Leave(CriticalPath? outer) => PathUnderWay = outer;

    internal void Report(Exception failure)
    {
        if (PathUnderWay is not { IsOpen: true } path)
        {
            Log.Error(failure.ToString());
            return;
        }

        // The player is told in one line; where it failed is for the developer.
#if DEBUG
        Log.Info(failure.ToString());
#endif
        Abort($"{path.FailureReason}{failure.GetType().Name}: {LogExtensions.OneLine(failure.Message)}");
    }
}
