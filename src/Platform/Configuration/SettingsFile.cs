using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace PrismDrift.Platform;

public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Far more than any list of addresses and keys needs.</summary>
    public const int MaxBytes = 1024 * 1024;

    static readonly string[] PathMembers = ["remoteConfig", "analyticsFile"];

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Reads the shipped settings, and over them a second file that need only name what it changes. A file name inside either
    /// counts from the folder of the file that gives it.
    /// </summary>
    /// <exception cref="CannotStartException">
    /// A file cannot be read, is a pipe, a device or a folder, or holds something that is not a setting.
    /// </exception>
    public static Settings Load(string shippedPath, string? changesPath = null)
    {
        var merged = new JsonObject();
        var shipped = Apply(shippedPath, merged);
        return changesPath == null ? shipped : Apply(changesPath, merged);
    }

    static Settings Apply(string path, JsonObject merged)
    {
        try
        {
            PlainFile.Check(path);
            var changes = JsonNode.Parse(CappedFile.ReadAllText(path, MaxBytes)) as JsonObject
                ?? throw new JsonException("It is no JSON object.");
            RootPaths(changes, Path.GetDirectoryName(Path.GetFullPath(path))!);
            Merge(changes, merged);
            return merged.Deserialize<Settings>(Options)!;
        }
        catch (Exception error) when (error.IsFileError() || error is JsonException or ArgumentException)
        {
            throw new CannotStartException($"Cannot read the settings file {path}: {error.Message}", error);
        }
    }

    static void RootPaths(JsonObject settings, string folder)
    {
        foreach (string member in PathMembers)
        {
            if (settings[member] is JsonValue value && value.TryGetValue(out string? name) && name != "" && !name.Contains("://"))
                settings[member] = Path.GetFullPath(name, folder);
        }
    }

    static void Merge(JsonObject changes, JsonObject target)
    {
        foreach (var (name, value) in changes)
        {
            if (value is JsonObject group && target[name] is JsonObject targetGroup)
                Merge(group, targetGroup);
            else
                target[name] = value?.DeepClone();
        }
    }
}
