namespace Norvo;

/// <summary>
/// Base of the managers that a game has one of. A manager that overrides the wake-up step is gone for good once destroyed.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The one live manager, found in the scene or made. Null, with a warning, after it has been destroyed.</summary>
    public static T Instance
    {
        get
        {
            var slot = Stage.Current.State<Slot>();
            if (slot.applicationIsQuitting)
            {
                Log.Warning($"[SINGLETON] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }

            lock (slot._lock)
                return slot._instance is { Exists: true } known ? known : slot._instance = FindOrCreate();
        }
    }

    protected override void Awake() => Reload();

    protected override void OnDestroy() => Stage.State<Slot>().applicationIsQuitting = true;

    static T FindOrCreate()
    {
        var found = Stage.Current.Root.GetAll<T>();
        if (found.Count > 1)
        {
            Log.Error("[SINGLETON] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        return found.FirstOrDefault() ?? new Node("[SINGLETON] " + typeof(T).FullName).Add<T>();
    }

    void Reload() => Stage.State<Slot>().applicationIsQuitting = false;

    sealed class Slot
    {
        public readonly Lock _lock = new();
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
