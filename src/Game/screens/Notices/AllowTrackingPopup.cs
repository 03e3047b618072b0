using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Leads to the system's settings, where tracking can be allowed. Its parameter is the level being played.</summary>
public sealed class AllowTrackingPopup : NoticePopup
{
    public override void OnWillEnter(object? param)
    {
        base.OnWillEnter(param);
        Message.Text = $"Stuck on level {param}? Allow tracking in the system settings to get more videos that pay coins.";
    }

    protected override void Layout(Node canvas)
    {
        Notice("More Videos", "video", "", OnClickClose);
        Answers("No thanks", OnClickNoThanks, "Settings", OnClickSetting);
    }

    static void OnClickSetting()
    {
        Sfx.Button();
        NativeInterface.OpenSettings();
    }

    void OnClickNoThanks() => Confirm();
}
