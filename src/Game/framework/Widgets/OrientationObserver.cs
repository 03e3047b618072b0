/*
 * Compares the screen's shape with the last one known at each update, and raises the event when
 * they differ. The listeners, the one instance and the destroyed flag live in a state object of
 * the current stage, so a listener can be added before there is an observer. Adding one does not
 * make the observer; reading Instance, or using Enabled, does.
 */
namespace Norvo;

/// <summary>Tells its listeners when the screen turns from upright to wide, or back.</summary>
public sealed class OrientationObserver : Component, IUpdatable
{
    public enum ORIENTATION
    {
        Portrait,
        Landscape,
    }

    /// <summary>Raised with the new orientation and the screen's size.</summary>
    public static event Action<ORIENTATION, Vector2>? OnChangedOrientation
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    public static OrientationObserver? Instance
    {
        get
        {
            var shared = Shared;
            if (shared.applicationIsQuitting)
            {
                Log.Warning("[OrientationObserver] Instance : Already destroyed on application quit.");
                return null;
            }

            lock (shared._lock)
                return shared._instance ??= FindOrCreate();
        }
    }

    /// <summary>Whether the observer's node is switched on.</summary>
    public static new bool Enabled
    {
        // Without an instance this reads as false, and setting it does nothing.
        get => Instance?.Node.IsActive == true;
        set => Instance?.Node.SetActive(value);
    }

    public ORIENTATION Orientation { get; private set; }

    static SharedState Shared => Stage.Current.State<SharedState>();

    /// <summary>
    /// A square screen counts as Landscape.
    /// </summary>
    ORIENTATION Measured => Stage.ScreenSize.X >= Stage.ScreenSize.Y ? ORIENTATION.Landscape : ORIENTATION.Portrait;

    public void Update()
    {
        // The property is assigned before Raise runs, so a listener that reads Orientation already
        // finds the new value.
        if (Orientation != Measured)
            Shared.Raise(Orientation = Measured, Stage.ScreenSize);
    }

    /// <summary>
    /// Takes the starting shape silently. Otherwise a wide screen would differ from the default,
    /// Portrait, and raise a change at the first update.
    /// </summary>
    protected override void Awake() => Orientation = Measured;

    /// <summary>
    /// Nothing in this class clears the flag, so Instance stays null for this stage from here on.
    /// </summary>
    protected override void OnDestroy() => Shared.applicationIsQuitting = true;

    static OrientationObserver FindOrCreate()
    {
        var found = Stage.Current.Root.GetAll<OrientationObserver>();
        if (found.Count == 0)
        {
            Log.Info("[OrientationObserver] Instance : Made [ORIENTATION_OBSERVER] for the observer.");
            return new Node("[ORIENTATION_OBSERVER]") { SurvivesScenes = true }.Add<OrientationObserver>();
        }

        if (found.Count > 1)
            Log.Error("[OrientationObserver] Instance : There should never be more than 1 singleton!");
        else
            Log.Info("[OrientationObserver] Instance : Using instance already created" + found[0].Node.Name);
        return found[0];
    }

    sealed class SharedState
    {
        public readonly Lock _lock = new();
        public OrientationObserver? _instance;
        public bool applicationIsQuitting;

        public event Action<ORIENTATION, Vector2>? Changed;

        public void Raise(ORIENTATION orientation, Vector2 size) => Changed?.Invoke(orientation, size);
    }
}
