using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PrismDrift.Platform;

/// <summary>
/// Reads and writes plain records as JSON, one member for each public field, in the order of declaration. Properties and
/// fields marked <c>[NonSerialized]</c> are left out. Unknown members are skipped; missing ones keep the record's default.
/// </summary>
public static class FieldJson
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The text holds no JSON object.");

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo field || field.IsDefined(typeof(NonSerializedAttribute)))
                type.Properties.RemoveAt(i);
        }
    }
}
