/*
 * Shows the settings and fits the panel to the rows that apply. Layout adds a reminders switch to
 * the shared ones and builds optional rows for links and privacy. OnWillEnter then brings the
 * reminders setting in line with the system's permission, draws it and sets the height. The links
 * go through Leave, which also records that the player has been asked.
 */
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed class SettingsPopup : Popup
{
    const float Height = 500;
    const float RowWidth = 440;
    const float RowHeight = 90;

    Node panel = null!;
    Node rows = null!;
    Image notiIcon = null!;
    Node privacypolicy = null!;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        // Must come before SetBtn, which draws the value that this may switch off.
        PermissionCheck();
        SetBtn();

        // The panel grows by a row for the links, and by one for the privacy button.
        privacypolicy.SetActive(Director.IsEU() || Director.IsKR());
        // Counted after the privacy row is switched, as only active rows add height: both rows
        // give 500 + 2 * 90 = 680, none gives 500.
        float extra = RowHeight * rows.Children.Count(row => row.IsActive);
        panel.Parent!.Sized(panel.Size.X, Height + extra);
    }

    protected override void Layout(Node canvas)
    {
        panel = Dialog("Settings", Height, OnClickClose);
        var switches = panel.Child("Switches").At(Anchor.Top, 0, -236).Add(new SettingSwitches(LevelPage.Music));
        // AddSwitch needs the row that SettingSwitches makes in Build, so the component is added
        // first.
        notiIcon = switches.AddSwitch("Reminders", "NotiIcon", OnClickNotification);

        rows = panel.Column().At(Anchor.Top, 0, -378);
        // With neither link the row is not made at all, and so adds no height.
        if (Director.HasStorePage || Director.HasSupportAddress)
            LayOutLinks(rows.Child("Links").Sized(RowWidth, RowHeight).Row(spacing: 10));
        privacypolicy = rows.Child("Privacy").Sized(RowWidth, RowHeight);
        privacypolicy.PrivacyButton(RowWidth);
        panel.Text("Version " + NativeInterface.GetBundleVersion(), Styles.Caption(22), RowWidth).At(Anchor.Bottom, 0, 76);
    }

    /// <summary>A link that would lead nowhere gets no button.</summary>
    void LayOutLinks(Node row)
    {
        if (Director.HasStorePage)
            row.TextButton("Rate", ButtonLook.Green, OnClickRate, 190, 80, "glyph_heart");
        if (Director.HasSupportAddress)
            row.TextButton("Feedback", ButtonLook.Blue, OnClickFeedback, 240, 80, "glyph_mail");
    }

    /// <summary>The permission can be withdrawn while the game runs.</summary>
    static void PermissionCheck()
    {
        // This only switches reminders off; a permission given later does not switch them on by
        // itself.
        if (Director.LacksNotificationPermission)
            NRLNManager.IsEnabled = false;
    }

    void SetBtn() => SettingSwitches.Draw(notiIcon, "NotiIcon", NRLNManager.IsEnabled);

    void OnClickNotification()
    {
        Sfx.Button();
        // Switching off needs no permission. Switching on without it opens the popup instead, and
        // the setting stays off.
        if (NRLNManager.IsEnabled || !Director.LacksNotificationPermission)
        {
            NRLNManager.IsEnabled = !NRLNManager.IsEnabled;
            SetBtn();
        }
        else
        {
            // Closing that popup only redraws the icon.
            NRPopupManager.Show(nameof(EnableNotificationsPopup), NRPageManager.CurrentPage, _ => SetBtn());
        }
    }

    /// <summary>
    /// The button exists only when there is a store page, so no check is needed here.
    /// </summary>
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
