/*
 * Advances the stage in fixed steps of time and draws the last step of each batch. Run makes a
 * first frame, then repeats: wait until enough time is owed, take the window's events, run the
 * frames due. In the background it blocks on an event instead.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PrismDrift.Desktop;

/// <summary>Runs sixty frames a second, whatever the monitor's rate, until the game quits. It sleeps while the window is minimised.</summary>
sealed class FrameLoop(Stage stage, GameWindow window)
{
    public const string FirstFrameNotice = "The first frame is drawn";

    // Further behind than this, the time counts as one long frame, in place of a burst of short ones.
    const int MostFramesToCatchUp = 4;

    readonly WindowEvents events = new(stage, window);
    long lastTimestamp;
    double owed;

    public void Run()
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        Action draw = () => window.Draw(stage);
        stage.Step(draw: draw);
        stage.Log.Info($"{FirstFrameNotice}, by {window.Renderer}.");
        ForgetTime();

        while (!stage.HasQuit)
        {
            if (stage.IsInBackground)
            {
                events.WaitForOne();
                ForgetTime();
                continue;
            }

            WaitUntilAFrameIsDue();
            events.TakeAll();
            if (!stage.IsInBackground)
                RunDueFrames(draw);
        }
    }

    static unsafe void AskToQuit(PosixSignalContext signal)
    {
        // Cancelling the signal's default keeps the process alive, so that the quit arrives
        // through the event queue and Run can end normally.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// One whole frame is owed at once, so the next wait returns without sleeping and time spent in
    /// the background is not made up.
    /// </summary>
    void ForgetTime() => (lastTimestamp, owed) = (stage.Clock.GetTimestamp(), Stage.FrameSeconds);

    void WaitUntilAFrameIsDue()
    {
        while (true)
        {
            long now = stage.Clock.GetTimestamp();
            owed += stage.Clock.GetElapsedTime(lastTimestamp, now).TotalSeconds;
            lastTimestamp = now;
            if (owed >= Stage.FrameSeconds)
                return;
            SDL_DelayNS((ulong)((Stage.FrameSeconds - owed) * 1e9));
        }
    }

    void RunDueFrames(Action draw)
    {
        int due = (int)(owed / Stage.FrameSeconds);
        owed -= due * (double)Stage.FrameSeconds;
        // At sixty frames a second, 0.04 seconds owed makes two steps, the second drawn, and
        // leaves about 0.007 owed. Six frames due become one step of 0.1 seconds.
        var (count, seconds) = due > MostFramesToCatchUp ? (1, due * Stage.FrameSeconds) : (due, Stage.FrameSeconds);
        for (int i = 1; i <= count && !stage.HasQuit; i++)
            stage.Step(seconds, i == count ? draw : null);
    }
}
