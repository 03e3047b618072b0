using System.Text.Json;
using System.Text.RegularExpressions;
using PrismDrift.Platform;

namespace Norvo;

/// <summary>Lists of records as JSON of the form <c>{"array":[...]}</c>. Any other text raises a JsonException.</summary>
public static partial class JsonHelper
{
    public static T[] FromJson<T>(string json)
    {
        T[]? records;
        try
        {
            records = FieldJson.Read<Wrapper<T>>(json).array;
        }
        catch (JsonException misfit) when (IsWellFormed(json))
        {
            // The reader's own words for such text name our types, which tell a designer nothing.
            throw new JsonException(Misfit(misfit), misfit.Path, misfit.LineNumber, misfit.BytePositionInLine, misfit);
        }

        if (records == null || Array.Exists(records, record => record is null))
            throw new JsonException("The member \"array\" must be a list of records.");
        return records;
    }

    /// <summary>Reads a bare JSON array.</summary>
    public static T[] FromJsonPorting<T>(string json) => FromJson<T>("{ \"array\": " + json + "}");

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        FieldJson.Write(new Wrapper<T> { array = array }, prettyPrint);

    static bool IsWellFormed(string json)
    {
        try
        {
            using var _ = JsonDocument.Parse(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>What of well-formed JSON does not fit a list of records, and where.</summary>
    static string Misfit(JsonException misfit)
    {
        string where = misfit.LineNumber is { } line && misfit.BytePositionInLine is { } position
            ? $" (line {line + 1}, byte {position + 1})"
            : "";
        if (RecordPath().Match(misfit.Path ?? "") is not { Success: true } found)
            return $"The text is not a list of records{where}.";
        string record = $"Record {int.Parse(found.Groups[1].Value) + 1}";
        return found.Groups[2].Value is [_, ..] field
            ? $"{record}, at {field}, holds a value of the wrong kind{where}."
            : $"{record} is not a record{where}.";
    }

    /// <summary>The place of a value within a record, as the reader gives it: its position in the list and its field.</summary>
    [GeneratedRegex(@"^\$\.array\[(\d+)\]\.?(.*)$")]
    private static partial Regex RecordPath();

    sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
