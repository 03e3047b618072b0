using System.Globalization;
using System.Text.Json;

namespace Norvo;

public delegate void NRLNRegistEvent(string key, string title, string description, DateTime time);

public delegate void NRLNUnregistEvent();

/// <summary>Turns the reminder messages into dated notifications, and hands them to whoever listens.</summary>
public sealed class NRLNManager(NRLNMessageData[] messages)
{
    const string settingsAssetName = "LocalNotification";
    const string settingsPath = "Resources";
    const string settingsAssetExtension = ".asset";
    const string EnabledKey = "LOCAL_NOTIFICATION";
    const int DaysInWeek = 7;
    const int NotStored = -1;

    public static event NRLNRegistEvent? OnRegister
    {
        add => State.OnRegister += value;
        remove => State.OnRegister -= value;
    }

    public static event NRLNUnregistEvent? OnUnregister
    {
        add => State.OnUnregister += value;
        remove => State.OnUnregister -= value;
    }

    public static NRLNManager Instance
    {
        get => State.Instance ??= Load();
        internal set => State.Instance = value;
    }

    /// <summary>
    /// On until the player says otherwise, and when what is stored is neither. Switching it schedules and cancels nothing.
    /// </summary>
    public static bool IsEnabled
    {
        get
        {
            int stored = StoredValue.Int(EnabledKey, NotStored, StoredValue.IsSwitch);
            if (stored == NotStored)
                IsEnabled = true;
            return stored != 0;
        }
        set
        {
            Runtime.Prefs.SetInt(EnabledKey, value ? 1 : 0);
            Runtime.Prefs.Save();
        }
    }

    static Shared State => Stage.Current.State<Shared>();

    /// <summary>Cancels what is scheduled and plans every message afresh.</summary>
    public static void Register()
    {
        Instance._Register();
        IsEnabled = true;
    }

    public static void Unregister() => State.OnUnregister?.Invoke();

    /// <summary>Forgets which notification was scheduled under each key.</summary>
    public static void AllUnregister() => Instance._AllUnregister();

    void _Register()
    {
        Unregister();
        var now = Runtime.Now;
        foreach (var message in messages.Where(message => message.Descriptions.Length > 0))
        {
            var time = FirstTime(message, now);
            foreach (string key in Keys(message))
            {
                State.OnRegister?.Invoke(key, message.Title, Stage.Current.DecorRandom.Pick(message.Descriptions), time);
                time = time.AddDays(DaysApart(message));
            }
        }
    }

    void _AllUnregister()
    {
        foreach (string key in messages.SelectMany(Keys))
            Runtime.Prefs.DeleteKey(Alarm.PREFIX + key);
        Runtime.Prefs.Save();
    }

    /// <summary>A weekly message starts today on its own day even when its time has passed; the store drops that one.</summary>
    static DateTime FirstTime(NRLNMessageData message, DateTime now)
    {
        var today = now.Date + new TimeSpan(message.Hour, message.Minute, 0);
        if (message.DayOfWeek != NRLM_DAY_OF_WEEK.ALL)
            return today.AddDays(GetDayOfWeek(message.DayOfWeek, now));
        return now > today ? today.AddDays(1) : today;
    }

    /// <summary>The days from today to the next such weekday, 0 to 6.</summary>
    static int GetDayOfWeek(NRLM_DAY_OF_WEEK dayOfWeek, DateTime now) =>
        ((int)dayOfWeek - (int)now.DayOfWeek + DaysInWeek) % DaysInWeek;

    static int DaysApart(NRLNMessageData message) => message.DayOfWeek == NRLM_DAY_OF_WEEK.ALL ? 1 : DaysInWeek;

    static IEnumerable<string> Keys(NRLNMessageData message) => Enumerable
        .Range(0, message.RegisterCount * DaysInWeek / DaysApart(message))
        .Select(number => message.Key + number.ToString(CultureInfo.InvariantCulture));

    static NRLNManager Load()
    {
        string path = Path.Combine(Runtime.Services.AssetsFolder, settingsPath, settingsAssetName + settingsAssetExtension);
        string json = File.Exists(path) ? File.ReadAllText(path) : "[]";
        return new NRLNManager(JsonSerializer.Deserialize<NRLNMessageData[]>(json, JsonSerializerOptions.Web)!);
    }

    sealed class Shared
    {
        public NRLNManager? Instance;
        public NRLNRegistEvent? OnRegister;
        public NRLNUnregistEvent? OnUnregister;
    }
}
