using PrismDrift.Theme;

namespace PrismDrift.Services;

/// <summary>One tip over the whole screen, while the game stands still. It ends by itself, or can be left early.</summary>
public sealed partial class TipCard : Component, IUpdatable
{
    public const float Seconds = 5;

    const float FadeSeconds = 0.2f;
    const float ShineDegreesPerSecond = -18;

    Action<bool>? onClosed;
    bool isRewarded;
    float elapsed;

    /// <param name="closed">Hears whether the countdown ran out, as opposed to the player leaving early.</param>
    public void Show(Tip tip, bool rewarded, Action<bool> closed)
    {
        (isRewarded, onClosed, elapsed) = (rewarded, closed, 0);
        picture.Show(tip);
        title.Text = tip.Title;
        text.Text = tip.Text;
        skipButton.SetActive(rewarded);
        continueButton.SetActive(!rewarded);
        ShowProgress();

        Node.SetActive(true);
        Stage.Modal = Node;
        Node.Opacity = 0;
        Node.TweenOpacity(1, FadeSeconds).InRealTime();
        form.Scale = new Vector2(0.85f);
        form.TweenScale(1, 2 * FadeSeconds).WithEase(Ease.OutBack).InRealTime();
    }

    public void Update()
    {
        elapsed += Stage.RealDeltaTime;
        ShowProgress();
        if (elapsed >= Seconds || Stage.Input.WasReleased(Key.Escape))
            Close();
    }

    void ShowProgress()
    {
        int left = Math.Max((int)MathF.Ceiling(Seconds - elapsed), 1);
        countdown.Text = isRewarded ? $"Your reward in {left}" : $"Back to the game in {left}";
        progress.FillAmount = Math.Min(elapsed / Seconds, 1);
        shine.Rotation = elapsed * ShineDegreesPerSecond;
        picture.Node.Scale = new Vector2(1 + 0.03f * MathF.Sin(elapsed * MathF.PI));
    }

    void OnClickLeave()
    {
        Sfx.Button();
        Close();
    }

    /// <summary>The game is let go only after the fade, so that it never sees the key that closed the card.</summary>
    void Close()
    {
        if (onClosed is not { } closed)
            return;

        onClosed = null;
        bool ranToEnd = elapsed >= Seconds;
        Node.KillTweens();
        Node.TweenOpacity(0, FadeSeconds).InRealTime().Then(() =>
        {
            Stage.Modal = null;
            Node.SetActive(false);
            closed(ranToEnd);
        });
    }
}
