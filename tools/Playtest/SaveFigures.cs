using System.Globalization;
using System.Text.Json;
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Playtest;

/// <summary>
/// Every value of the running game's three records, and of the preferences asked for, each named by its file and its
/// member or key, so that two moments of a game can be compared line by line.
/// </summary>
public sealed record SaveFigures(SortedDictionary<string, string> Values)
{
    public IEnumerable<string> Lines => Values.Select(pair => $"{pair.Key} = {pair.Value}");

    public static SaveFigures Of(IEnumerable<string> preferenceKeys)
    {
        SortedDictionary<string, string> values = new(StringComparer.Ordinal);
        var data = Director.dataManager;
        foreach (var (level, progress) in data.levels)
            values[$"{DataManager.LevelFileName}:{level}"] = progress.ToString();
        AddFields(DataManager.InventoryFileName, data.inventoryDataRoot);
        AddFields(DataManager.UserFileName, data.userDataRoot);

        var prefs = Runtime.Prefs;
        foreach (string key in preferenceKeys)
        {
            values[$"{PreferenceStore.FileName}:{key}"] =
                prefs.GetString(key, "\0") is var text and not "\0" ? JsonSerializer.Serialize(text)
                : prefs.HasKey(key) ? prefs.GetInt(key).ToString(CultureInfo.InvariantCulture)
                : "absent";
        }

        return new SaveFigures(values);

        void AddFields(string file, object record)
        {
            foreach (var field in record.GetType().GetFields())
                values[$"{file}:{field.Name}"] = Convert.ToString(field.GetValue(record), CultureInfo.InvariantCulture)!;
        }
    }

    /// <summary>Leaves out the figures named, and all those of the files named.</summary>
    public SaveFigures Without(IEnumerable<string> names) => new(new SortedDictionary<string, string>(
        Values.Where(pair => !names.Any(name => IsOf(pair.Key, name))).ToDictionary(), StringComparer.Ordinal));

    public SaveFigures With(IReadOnlyDictionary<string, string> changes)
    {
        SortedDictionary<string, string> values = new(Values, StringComparer.Ordinal);
        foreach (var (name, value) in changes)
            values[name] = value;
        return new SaveFigures(values);
    }

    static bool IsOf(string figure, string name) => figure == name || figure.StartsWith(name + ":", StringComparison.Ordinal);
}
