/*
 * Gives the tests components through which to watch and drive the engine. Several probes can write
 * to one list, told apart by the name before each hook, and Host turns a wait and an action into a
 * routine.
 */
namespace PrismDrift.Tests.Engine;

/// <summary>Writes down every hook that the engine calls on it.</summary>
sealed class Probe(List<string> seen, string name = "") : Component, IUpdatable, ILateUpdatable, IPointerHandler
{
    public Action? Updating { get; set; }

    public void Update()
    {
        // The note comes first, so the update is on record even if Updating throws.
        Note("update");
        Updating?.Invoke();
    }

    public void LateUpdate() => Note("late");

    public void OnPointerDown(PointerEvent e) => Note("down");

    protected override void Awake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook) => seen.Add(name + hook);
}

/// <summary>Something to start routines on.</summary>
sealed class Host : Component
{
    public static Host Make() => new Node("Host").Add<Host>();

    /// <summary>Waits, then acts.</summary>
    public Routine After(Wait wait, Action action, string? name = null)
    {
        return StartRoutine(Steps(), name);

        IEnumerator<Wait> Steps()
        {
            // The action runs only when the engine resumes the routine; stopped before that, it
            // never runs.
            yield return wait;
            action();
        }
    }
}
