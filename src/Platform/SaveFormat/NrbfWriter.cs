namespace PrismDrift.Platform;

/// <summary>The kinds of member type of MS-NRBF that save files use.</summary>
enum NrbfKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
}

/// <summary>A member of a class record. A primitive has its type code, a class its name.</summary>
readonly record struct NrbfMember(string Name, NrbfKind Kind, string ClassName = "", byte TypeCode = 0)
{
    public static NrbfMember Boolean(string name) => new(name, NrbfKind.Primitive, TypeCode: 1);

    public static NrbfMember Int32(string name) => new(name, NrbfKind.Primitive, TypeCode: 8);
}

/// <summary>Writes the single records of an MS-NRBF stream that has one library. Primitives go out through the base.</summary>
sealed class NrbfWriter(Stream output) : BinaryWriter(output)
{
    public const int RootId = 1;
    public const int LibraryId = 2;

    readonly Dictionary<string, int> describedClasses = [];

    enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        MessageEnd = 11,
        Library = 12,
    }

    public void Begin(string library)
    {
        const int HeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        Start(Record.Header, RootId);
        Write(HeaderId);
        Write(MajorVersion);
        Write(MinorVersion);
        Start(Record.Library, LibraryId);
        Write(library);
    }

    public void End() => Write((byte)Record.MessageEnd);

    /// <summary>Starts an object, whose values follow. A class is described once; later objects point at the first.</summary>
    public void BeginObject(int id, NrbfKind kind, string className, NrbfMember[] members)
    {
        if (describedClasses.TryGetValue(className, out int firstId))
        {
            Start(Record.ClassWithId, id);
            Write(firstId);
            return;
        }

        describedClasses[className] = id;
        Start(kind == NrbfKind.Class ? Record.ClassWithMembersAndTypes : Record.SystemClassWithMembersAndTypes, id);
        Write(className);
        Write(members.Length);
        Array.ForEach(members, member => Write(member.Name));
        Array.ForEach(members, member => Write((byte)member.Kind));
        Array.ForEach(members, WriteTypeDetails);
        if (kind == NrbfKind.Class)
            Write(LibraryId);
    }

    /// <summary>Starts a one-dimensional array of a class of the standard library, whose elements follow.</summary>
    public void BeginArray(int id, string elementClassName, int length)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Start(Record.Array, id);
        Write(SingleDimension);
        Write(Rank);
        Write(length);
        Write((byte)NrbfKind.SystemClass);
        Write(elementClassName);
    }

    public void WriteString(int id, string text)
    {
        Start(Record.String, id);
        Write(text);
    }

    public void WriteReference(int id) => Start(Record.Reference, id);

    public void WriteNull() => Write((byte)Record.Null);

    void Start(Record record, int id)
    {
        Write((byte)record);
        Write(id);
    }

    void WriteTypeDetails(NrbfMember member)
    {
        if (member.Kind == NrbfKind.Primitive)
            Write(member.TypeCode);
        if (member.Kind is NrbfKind.SystemClass or NrbfKind.Class)
            Write(member.ClassName);
        if (member.Kind == NrbfKind.Class)
            Write(LibraryId);
    }
}
