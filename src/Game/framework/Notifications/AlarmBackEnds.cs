/*
 * Carries the changes that Alarm makes to its list over to the device's notification plug-in, or
 * nowhere when there is no bridge. Alarm picks the back end at each use and keeps the list itself.
 * The index it gives to Register is the number by which the notification is later cancelled.
 */
using PrismDrift.Platform;

namespace Norvo;

interface IAlarmBackEnd
{
    void Register(int index, string title, string message, DateTime date, bool isSoundEnabled);

    void Unregister(List<Alarm.Entry> entries);

    /// <summary>
    /// Alarm passes its own list here and clears it after the call, so the entries must be used
    /// before returning.
    /// </summary>
    void AllUnregister(List<Alarm.Entry> entries);
}

/// <summary>Calls the notification plug-in. A call that fails is logged, and the store goes on as if it had not.</summary>
sealed class AlarmAndroid(DeviceBridge bridge) : IAlarmBackEnd
{
    readonly BridgeObject plugin = bridge.FindClass(Runtime.Settings.NotificationPluginClass)!.Get<BridgeObject>("instance");

    public void Register(int index, string title, string message, DateTime date, bool isSoundEnabled)
    {
        // The plug-in takes the message before the title, the reverse of this method's order.
        if (!plugin.Get<bool>("registNotification", message, title, Notification.FormatDate(date), isSoundEnabled, index))
            Log.Warning("AlarmRegister Fail");
    }

    public void Unregister(List<Alarm.Entry> entries) => Cancel(entries, "AlarmUnregister failCnt : ");

    public void AllUnregister(List<Alarm.Entry> entries) => Cancel(entries, "AllUnregister failCnt : ");

    void Cancel(List<Alarm.Entry> entries, string complaint)
    {
        // The count does the cancelling as it goes, so one refusal does not stop the rest.
        int failures = entries.Count(entry => !plugin.Get<bool>("unregistNotification", entry.index));
        if (failures > 0)
            Log.Warning(complaint + failures);
    }
}

/// <summary>Serves where no device bridge is installed.</summary>
sealed class AlarmDummy : IAlarmBackEnd
{
    public void Register(int index, string title, string message, DateTime date, bool isSoundEnabled) { }

    public void Unregister(List<Alarm.Entry> entries) { }

    public void AllUnregister(List<Alarm.Entry> entries) { }
}
