using System.Reflection;

namespace PrismDrift.Platform;

/// <summary>
/// What a save record may be: a class with a parameterless constructor whose public fields are each a bool, an int, a string
/// or a dictionary from int to another record.
/// </summary>
static class SaveSchema
{
    // The members of a dictionary and of its pairs, as the standard library serialises them.
    public const string Pairs = "KeyValuePairs";
    public const string Key = "key";
    public const string Value = "value";

    /// <summary>Stored files name their classes without a namespace.</summary>
    public static string ClassName(Type record) =>
        record.DeclaringType is { } outer ? $"{ClassName(outer)}+{record.Name}" : record.Name;

    public static FieldInfo[] Fields(Type record) =>
        [.. record.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    /// <summary>The record type that a map holds, or null when the type is no map.</summary>
    public static Type? MapValueType(Type type) =>
        type.IsAssignableTo(typeof(System.Collections.IDictionary)) ? type.GenericTypeArguments[1] : null;
}
