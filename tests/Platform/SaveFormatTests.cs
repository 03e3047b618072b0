/*
 * Holds SaveWriter and SaveReader to two demands: their files must pass both ways between them and
 * the platform's BinaryFormatter, and damaged content must be refused without building what it
 * claims to hold. The round trips run through AssertInterchangeable, which compares records by the
 * text that FieldJson makes of them. The formatter works through WithoutNamespace, which
 * translates type names between the classes here and the stored files. The later tests alter valid
 * bytes and bound the memory that a read may allocate.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using PrismDrift.Platform;
using static Norvo.DataManager;

#pragma warning disable RS0030 // The standard serializer is the second opinion here, and sees only our own bytes.

namespace PrismDrift.Tests.Platform;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The gift number takes more bytes in UTF-8 than it has characters, so a writer that counted
    /// characters for the string's length would fail the round trips.
    /// </summary>
    static readonly UserDataRoot User = new() { isFirstRun = false, age = 9, installVersion = "1.2.3", giftNumber = "선물 é" };
    static readonly InventoryDataRoot Inventory = new() { coin = -3, bomb = int.MaxValue, weekendpack = 1 };

    static BinaryFormatter Standard => new() { Binder = new WithoutNamespace() };

    /// <summary>
    /// Values follow from the level's number: level 10 gets 2 stars, a best score of 700 and a
    /// gained reward. A count of 0 gives an empty map.
    /// </summary>
    static UserLevelDataRoot Levels(int count) => new()
    {
        levels = Enumerable.Range(1, count).ToDictionary(
            level => level,
            level => new UserLevelData { starCount = level % 4, bestScore = level * 70, isGainReward = level > 9 }),
    };

    static byte[] WriteStandard(object root)
    {
        var stream = new MemoryStream();
        Standard.Serialize(stream, root);
        return stream.ToArray();
    }

    /// <summary>
    /// Three trips must give the same text: our bytes through our reader, the formatter's bytes
    /// through our reader, and our bytes through the formatter.
    /// </summary>
    static void AssertInterchangeable<T>(T record) where T : class, new()
    {
        string expected = FieldJson.Write(record);
        byte[] ours = SaveWriter.Write(record);

        Assert.Equal(expected, FieldJson.Write(SaveReader.Read<T>(ours)));
        Assert.Equal(expected, FieldJson.Write(SaveReader.Read<T>(WriteStandard(record))));
        Assert.Equal(expected, FieldJson.Write((T)Standard.Deserialize(new MemoryStream(ours))));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1800)]
    public void LevelFilesPassBetweenUsAndAStandardSerializer(int count)
    {
        AssertInterchangeable(Levels(count));

        string text = Encoding.Latin1.GetString(SaveWriter.Write(Levels(count)));
        // A dictionary that never held an entry is stored without its KeyValuePairs member, so the
        // name must be missing for a count of 0.
        Assert.Equal(count > 0, text.Contains("KeyValuePairs"));
        // The character before the name is its length, 0x1D or 29, which fixes the stored name as
        // the one without "Norvo.".
        Assert.Contains("\u001dDataManager+UserLevelDataRoot", text);
    }

    /// <summary>
    /// How a map was filled matters, not just what it holds: Clear keeps the buckets, so an emptied
    /// map is stored with a HashSize and an empty KeyValuePairs, while an untouched one has
    /// HashSize 0 and no pairs. Each entry is a function, so every test gets a map of its own.
    /// </summary>
    static readonly Dictionary<string, Func<Dictionary<int, UserLevelData>>> MapHistories = new()
    {
        ["never held an entry"] = () => [],
        ["one level added"] = () => Added(1),
        ["levels added one by one"] = () => Added(1800),
        ["made to size"] = () => Levels(1800).levels,
        ["emptied"] = () =>
        {
            var map = Added(40);
            map.Clear();
            return map;
        },
    };

    static Dictionary<int, UserLevelData> Added(int count)
    {
        Dictionary<int, UserLevelData> map = [];
        for (int level = 1; level <= count; level++)
            map.Add(level, new UserLevelData { bestScore = level });
        return map;
    }

    [Theory]
    [InlineData("never held an entry")]
    [InlineData("one level added")]
    [InlineData("levels added one by one")]
    [InlineData("made to size")]
    [InlineData("emptied")]
    public void ALevelMapStoresItsBucketsAsAStandardSerializerDoes(string history)
    {
        var root = new UserLevelDataRoot { levels = MapHistories[history]() };
        AssertInterchangeable(root);

        Assert.Equal(StoredBuckets(WriteStandard(root)), StoredBuckets(SaveWriter.Write(root)));
    }

    static (int HashSize, bool HasPairs) StoredBuckets(byte[] file)
    {
        // Decoding to records shows the stored members themselves; a map rebuilt from the file
        // would no longer tell them.
        var map = ((ClassRecord)NrbfDecoder.Decode(new MemoryStream(file))).GetClassRecord("levels")!;
        return (map.GetInt32("HashSize"), map.HasMember("KeyValuePairs"));
    }

    [Fact]
    public void SoDoTheUserAndInventoryFiles()
    {
        AssertInterchangeable(User);
        AssertInterchangeable(new UserDataRoot());
        AssertInterchangeable(Inventory);
    }

    [Fact]
    public void NullAndMissingMembersKeepTheValuesOfANewRecord()
    {
        // A null map in the file leaves the reader's record with the empty map that it was created
        // with.
        Assert.Empty(SaveReader.Read<UserLevelDataRoot>(WriteStandard(new UserLevelDataRoot { levels = null! })).levels);

        var user = SaveReader.Read<UserDataRoot>(SaveWriter.Write(new OtherVersion.DataManager.UserDataRoot()));
        Assert.Equal((100, "", 7), (user.age, user.giftNumber, user.shootCount));
    }

    [Fact]
    public void AnotherClassOrMemberTypeIsDamage()
    {
        Assert.Throws<InvalidDataException>(() => SaveReader.Read<UserDataRoot>(SaveWriter.Write(Inventory)));
        Assert.Throws<InvalidDataException>(() => SaveReader.Read<UserDataRoot>(WriteStandard(new List<int> { 1 })));
        // Here the class has the expected name, and a member's type is what makes the file
        // damaged.
        Assert.Throws<InvalidDataException>(
            () => SaveReader.Read<InventoryDataRoot>(SaveWriter.Write(new OtherVersion.DataManager.InventoryDataRoot())));
    }

    [Fact]
    public void AnArrayOfMillionsOfNullsIsRefusedUnbuilt()
    {
        // The one-entry file, cut after the array's element type and ended with a single run of nulls.
        const byte RunOfNulls = 14, MessageEnd = 11;
        byte[] file = SaveWriter.Write(Levels(1)), claimed = BitConverter.GetBytes(500_000_000);
        // The ten bytes sought hold the array's length of 1 at offset 5, four bytes long. The
        // claimed 500,000,000 is written over it in place.
        int length = file.AsSpan().IndexOf((byte[])[0, 1, 0, 0, 0, 1, 0, 0, 0, 3]) + 5;
        // The element's type name ends with "]]", and the cut falls right behind it, before the
        // first element.
        int elements = length + file.AsSpan(length).IndexOf("]]"u8) + 2;
        claimed.CopyTo(file, length);
        // The counter covers this thread alone, so the read has to run on it to be measured.
        long before = GC.GetAllocatedBytesForCurrentThread();

        var error = Assert.Throws<InvalidDataException>(
            () => SaveReader.Read<UserLevelDataRoot>([.. file[..elements], RunOfNulls, .. claimed, MessageEnd]));

        Assert.Equal("Expected the entries of a dictionary.", error.Message);
        // At most 1 MiB, where an array of 500,000,000 references would take about 4 GB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void TenThousandDamagedFilesEachLoadOrAreSetAside()
    {
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced. Four
        // files in each of 2,500 rounds make the ten thousand.
        var random = new Random(1);
        for (int round = 0; round < 2500; round++)
        {
            AssertLoadsOrIsSetAside<UserLevelDataRoot>(Damage(SaveWriter.Write(Levels(6)), random));
            AssertLoadsOrIsSetAside<UserLevelDataRoot>(Damage(WriteStandard(Levels(3)), random));
            AssertLoadsOrIsSetAside<InventoryDataRoot>(Damage(SaveWriter.Write(Inventory), random));
            AssertLoadsOrIsSetAside<UserDataRoot>(Damage(SaveWriter.Write(User), random));
        }
    }

    static byte[] Damage(byte[] file, Random random)
    {
        // Starting at 1 keeps a cut file from being empty, and the upper bound leaves room for the
        // four bytes that some cases overwrite.
        int at = random.Next(1, file.Length - sizeof(int));
        // Cuts the file short, flips one bit, writes four random bytes, or writes 2,147,483,547, a
        // huge count wherever a length is hit. All but the cut change the array handed in.
        switch (random.Next(4))
        {
            case 0: return file[..at];
            case 1: file[at] ^= (byte)(1 << random.Next(8)); break;
            case 2: random.NextBytes(file.AsSpan(at, sizeof(int))); break;
            default: BitConverter.TryWriteBytes(file.AsSpan(at), int.MaxValue - 100); break;
        }

        return file;
    }

    static void AssertLoadsOrIsSetAside<T>(byte[] content) where T : class, new()
    {
        var platform = new TestPlatform();
        platform.Files.Contents[TestPlatform.PathOf("save")] = content;
        long before = GC.GetAllocatedBytesForCurrentThread();

        var record = platform.CreateStorage(new ListLog()).File("save").Load(SaveReader.Read<T>);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        // Content that loads stays where it was; content that gives null must be found unchanged
        // under the damaged name.
        Assert.Equal(content, platform.Files.Contents[TestPlatform.PathOf(record == null ? "save.damaged" : "save")]);
    }

    /// <summary>Gives the records the names that they have in stored files, under a library name that is not ours.</summary>
    sealed class WithoutNamespace : SerializationBinder
    {
        /// <summary>
        /// Norvo.DataManager+UserDataRoot is written as DataManager+UserDataRoot in the library
        /// "Elsewhere". Two nulls leave the other types to the formatter's own naming.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type.Namespace == nameof(Norvo)
                ? ("Elsewhere", type.FullName!["Norvo.".Length..])
                : (null, null);

        /// <summary>
        /// Puts the namespace back, also inside the type arguments of a generic name, and looks in
        /// the library that the file names. An unknown type throws here instead of returning null.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            $"{typeName.Replace("DataManager+", "Norvo.DataManager+")}, {assemblyName}", throwOnError: true);
    }
}
