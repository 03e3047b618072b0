namespace PrismDrift.Engine;

/// <summary>A scene on its way in. Its progress stops at <see cref="ReadyProgress"/> until it is let in.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    readonly Func<float> preparation;

    internal SceneLoad(string name, Func<float> preparation) => (Name, this.preparation) = (name, preparation);

    public string Name { get; }
    public bool AllowsActivation { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : preparation() * ReadyProgress;
}

/// <summary>Scenes by name. A scene is one top-level node, built while inactive and then switched on whole.</summary>
public sealed class SceneLoader
{
    readonly Stage stage;
    readonly Dictionary<string, Action<Node>> builders = [];
    SceneLoad? pending;

    internal SceneLoader(Stage stage) => this.stage = stage;

    public string? CurrentName { get; private set; }

    public void Register(string name, Action<Node> build) => builders[name] = build;

    /// <summary>Destroys every top-level node that does not survive scenes, and brings in the named scene.</summary>
    public Node Load(string name)
    {
        var build = builders[name];
        foreach (var node in stage.Root.Children.Where(node => !node.SurvivesScenes).ToList())
            node.DestroyNow();

        CurrentName = name;
        var root = new Node(name, stage.Root, active: false);
        build(root);
        return root.SetActive(true);
    }

    /// <summary>
    /// Makes the sprites' pictures in the background; the scene comes in at the start of a frame, once allowed.
    /// </summary>
    public SceneLoad LoadInBackground(string name) =>
        pending = new SceneLoad(name, stage.PixelScale > 0 ? stage.Assets.Sprites.PrepareAll(stage.PixelScale) : () => 1);

    internal void Advance()
    {
        if (pending is not { AllowsActivation: true, Progress: >= SceneLoad.ReadyProgress } load)
            return;
        pending = null;
        Load(load.Name);
        load.IsDone = true;
    }
}
