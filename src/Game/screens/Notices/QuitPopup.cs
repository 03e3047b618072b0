using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Asks before the back key ends the game.</summary>
public sealed class QuitPopup : NoticePopup
{
    /// <summary>Opens without a sound: the back key has just made one.</summary>
    public override void OnWillEnter(object? param) { }

    protected override void Layout(Node canvas)
    {
        Notice("Leaving?", "face_sad", "Do you want to quit the game?\nYour progress is saved.", OnClickClose);
        Answers("Quit", OnClickQuit, "Play On", WhenStill(OnClickPlayOn));
    }

    void OnClickQuit()
    {
        Sfx.Button();
        Director.PrepareToLeave();
        Stage.Quit();
    }

    void OnClickPlayOn() => Confirm();
}
