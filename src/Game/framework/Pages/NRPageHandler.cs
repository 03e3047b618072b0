namespace Norvo;

/// <summary>Base of the pages, of which one shows at a time. Its node's name is the page's name.</summary>
public abstract class NRPageHandler : Component, IHandler
{
    public Camera PageCamera { get; private set; } = null!;
    public Canvas PageCanvas { get; private set; } = null!;

    /// <summary>Whether the pointer reaches what is on the page's canvas.</summary>
    public virtual bool InputEnabled
    {
        get => PageCanvas.AcceptsPointer;
        set => PageCanvas.AcceptsPointer = value;
    }

    /// <summary>The width of the page's canvas.</summary>
    protected virtual float ReferenceWidth => Stage.PortraitScreen.X;

    /// <summary>Told as a change to this page begins, so that its backdrops can be made while the old page leaves.</summary>
    public virtual void Prepare(object? param) { }

    public virtual void OnWillEnter(object? param) { }

    public virtual void OnDidEnter(object? param) { }

    public virtual void OnWillLeave() { }

    public virtual void OnDidLeave() { }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// Furnishes the page: its interface goes on <paramref name="canvas"/>, anything of the world under the page's own node.
    /// </summary>
    protected abstract void Layout(Node canvas);

    protected sealed override void Build()
    {
        PageCamera = Node.Child("Camera").Add<Camera>();
        PageCanvas = Node.Child("Canvas")
            .Add(new Canvas { Order = DrawOrder.Page, Camera = PageCamera, ReferenceWidth = ReferenceWidth });
        Layout(PageCanvas.Node);
    }
}
