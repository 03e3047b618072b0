namespace PrismDrift.Screens;

// How popups are opened over a level.
public sealed partial class PlayPage
{
    const float CounterFadeSeconds = 0.2f;

    /// <summary>Opens a popup, and keeps the shooter from taking input until it has closed.</summary>
    void ShowBehindCurtain<TResult>(string popup, object? param, Action<TResult> onClose)
    {
        Puzzle.playCurtain.SetActive(true);
        NRPopupManager.Show(popup, this, param, result =>
        {
            Puzzle.playCurtain.SetActive(false);
            onClose((TResult)result!);
        });
    }

    /// <summary>The same for a popup that shows the player's coins where the top bar has its counters.</summary>
    void ShowWithCoins<TResult>(string popup, object param, Action<TResult> onClose)
    {
        FadeCounters(0);
        ShowBehindCurtain<TResult>(popup, param, result =>
        {
            FadeCounters(1);
            onClose(result);
        });
    }

    void FadeCounters(float opacity)
    {
        counters.KillTweens();
        counters.TweenOpacity(opacity, CounterFadeSeconds);
    }

    /// <summary>The board runs on under a popup; what it has to tell waits until the player is back.</summary>
    void WhenNoPopupIsOpen(Action show)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (NRPopupManager.CurrentPopup != null)
                yield return Wait.NextFrame;
            show();
        }
    }
}
