using System.Text.Json;

namespace PrismDrift.Platform;

/// <summary>
/// The preferences as one JSON object in the data folder. For the main thread only. A member that is neither a text nor
/// a whole number that fits in an int is dropped with a warning, and the rest stand.
/// </summary>
public sealed class PreferenceStore : IPreferences
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly SafeFile file;
    readonly ILog log;
    readonly Dictionary<string, object> values;
    int openBatches;
    bool isSaveDeferred;

    /// <exception cref="CannotStartException">The file is there but cannot be opened.</exception>
    public PreferenceStore(Storage storage)
    {
        file = storage.File(FileName);
        log = storage.Log;
        var loaded = file.Load(Parse);
        BeganEmpty = loaded == null;
        values = loaded ?? [];
    }

    public bool BeganEmpty { get; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Save();
    }

    public void Save()
    {
        if (openBatches > 0)
            isSaveDeferred = true;
        else
            file.WriteLater(Content);
    }

    public bool SaveNow()
    {
        if (openBatches > 0)
            throw new InvalidOperationException("The preferences are written at once only outside a batch of changes.");
        return file.Write(Content);
    }

    public void Together(Action changes)
    {
        openBatches++;
        try
        {
            changes();
        }
        finally
        {
            if (--openBatches == 0 && isSaveDeferred)
            {
                isSaveDeferred = false;
                Save();
            }
        }
    }

    byte[] Content => JsonSerializer.SerializeToUtf8Bytes(values, Indented);

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        Save();
    }

    Dictionary<string, object> Parse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            var read = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (Value(member.Value) is not { } value)
                    log.Warning($"The preference \"{member.Name}\" is neither a text nor a whole number, and is dropped.");
                else if (!read.TryAdd(member.Name, value))
                {
                    // A hand that edits the file may add a key again rather than change it: the later one is meant.
                    read[member.Name] = value;
                    log.Warning($"The preference \"{member.Name}\" is stored twice; the later value stands.");
                }
            }

            return read;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static object? Value(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        _ => null,
    };
}
