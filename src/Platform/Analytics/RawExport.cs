using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace PrismDrift.Platform;

/// <summary>The raw export form of analytics events: comma-separated columns, of which two hold quoted JSON.</summary>
public static partial class RawExport
{
    public const string Header =
        "timestamp,appVersion,sessionDuration,carrier,deviceIdentifiers,deviceModel,deviceSubModel,countryISO,eventName,"
        + "eventOffset,eventParameters,userId,gender,birthYear,latitude,longitude,sessionProperties,firstSessionTimestamp";

    /// <summary>The columns about the player, the carrier and the place stay empty: nothing of the kind is collected.</summary>
    public static string Line(
        string name, IReadOnlyDictionary<string, string> parameters, DateTimeOffset time, DateTimeOffset sessionStart,
        IDevice device)
    {
        var offset = time - sessionStart;
        string timestamp = Quote("{\"utc\":{\"milliseconds\":" + Number(time.ToUnixTimeMilliseconds(), "D13") + "}}");
        string values = Quote("{" + string.Join(',', parameters.Select(pair => $"{Text(pair.Key)}:{Text(pair.Value)}")) + "}");
        return $"{timestamp},{device.AppVersion},{Number((long)offset.TotalSeconds)},,,{device.PlatformName},,{device.Country},"
            + $"{name},{Number((long)offset.TotalMilliseconds)},{values},,,,,,,";
    }

    static string Number(long value, string format = "D") => value.ToString(format, CultureInfo.InvariantCulture);

    static string Quote(string column) => '"' + column.Replace("\"", "\"\"") + '"';

    /// <summary>Readers find the columns by counting brackets and then split at bars, so a value must show neither.</summary>
    static string Text(string value) =>
        Separators().Replace(JsonSerializer.Serialize(value), match => "\\u" + Number(match.Value[0], "X4"));

    [GeneratedRegex("[{}()|]")]
    private static partial Regex Separators();
}
