namespace PrismDrift.Engine;

/// <summary>An object of the scene: a place in the tree that carries components.</summary>
public sealed partial class Node : ITweenTarget
{
    readonly List<Node> children = [];
    bool isDoomed;

    /// <summary>Makes a node under <paramref name="parent"/>, or at the top of the current stage.</summary>
    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent ?? Stage.Current.Root;
        Stage = Parent.Stage;
        Parent.children.Add(this);
        IsActive = active;
        IsActiveInHierarchy = active && Parent.IsActiveInHierarchy;
    }

    internal Node(Stage stage)
    {
        Name = "Root";
        Stage = stage;
        IsActive = IsActiveInHierarchy = true;
    }

    public string Name { get; set; }
    public Stage Stage { get; }

    /// <summary>Null only for the stage's root.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch; see <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this node and all above it are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>False once its destruction has taken effect.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Whether a top-level node outlives a change of scene.</summary>
    public bool SurvivesScenes { get; set; }

    /// <summary>Multiplies the opacity of everything drawn on and under this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Makes a child at this node's origin.</summary>
    public Node Child(string name, bool active = true) => new(name, this, active);

    public Node SetActive(bool active)
    {
        if (IsActive != active && Exists)
        {
            IsActive = active;
            RefreshActivity();
        }

        return this;
    }

    /// <summary>
    /// Moves the node to the end of another's children. It keeps its world position, and its own scale and rotation.
    /// </summary>
    public void SetParent(Node? parent)
    {
        parent ??= Stage.Root;
        if (parent == Parent)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");

        var position = Position;
        Parent!.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Position = position;
        RefreshActivity();
    }

    /// <summary>Draws the node over its siblings, where the order of the tree decides.</summary>
    public void BringToFront()
    {
        Parent!.children.Remove(this);
        Parent.children.Add(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>This node and all below it, parents first, inactive ones included.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed)
            return;
        isDoomed = true;
        Stage.QueueDestruction(this);
    }

    /// <summary>Destroys the node without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (!Exists)
            return;
        SetActive(false);
        Parent!.children.Remove(this);
        Vanish();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    void Vanish()
    {
        Exists = false;
        foreach (var component in components)
            component.RunDestroy();
        for (int i = 0; i < children.Count; i++)
            children[i].Vanish();
    }

    void RefreshActivity()
    {
        if (IsActiveInHierarchy == (IsActive && Parent!.IsActiveInHierarchy))
            return;

        // Two passes, so that a component which wakes finds the whole subtree in its new state.
        MarkActivity();
        TellComponents();
    }

    void MarkActivity()
    {
        IsActiveInHierarchy = IsActive && Parent!.IsActiveInHierarchy;
        foreach (var child in children)
        {
            if (child.IsActive)
                child.MarkActivity();
        }
    }

    void TellComponents()
    {
        foreach (var component in components)
            component.Reconcile();

        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.TellComponents();
            if (i < children.Count && children[i] != child)
                i--; // A hook moved the child away, and the next one has taken its place.
        }
    }
}
