/*
 * Opens the system's settings on request, follows the permission through Director's routine, and
 * hides once that routine ends.
 */
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Leads to the system's settings when the permission for notifications is missing.</summary>
public sealed class EnableNotificationsPopup : NoticePopup
{
    const string Check = nameof(PermissionCheckRoutine);

    /// <summary>
    /// Both routines run under this name, so leaving ends the wait before it can call Hide.
    /// </summary>
    public override void OnWillLeave() => StopRoutine(Check);

    protected override void Layout(Node canvas)
    {
        Notice("Reminders", "bell", "Allow notifications in the system settings to hear of your bonuses.", OnClickClose);
        Answer("Settings", OnClickSetting);
    }

    void OnClickSetting()
    {
        Sfx.Button();
        StartRoutine(PermissionCheckRoutine(), Check);
    }

    IEnumerator<Wait> PermissionCheckRoutine()
    {
        NativeInterface.OpenSettings();
        yield return Wait.For(StartRoutine(Director.CoFollowPermission(), Check));
        Hide();
    }
}
