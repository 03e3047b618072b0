using System.Text.Json;
using PrismDrift.Platform;

namespace Norvo;

/// <summary>The notifications that are scheduled, mirrored in the preferences so that a later run can cancel them.</summary>
public static class Alarm
{
    public const string PREFIX = "ALARM_";

    const string ListKey = "Alarm";
    const int NoIndex = -1;

    public static int AlarmCount => entrys.Count;

    static List<Entry> entrys => Stage.Current.State<Shared>().Entries ??= Init();

    static IAlarmBackEnd BackEnd => Runtime.Services.Bridge is { } bridge ? new AlarmAndroid(bridge) : new AlarmDummy();

    /// <summary>Schedules a notification in place of the one under that key. A time not in the future is dropped.</summary>
    public static void Register(string key, string title, string message, DateTime alarmTime, bool isSoundEnabled)
    {
        if (alarmTime > Runtime.Now)
            Schedule(key, title, message, alarmTime, isSoundEnabled);
    }

    public static void Register(string key, string title, string message, double intervalHours, bool isSoundEnabled) =>
        Schedule(key, title, message, Runtime.Now.AddHours(intervalHours), isSoundEnabled);

    /// <summary>A number under the key that no notification could have is forgotten, and nothing is cancelled for it.</summary>
    public static void Unregister(string key)
    {
        var prefs = Runtime.Prefs;
        if (!prefs.HasKey(PREFIX + key))
            return;

        int index = StoredValue.Int(PREFIX + key, NoIndex, stored => stored >= 0);
        if (index != NoIndex)
            UnregisterInternal(index);
        prefs.DeleteKey(PREFIX + key);
        prefs.Save();
    }

    /// <summary>Leaves the keys behind; <see cref="NRLNManager.AllUnregister"/> deletes those.</summary>
    public static void AllUnregister()
    {
        BackEnd.AllUnregister(entrys);
        entrys.Clear();
        StoreList();
    }

    /// <summary>A list that cannot be read counts as empty: what it named can no longer be cancelled.</summary>
    static List<Entry> Init() => [.. StoredValue.Text(ListKey, ReadList) ?? []];

    static Entry[]? ReadList(string json)
    {
        try
        {
            return JsonHelper.FromJson<Entry>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void Schedule(string key, string title, string message, DateTime date, bool isSoundEnabled)
    {
        Unregister(key);
        Runtime.Prefs.SetInt(PREFIX + key, RegisterInternal(title, message, date, isSoundEnabled));
        Runtime.Prefs.Save();
    }

    /// <summary>Answers the number given to the notification: the smallest that is free.</summary>
    static int RegisterInternal(string title, string message, DateTime date, bool isSoundEnabled)
    {
        entrys.Sort((a, b) => a.index.CompareTo(b.index));
        int index = entrys.TakeWhile((entry, position) => entry.index == position).Count();
        entrys.Add(new Entry { index = index, title = title, msg = message, date = Notification.FormatDate(date) });
        BackEnd.Register(index, title, message, date, isSoundEnabled);
        StoreList();
        return index;
    }

    static void UnregisterInternal(int index)
    {
        BackEnd.Unregister(GetUnregisterEntrys(index));
        entrys.RemoveAll(entry => entry.index == index);
        StoreList();
    }

    static List<Entry> GetUnregisterEntrys(int index) => entrys.FindAll(entry => entry.index == index);

    static void StoreList() => Runtime.Prefs.SetString(ListKey, JsonHelper.ToJson(entrys.ToArray()));

    public sealed class Entry
    {
        public int index;
        public string title = "";
        public string msg = "";
        public string date = "";
    }

    sealed class Shared
    {
        public List<Entry>? Entries;
    }
}
