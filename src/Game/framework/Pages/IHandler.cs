namespace Norvo;

/// <summary>The four moments in the showing of a page or a popup.</summary>
public interface IHandler
{
    void OnWillEnter(object? param);

    void OnDidEnter(object? param);

    void OnWillLeave();

    void OnDidLeave();
}

public interface IPageTransition
{
    IEnumerator<Wait> TransitionIn(NRPageHandler page);

    IEnumerator<Wait> TransitionOut(NRPageHandler outPage);
}

public interface IPopupAnimation
{
    IEnumerator<Wait> AnimationIn();

    IEnumerator<Wait> AnimationOut();
}

/// <summary>The drawing order of the game's layers. The world, with the board in it, is at 0.</summary>
public static class DrawOrder
{
    public const int Background = -100;
    public const int Page = 100;

    /// <summary>What lies over a page but under its popups: quest banner, flying icons, tutorials.</summary>
    public const int PageOverlay = 200;

    public const int Popup = 300;

    /// <summary>What shows whatever is open: the achievement banner.</summary>
    public const int Notice = 400;

    public const int AdBanner = 500;
    public const int Transition = 600;
    public const int LoadingOverlay = 700;
    public const int FullScreenAd = 800;
}
