namespace Norvo;

/// <summary>Opens and closes the popups, which are the children of its node, and knows which are open.</summary>
public sealed class NRPopupManager : Singleton<NRPopupManager>
{
    readonly Dictionary<string, NRPopupHandler> _popups = [];

    // Slots: a popup that opens takes the one that was freed last, or else a new one at the end.
    readonly List<NRPopupHandler?> _openedPopups = [];
    readonly Stack<int> freedSlots = [];
    int openings;

    /// <summary>The popup in the last occupied slot: the latest opened, unless that one took a freed slot.</summary>
    public static NRPopupHandler? CurrentPopup => Instance._openedPopups.FindLast(static popup => popup != null);

    /// <summary>
    /// The popup that is drawn over all the others, whichever slot it took. It stays so until its opener has had its result.
    /// </summary>
    public static NRPopupHandler? TopPopup => Instance._openedPopups.MaxBy(static popup => popup?.OpeningNumber);

    public static bool IsOpenedPopup(string name) => Instance.SlotOf(name) >= 0;

    public static void Show(string name, NRPageHandler page, Action<object?>? closeCallback) =>
        Show(name, page, null, closeCallback);

    public static void Show(string name, NRPageHandler page, object? param = null, Action<object?>? closeCallback = null) =>
        Show(name, page.PageCamera, param, closeCallback);

    public static void Show(string name, Camera popupCamera, Action<object?>? closeCallback) =>
        Show(name, popupCamera, null, closeCallback);

    public static void Show(string name, Camera popupCamera, object? param = null, Action<object?>? closeCallback = null) =>
        Instance._Show(name, popupCamera, param, closeCallback);

    /// <summary>
    /// Closes a popup from outside. It counts as closed at once, though its opener hears only after the animation.
    /// </summary>
    public static void Hide(string name, object? param)
    {
        Instance._popups[name].Hide(param);
        Instance.FreeSlotOf(name);
    }

    protected override void Awake()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<NRPopupHandler>() is not { } popup)
                continue;
            child.SetActive(false);
            _popups.Add(child.Name, popup);
        }
    }

    void _Show(string name, Camera popupCamera, object? param, Action<object?>? closeCallback)
    {
        var popup = _popups[name];
        if (SlotOf(name) >= 0)
            throw new InvalidOperationException($"{name} is open already.");

        popup.FinishHidingNow();
        if (freedSlots.TryPop(out int slot))
            _openedPopups[slot] = popup;
        else
            _openedPopups.Add(popup);

        popup.OpeningNumber = ++openings;
        popup.PopupCanvas.Camera = popupCamera;
        popup.Show(param, result =>
        {
            // Guarded, or a failing opener would leave the popup open for ever.
            Stage.Guard(() => closeCallback?.Invoke(result));
            FreeSlotOf(name);
        });
    }

    int SlotOf(string name) => _popups.TryGetValue(name, out var popup) ? _openedPopups.IndexOf(popup) : -1;

    void FreeSlotOf(string name)
    {
        int slot = SlotOf(name);
        if (slot < 0)
            return;
        _openedPopups[slot] = null;
        freedSlots.Push(slot);
    }
}
