/*
 * Runs a page change as one routine: the old page is locked, told it is leaving, played out and
 * hidden before the new one is shown, played in and unlocked. Awake hides the child pages and
 * indexes them by node name, which is the name a change asks for. Without a transition the same
 * steps run with no wait between them.
 */
namespace Norvo;

/// <summary>Switches between the pages, which are the children of its node.</summary>
public sealed class NRPageManager : Singleton<NRPageManager>
{
    readonly Dictionary<string, NRPageHandler> _pages = [];
    NRPageHandler? _currentPage;
    IPageTransition? _transition;
    bool _isPlayingTransition;

    /// <summary>The page that the latest change entered. Null only before the first change.</summary>
    public static NRPageHandler CurrentPage => Instance._currentPage!;

    public static bool IsPlayingTransition => Instance._isPlayingTransition;

    public static IPageTransition? Transition
    {
        // A null found on the node is not remembered, so the node is asked again at the next read.
        get => Instance._transition ??= Instance.Node.Get<IPageTransition>();
        set => Instance._transition = value;
    }

    public static void Init() => _ = Instance;

    /// <summary>Answers the routine of the change, which ends as the new page takes input.</summary>
    public static Routine Change(string name, object? param = null) => Instance._Change(name, param);

    public void _Clear() => _pages.Clear();

    protected override void Awake()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<NRPageHandler>() is not { } page)
                continue;
            page.Hide();
            _pages.Add(child.Name, page);
        }
    }

    Routine _Change(string name, object? param) => StartRoutine(CoChange(name, param));

    IEnumerator<Wait> CoChange(string name, object? param)
    {
        _pages.GetValueOrDefault(name)?.Prepare(param);
        if (_currentPage is { } oldPage)
        {
            oldPage.InputEnabled = false;
            oldPage.OnWillLeave();
            if (Transition != null)
                yield return Playing(Transition.TransitionOut(oldPage));
            _isPlayingTransition = false;
            oldPage.OnDidLeave();
            oldPage.Hide();
        }

        // CurrentPage moves on only here: while the old page leaves, it still answers the old one.
        var page = _currentPage = _pages[name];
        page.Show();
        // Locked before the page hears of its entry, so no pointer input reaches it until
        // OnDidEnter has run.
        page.InputEnabled = false;
        page.OnWillEnter(param);
        if (Transition != null)
            yield return Playing(Transition.TransitionIn(page));
        _isPlayingTransition = false;
        page.OnDidEnter(param);
        page.InputEnabled = true;
    }

    Wait Playing(IEnumerator<Wait> transition)
    {
        // Raised before the transition's routine starts; CoChange lowers it once the wait is over.
        _isPlayingTransition = true;
        return Wait.For(StartRoutine(transition));
    }
}
