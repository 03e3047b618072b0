using System.Text.Json;
using PrismDrift.Platform;

namespace Norvo;

/// <summary>Lists of records as JSON of the form <c>{"array":[...]}</c>. Any other text raises a JsonException.</summary>
public static class JsonHelper
{
    public static T[] FromJson<T>(string json)
    {
        var records = FieldJson.Read<Wrapper<T>>(json).array;
        if (records == null || Array.Exists(records, record => record is null))
            throw new JsonException("The member \"array\" must be a list of records.");
        return records;
    }

    /// <summary>Reads a bare JSON array.</summary>
    public static T[] FromJsonPorting<T>(string json) => FromJson<T>("{ \"array\": " + json + "}");

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        FieldJson.Write(new Wrapper<T> { array = array }, prettyPrint);

    sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
