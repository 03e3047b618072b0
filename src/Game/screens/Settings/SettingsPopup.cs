using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed class SettingsPopup : Popup
{
    const float Height = 600;
    const float PrivacyRowHeight = 90;

    Node panel = null!;
    Image notiIcon = null!;
    Node privacypolicy = null!;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        PermissionCheck();
        SetBtn();

        // The panel grows downward to take the privacy button.
        privacypolicy.SetActive(Director.IsEU() || Director.IsKR());
        float extra = privacypolicy.IsActive ? PrivacyRowHeight : 0;
        panel.At(0, -extra / 2).Sized(panel.Size.X, Height + extra);
    }

    protected override void Layout(Node canvas)
    {
        panel = Dialog("Settings", Height, OnClickClose);
        var switches = panel.Child("Switches").At(Anchor.Top, 0, -236).Add(new SettingSwitches(LevelPage.Music));
        notiIcon = switches.AddSwitch("Reminders", "NotiIcon", OnClickNotification);

        var links = panel.Child("Links").At(Anchor.Top, 0, -424);
        links.TextButton("Rate", ButtonLook.Green, OnClickRate, 190, 80, "glyph_heart").At(-125, 0);
        links.TextButton("Feedback", ButtonLook.Blue, OnClickFeedback, 240, 80, "glyph_mail").At(100, 0);
        privacypolicy = panel.PrivacyButton(440).At(Anchor.Top, 0, -514).Node;
        panel.Text("Version " + NativeInterface.GetBundleVersion(), Styles.Caption(22), 440).At(Anchor.Bottom, 0, 76);
    }

    /// <summary>The permission can be withdrawn while the game runs.</summary>
    static void PermissionCheck()
    {
        if (Director.LacksNotificationPermission)
            NRLNManager.IsEnabled = false;
    }

    void SetBtn() => SettingSwitches.Draw(notiIcon, "NotiIcon", NRLNManager.IsEnabled);

    void OnClickNotification()
    {
        Sfx.Button();
        if (NRLNManager.IsEnabled || !Director.LacksNotificationPermission)
        {
            NRLNManager.IsEnabled = !NRLNManager.IsEnabled;
            SetBtn();
        }
        else
        {
            NRPopupManager.Show(nameof(EnableNotificationsPopup), NRPageManager.CurrentPage, _ => SetBtn());
        }
    }

    void OnClickRate() => Leave(Director.Rate);

    void OnClickFeedback() => Leave(Director.SendFeedback);

    void OnClickClose() => Cancel();

    /// <summary>A player who has rated the game or written to us is not asked for their opinion again.</summary>
    void Leave(Action openLink)
    {
        Sfx.Button();
        UserData.IsOpenedReview = true;
        openLink();
        Hide();
    }
}
