namespace PrismDrift.Platform;

/// <summary>Numbers and texts kept by key from run to run. A key that holds the other kind reads as absent.</summary>
public interface IPreferences
{
    /// <summary>Whether nothing of an earlier store could be read when this one was opened, so that it began empty.</summary>
    bool BeganEmpty { get; }

    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Starts a write of the whole store. Every change does so too, so this matters after a write that failed.</summary>
    void Save();

    /// <summary>Writes the whole store here and now, outside <see cref="Together"/>, and answers whether that was done.</summary>
    bool SaveNow();

    /// <summary>Makes the changes in one write, so that the file never holds some of them without the others.</summary>
    void Together(Action changes);
}
