namespace PrismDrift.Playtest;

// Screen positions are pixels from the bottom left.
public sealed partial class TestGame
{
    const int DragFrames = 10;

    /// <summary>The one active component of a type.</summary>
    public T Find<T>() where T : class => Stage.Root.GetAll<T>() is [var only] ? only
        : throw new PlaytestException($"There is not exactly one active {typeof(T).Name}.");

    public bool IsShowing<T>() where T : class => Stage.Root.GetAll<T>().Count > 0;

    /// <summary>Runs until a popup is open and has finished appearing.</summary>
    public T AwaitPopup<T>(float seconds = 30) where T : NRPopupHandler
    {
        // The manager is asked last: asking for it before its scene has come in would make a stray one.
        string name = typeof(T).Name;
        RunUntil(() => Stage.Root.GetAll<T>() is [{ IsPlayingAnimation: false }] && NRPopupManager.IsOpenedPopup(name),
            seconds, name);
        return Find<T>();
    }

    /// <summary>Runs until a page has been entered and takes input.</summary>
    public T AwaitPage<T>(float seconds = 30) where T : NRPageHandler
    {
        RunUntil(
            () => Stage.Scenes.CurrentName == Screens.GameScenes.Play && NRPageManager.CurrentPage is T { InputEnabled: true },
            seconds, typeof(T).Name);
        return (T)NRPageManager.CurrentPage;
    }

    /// <summary>What the active labels on and under a node say; those of the whole screen when none is given.</summary>
    public List<string> Texts(Node? under = null) =>
        [.. (under ?? Stage.Root).GetAll<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    public Vector2 ScreenPointOf(Node node) =>
        (node.GetAbove<Canvas>()?.Camera ?? Stage.Camera).WorldToScreen(node.ToWorld(node.Rect.Centre.WithZ(0)));

    /// <summary>The nodes that a click on their middle would reach now.</summary>
    public List<Node> Clickables() =>
        [.. Stage.Root.GetAll<IPointerHandler>().Select(handler => ((Component)handler).Node).Distinct()
        .Where(node => Stage.Pointer.TargetAt(ScreenPointOf(node)) == node)];

    /// <summary>
    /// Clicks the first button of that name that the pointer can reach. Buttons are named for their captions or pictures.
    /// </summary>
    public void Click(string name)
    {
        var reachable = Clickables();
        Click(reachable.Find(node => node.Name == name)
            ?? throw new PlaytestException(
                $"Nothing named {name} can be clicked, only: {string.Join(", ", reachable.Select(node => node.Name))}"));
    }

    /// <summary>Clicks where a node is, whatever lies on top there.</summary>
    public void Click(Node node) => Click(ScreenPointOf(node));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point, Key button = Key.Pointer)
    {
        Stage.Input.MovePointer(point);
        Stage.Input.Press(button);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Stage.Input.MovePointer(point);
        Step();
    }

    public void Release(Key button = Key.Pointer)
    {
        Stage.Input.Release(button);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Stage.Input.MovePointer(point);
        Stage.Input.TurnWheel(notches);
        Step();
    }

    public void Tap(Key key)
    {
        Stage.Input.Press(key);
        Stage.Input.Release(key);
        Step(2);
    }

    public void Back() => Tap(Key.Escape);
}
