using System.Collections;
using System.Formats.Nrbf;

namespace PrismDrift.Platform;

/// <summary>
/// Reads a save record from an MS-NRBF object graph. The record's own fields decide which types are built: a name in the
/// file is only ever compared. Members are matched by name, and those missing keep the values of a new record.
/// </summary>
public static class SaveReader
{
    /// <exception cref="InvalidDataException">The content is not a graph of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] content) where T : class, new()
    {
        try
        {
            return (T)ReadRecord(NrbfDecoder.Decode(new MemoryStream(content)), typeof(T), content.Length);
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder answers bad input with half a dozen kinds of exception.
            throw new InvalidDataException(error.Message, error);
        }
    }

    static object ReadRecord(object? stored, Type type, int fileLength)
    {
        string name = SaveSchema.ClassName(type);
        if (stored is not ClassRecord source || source.TypeName.FullName != name)
            throw new InvalidDataException($"Expected a record of the class {name}.");

        object record = Activator.CreateInstance(type)!;
        foreach (var field in SaveSchema.Fields(type))
        {
            if (!source.HasMember(field.Name) || source.GetRawValue(field.Name) is not { } value)
                continue;

            if (SaveSchema.MapValueType(field.FieldType) != null)
                value = ReadMap(value, field.FieldType, fileLength);
            else if (value.GetType() != field.FieldType)
                throw new InvalidDataException($"The member {field.Name} is not a {field.FieldType.Name}.");

            field.SetValue(record, value);
        }

        return record;
    }

    static IDictionary ReadMap(object stored, Type type, int fileLength)
    {
        if (stored is not ClassRecord source || !source.TypeNameMatchesGeneric(type))
            throw new InvalidDataException("Expected a dictionary.");

        var map = (IDictionary)Activator.CreateInstance(type)!;
        if (!source.HasMember(SaveSchema.Pairs) && source.GetInt32("HashSize") == 0)
            return map;

        // A few bytes can claim an array of two thousand million nulls, whereas every real entry takes up room.
        if (source.GetArrayRecord(SaveSchema.Pairs) is not SZArrayRecord<SerializationRecord> pairs || pairs.Length > fileLength)
            throw new InvalidDataException("Expected the entries of a dictionary.");

        var valueType = SaveSchema.MapValueType(type)!;
        foreach (var pair in pairs.GetArray(allowNulls: false).Cast<ClassRecord>())
            map.Add(pair.GetInt32(SaveSchema.Key), ReadRecord(pair.GetRawValue(SaveSchema.Value), valueType, fileLength));
        return map;
    }

    static bool TypeNameMatchesGeneric(this ClassRecord source, Type type) =>
        source.TypeName.IsConstructedGenericType
        && source.TypeName.GetGenericTypeDefinition().FullName == type.GetGenericTypeDefinition().FullName;
}
