namespace PrismDrift.Engine;

/// <summary>A component that acts in every frame while it is live.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that acts in every frame after routines and tweens, just before drawing.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>A piece of behaviour or of a look, carried by a node.</summary>
public abstract partial class Component : ITweenTarget
{
    bool isAwake;

    public Node Node { get; private set; } = null!;

    public Stage Stage => Node.Stage;

    public bool Exists => Node.Exists;

    /// <summary>The component's own switch. Switching it off stops its updates and its drawing, not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Reconcile();
        }
    } = true;

    /// <summary>Whether it is enabled and its node is active.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Makes the children and the other components that this one needs. Runs as it is attached, active or not.</summary>
    protected virtual void Build() { }

    /// <summary>Runs once, inside the call that first makes the node active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, at the start of the frame of the first update.</summary>
    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs when the node is destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(Node node)
    {
        if (Node != null)
            throw new InvalidOperationException($"This {GetType().Name} belongs to {Node} already.");
        Node = node;
        Build();
        Reconcile();
    }

    /// <summary>Brings the component into line with its switch and its node's activity.</summary>
    internal void Reconcile()
    {
        if (!Node.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isAwake)
        {
            isAwake = true;
            Run(static self => self.Awake());
        }

        if (IsLive == (Enabled && Node.IsActiveInHierarchy))
            return;

        IsLive = !IsLive;
        if (IsLive && !HasStarted)
            Stage.QueueStart(this);
        if (this is IUpdatable)
            Stage.Updaters.Set(this, IsLive);
        if (this is ILateUpdatable)
            Stage.LateUpdaters.Set(this, IsLive);
        Run(IsLive ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Run(static self => self.Start());
    }

    internal void RunDestroy()
    {
        if (isAwake)
            Run(static self => self.OnDestroy());
    }

    void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception failure)
        {
            Stage.Report(failure);
        }
    }
}
