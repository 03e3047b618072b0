/*
 * Turns a record and what it refers to into the bytes of one MS-NRBF stream, the format that
 * SaveReader reads. WriteGraph writes the root and then drains a queue: WriteValue puts bools,
 * ints, strings and nulls in place, while for a map or another record Refer writes a reference and
 * queues the object itself. Queued writes may queue more, so the loop runs until none is left.
 * Ids, layouts and queue belong to one graph, so each call of Write makes its own writer.
 */
using System.Collections;
using System.Reflection;

namespace PrismDrift.Platform;

/// <summary>Writes a save record as an MS-NRBF object graph, laid out as a standard serializer lays it out.</summary>
public sealed class SaveWriter
{
    const string Library = "PrismDrift.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string Generic = "System.Collections.Generic.";
    const string KeyArgument = "[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]";
    const string ComparerClass = $"{Generic}GenericEqualityComparer`1[{KeyArgument}]";

    readonly NrbfWriter output;

    /// <summary>Objects that have been referred to, and follow once the one being written is complete.</summary>
    readonly Queue<Action> referred = [];

    readonly Dictionary<Type, (string Name, FieldInfo[] Fields, NrbfMember[] Members)> layouts = [];
    /// <summary>
    /// The root has id 1 and the library id 2, so the first id handed out is 3.
    /// </summary>
    int lastId = NrbfWriter.LibraryId;

    SaveWriter(NrbfWriter output) => this.output = output;

    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        using (var output = new NrbfWriter(stream))
            new SaveWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    void WriteGraph(object root)
    {
        output.Begin(Library);
        WriteRecord(NrbfWriter.RootId, root);
        while (referred.TryDequeue(out var write))
            write();
        output.End();
    }

    void WriteRecord(int id, object record)
    {
        var type = record.GetType();
        if (!layouts.TryGetValue(type, out var layout))
        {
            var fields = SaveSchema.Fields(type);
            layouts[type] = layout = (SaveSchema.ClassName(type), fields, Array.ConvertAll(fields, Describe));
        }

        // Values go out without names, so they must follow the order in which the members are
        // described. Both orders come from the same array of fields.
        output.BeginObject(id, NrbfKind.Class, layout.Name, layout.Members);
        foreach (var field in layout.Fields)
            WriteValue(field.GetValue(record));
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null: output.WriteNull(); break;
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case string text: output.WriteString(++lastId, text); break;
            case IDictionary map: Refer(id => WriteMap(id, map)); break;
            default: Refer(id => WriteRecord(id, value)); break;
        }
    }

    void WriteMap(int id, IDictionary map)
    {
        var valueType = SaveSchema.MapValueType(map.GetType())!;
        // The order here must match that of the writes below: entry count, comparer, bucket count,
        // pairs.
        NrbfMember[] members =
        [
            NrbfMember.Int32("Version"),
            new("Comparer", NrbfKind.SystemClass, ComparerClass),
            NrbfMember.Int32("HashSize"),
            new(SaveSchema.Pairs, NrbfKind.SystemClass, PairClass(valueType) + "[]"),
        ];
        int buckets = BucketCount(map);
        output.BeginObject(id, NrbfKind.SystemClass, MapClass(valueType), buckets > 0 ? members : members[..^1]);

        // Entries are only ever added, so their number is the change count.
        output.Write(map.Count);
        Refer(comparerId => output.BeginObject(comparerId, NrbfKind.SystemClass, ComparerClass, []));
        output.Write(buckets);
        if (buckets > 0)
            Refer(arrayId => WritePairs(arrayId, map, valueType));
    }

    /// <summary>A dictionary keeps as many buckets as it has room for entries, and asking for no room changes nothing.</summary>
    static int BucketCount(IDictionary map) =>
        (int)map.GetType().GetMethod(nameof(Dictionary<int, int>.EnsureCapacity))!.Invoke(map, [0])!;

    void WritePairs(int id, IDictionary map, Type valueType)
    {
        string pairClass = PairClass(valueType);
        NrbfMember[] members =
            [NrbfMember.Int32(SaveSchema.Key), new(SaveSchema.Value, NrbfKind.Class, SaveSchema.ClassName(valueType))];

        output.BeginArray(id, pairClass, map.Count);
        foreach (DictionaryEntry entry in map)
        {
            // A structure lies inside its array, and has a negative id since nothing can refer to it.
            output.BeginObject(-++lastId, NrbfKind.SystemClass, pairClass, members);
            // The key lies in the pair as a bare int, whereas the value becomes a reference to a
            // record that follows later, or a null.
            WriteValue(entry.Key);
            WriteValue(entry.Value);
        }
    }

    /// <summary>
    /// Fixes the id now and writes the object later, once the open one is complete. For a root
    /// whose one field is a map with one entry, the map gets 3, its comparer 4, its array of pairs
    /// 5, the pair -6 and the entry's record 7. Objects are not recognised when met again: one
    /// reached twice is written twice, so the graph must hold no cycle.
    /// </summary>
    void Refer(Action<int> write)
    {
        int id = ++lastId;
        output.WriteReference(id);
        referred.Enqueue(() => write(id));
    }

    /// <summary>
    /// Runs when the layout of a type is first made, so an unsupported field type is refused before
    /// a byte of that record goes out.
    /// </summary>
    static NrbfMember Describe(FieldInfo field) => field.FieldType switch
    {
        var type when type == typeof(bool) => NrbfMember.Boolean(field.Name),
        var type when type == typeof(int) => NrbfMember.Int32(field.Name),
        var type when type == typeof(string) => new(field.Name, NrbfKind.String),
        var type when SaveSchema.MapValueType(type) is { } value => new(field.Name, NrbfKind.SystemClass, MapClass(value)),
        var type => throw new NotSupportedException($"A save record cannot hold {field.Name}, a {type.Name}."),
    };

    static string MapClass(Type value) => $"{Generic}Dictionary`2{TypeArguments(value)}";

    static string PairClass(Type value) => $"{Generic}KeyValuePair`2{TypeArguments(value)}";

    /// <summary>
    /// The key argument brings its own brackets, so for a record named Level the result has the
    /// shape [[System.Int32, ...],[Level, PrismDrift.Game, ...]].
    /// </summary>
    static string TypeArguments(Type value) => $"[{KeyArgument},[{SaveSchema.ClassName(value)}, {Library}]]";
}
