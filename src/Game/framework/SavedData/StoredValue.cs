using System.Globalization;

namespace Norvo;

/// <summary>
/// Reads a preference that a damaged file or a hand may have spoilt. A value that cannot be used is told once a run,
/// by its key, and read as absent, so that its default stands, unless the reader says what it reads as; it stays stored
/// until the game next writes that key.
/// </summary>
public static class StoredValue
{
    /// <summary>The number under the key; the fallback when there is none or <paramref name="isUsable"/> refuses it.</summary>
    /// <param name="refusedAs">What a number that is refused reads as, where that is not always the fallback.</param>
    public static int Int(string key, int fallback, Func<int, bool> isUsable, Func<int, int>? refusedAs = null)
    {
        var prefs = Runtime.Prefs;
        if (!prefs.HasKey(key))
            return fallback;

        // The store answers the fallback for a key of the other kind, so two fallbacks tell whether a number is there.
        int number = prefs.GetInt(key, 0);
        bool isNumber = number == prefs.GetInt(key, 1);
        if (isNumber && isUsable(number))
            return number;

        int read = isNumber && refusedAs != null ? refusedAs(number) : fallback;
        Refuse(key, read == fallback ? "its default stands" : $"it reads as {read.ToString(CultureInfo.InvariantCulture)}");
        return read;
    }

    /// <summary>What <paramref name="parse"/> makes of the key's text; null when there is none or it makes none.</summary>
    public static T? Text<T>(string key, Func<string, T?> parse)
    {
        var prefs = Runtime.Prefs;
        if (!prefs.HasKey(key))
            return default;

        string text = prefs.GetString(key);
        if (text == prefs.GetString(key, "-") && parse(text) is { } value)
            return value;
        Refuse(key, "its default stands");
        return default;
    }

    /// <summary>Whether a switch is stored as on or off.</summary>
    public static bool IsSwitch(int value) => value is 0 or 1;

    /// <param name="outcome">What is made of it instead, for the warning.</param>
    static void Refuse(string key, string outcome)
    {
        if (Stage.Current.State<Refused>().Keys.Add(key))
            Log.Warning($"The stored value of \"{key}\" cannot be used, so {outcome}.");
    }

    sealed class Refused
    {
        public readonly HashSet<string> Keys = [];
    }
}
