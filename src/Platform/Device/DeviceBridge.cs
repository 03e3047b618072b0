namespace PrismDrift.Platform;

/// <summary>Answers the call-by-name requests that the game makes of a phone from a device and a notification plug-in.</summary>
public sealed class DeviceBridge(IDevice device, INotificationPlugin notifications, Settings settings)
{
    public const string Locale = "java.util.Locale";
    public const string BuildVersion = "android.os.Build$VERSION";
    public const string AdvertisingIdClient = "com.google.android.gms.ads.identifier.AdvertisingIdClient";
    public const string Intent = "android.content.Intent";
    public const string Uri = "android.net.Uri";

    /// <summary>The member of a class that makes a new object of it.</summary>
    public const string Constructor = "new";

    public IDevice Device => device;

    public BridgeObject CurrentActivity => BridgeObject
        .Of("getPackageName", _ => settings.ApplicationId)
        .With("getPackageManager", _ => BridgeObject.Of("getPackageInfo", _ => Answering("versionName", device.AppVersion)))
        .With("startActivity", arguments => Start((BridgeObject)arguments[0]!));

    /// <summary>The class of that name, or null when the device has none.</summary>
    public BridgeObject? FindClass(string name) => name switch
    {
        Locale => BridgeObject.Of("getDefault", _ => Answering("getCountry", device.Country)),
        BuildVersion => Answering("SDK_INT", device.ApiLevel),
        AdvertisingIdClient => BridgeObject.Of("getAdvertisingIdInfo", _ => Answering("getId", device.AdvertisingId)),
        Uri => BridgeObject.Of("fromParts", parts => $"{parts[0]}:{parts[1]}"),
        Intent => BridgeObject.Of(Constructor, NewIntent),
        _ when name == settings.NotificationPluginClass => BridgeObject.Of("instance", _ => NotificationPlugin()),
        _ => null,
    };

    static BridgeObject Answering(string member, object? value) => BridgeObject.Of(member, _ => value);

    /// <summary>Categories and flags choose among a phone's tasks; a device here has only one, so they change nothing.</summary>
    static BridgeObject NewIntent(object?[] arguments)
    {
        var intent = Answering("getAction", arguments[0]).With("getDataString", _ => arguments[1]);
        return intent.With("addCategory", _ => intent).With("setFlags", _ => intent);
    }

    object? Start(BridgeObject intent)
    {
        device.StartActivity(intent.Get<string>("getAction"), intent.Get<string>("getDataString"));
        return null;
    }

    BridgeObject NotificationPlugin() => BridgeObject
        .Of("registNotification", arguments =>
            arguments is [string message, string title, string date, bool sound, int index]
            && Notification.TryParseDate(date, out var time)
            && notifications.Schedule(index, new Notification(title, message, time, sound)))
        .With("unregistNotification", arguments => arguments is [int index] && notifications.Cancel(index));
}
