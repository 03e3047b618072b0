using PrismDrift.Services;

namespace PrismDrift.Screens;

// What happens when the game is put away, comes back or ends, and the reminders that are scheduled meanwhile.
public sealed partial class Director
{
    /// <summary>Up to this system version notifications need no permission.</summary>
    const int LastSdkWithoutPermission = 32;

    /// <summary>How long a system screen may take to get the focus.</summary>
    const float SystemScreenSeconds = 0.2f;

    /// <summary>Whether the system has to allow notifications first, and has not.</summary>
    public static bool LacksNotificationPermission => NeedsNotificationPermission && !HasNotificationPermission;

    static bool NeedsNotificationPermission => NativeInterface.GetSDKInt() > LastSdkWithoutPermission;

    static bool HasNotificationPermission => NativeInterface.HasPermission(NativeInterface.NotificationPermission);

    /// <summary>Schedules the reminders, if they are wanted, and saves the preferences.</summary>
    public static void PrepareToLeave()
    {
        if (NRLNManager.IsEnabled)
            NRLNManager.Register();
        Runtime.Prefs.Save();
    }

    /// <summary>Once the player is back from a system screen, sets the notification switch by the permission.</summary>
    public static IEnumerator<Wait> CoFollowPermission()
    {
        yield return Wait.Seconds(SystemScreenSeconds);
        yield return Wait.Until(() => Stage.Current.HasFocus);
        NRLNManager.IsEnabled = HasNotificationPermission;
    }

    static void OnRegister(string key, string title, string description, DateTime time) =>
        Alarm.Register(key, title, description, time, isSoundEnabled: true);

    static void OnUnregister()
    {
        Alarm.AllUnregister();
        NRLNManager.AllUnregister();
    }

    static void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground)
        {
            pauseTime = Runtime.Now;
            PrepareToLeave();
        }
        else
            NRLNManager.Unregister();
    }

    static void OnQuitting()
    {
        Runtime.Prefs.Save();
        AdManagerInterface.Stop();
    }

    void ListenToLifecycle()
    {
        NRLNManager.OnRegister += OnRegister;
        NRLNManager.OnUnregister += OnUnregister;
        NRLNManager.Unregister();
        Stage.BackgroundChanged += OnBackgroundChanged;
        Stage.Quitting += OnQuitting;
    }

    void SetNotification()
    {
        if (NeedsNotificationPermission)
            StartRoutine(PermissionCheckRoutine());
    }

    IEnumerator<Wait> PermissionCheckRoutine()
    {
        if (!isFirstRun)
        {
            if (!HasNotificationPermission)
                NRLNManager.IsEnabled = false;
        }
        else if (HasNotificationPermission)
        {
            NRLNManager.IsEnabled = true;
        }
        else
        {
            NativeInterface.RequestPermission(NativeInterface.NotificationPermission);
            yield return Wait.For(StartRoutine(CoFollowPermission()));
        }
    }
}
