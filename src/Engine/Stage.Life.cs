namespace PrismDrift.Engine;

public sealed partial class Stage
{
    /// <summary>Raised with true on going to the background and with false on coming back.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>Raised once, when the program is about to end.</summary>
    public event Action? Quitting;

    public bool IsInBackground { get; private set; }

    /// <summary>Whether the window has the keyboard. The host keeps it up to date.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Raised by <see cref="TidyUp"/>.</summary>
    public event Action? TidyingUp;

    /// <summary>Asks the host to clear away what a long load has left behind, before more is built on top of it.</summary>
    public void TidyUp()
    {
        MakeCurrent();
        Guard(TidyingUp);
    }

    /// <summary>Asks the host to show the system's busy pointer.</summary>
    public bool IsBusy { get; set; }

    public bool HasQuit { get; private set; }

    /// <summary>Why the game could not go on, if that is how it ended.</summary>
    public string? Failure { get; private set; }

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;
        MakeCurrent();
        IsInBackground = isInBackground;
        Guard(() => BackgroundChanged?.Invoke(isInBackground));
    }

    /// <summary>Ends the game: the host runs no frame after this one.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        HasQuit = true;
        Guard(Quitting);
    }

    /// <summary>Ends the game with a line for the player and a failing exit code.</summary>
    public void Abort(string reason)
    {
        Failure ??= reason;
        Quit();
    }
}
