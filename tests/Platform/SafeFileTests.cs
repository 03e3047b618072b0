using System.Runtime.Versioning;
using System.Text;
using PrismDrift.Platform;

namespace PrismDrift.Tests.Platform;

public sealed class SafeFileTests
{
    static readonly string Main = TestPlatform.PathOf("file");

    readonly TestPlatform platform = new();
    readonly ListLog log = [];

    SafeFile Open() => platform.CreateStorage(log).File("file");

    /// <summary>A sound content ends in a full stop, so half of one shows as damage.</summary>
    static string Parse(byte[] content) =>
        content[^1] == '.' ? Encoding.UTF8.GetString(content) : throw new InvalidDataException();

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Makes every step from the given one on fail, as a power cut does. True when the action was cut short.</summary>
    bool CutsShort(int step, Action action)
    {
        int steps = 0;
        platform.Files.Fails = (_, _) => steps++ >= step;
        Record.Exception(action);
        platform.Files.Fails = null;
        return steps > step;
    }

    [Fact]
    public void AWriteCutShortAtAnyStepLeavesTheOldContent()
    {
        int step = 0;
        for (; ; step++)
        {
            Open().Write(Bytes("older."));
            Open().Write(Bytes("old."));
            if (!CutsShort(step, () => Open().Write(Bytes("new."))))
                break;
            Assert.Equal("old.", Open().Load(Parse));
        }

        Assert.Equal("new.", Open().Load(Parse));
        Assert.True(step >= 5, $"Only {step} steps were failed.");
        Assert.DoesNotContain(log, line => line.Message.Contains("damaged"));
    }

    [Fact]
    public void ARecoveryCutShortAtAnyStepIsFinishedAtTheNextStart()
    {
        bool wasCutShort = true;
        for (int step = 0; wasCutShort; step++)
        {
            platform.Files.Contents[Main] = Bytes("garbage");
            platform.Files.Contents[Main + ".bak"] = Bytes("good.");
            wasCutShort = CutsShort(step, () => Open().Load(Parse));
            Assert.Equal("good.", Open().Load(Parse));
        }
    }

    [Theory]
    [InlineData(null, null, null, 0)]
    [InlineData("", null, null, 0)]
    [InlineData("", "backup.", "backup.", 0)]
    [InlineData("bad", "backup.", "backup.", 1)]
    [InlineData("bad", null, null, 1)]
    [InlineData("bad", "bad too", null, 2)]
    public void DamageIsSetAsideOnceAndTheBackupUsed(string? main, string? backup, string? expected, int setAside)
    {
        var contents = platform.Files.Contents;
        contents[Main + ".damaged"] = Bytes("from an earlier run");
        if (main != null)
            contents[Main] = Bytes(main);
        if (backup != null)
            contents[Main + ".bak"] = Bytes(backup);

        Assert.Equal(expected, Open().Load(Parse));
        Assert.Equal(expected, Open().Load(Parse));

        Assert.Equal(Bytes("from an earlier run"), contents[Main + ".damaged"]);
        Assert.Equal(setAside, contents.Values.Count(content => content.AsSpan().StartsWith("bad"u8)));
        Assert.Equal(setAside, log.Count(line => line.Message.Contains("set aside")));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNeverReplaced()
    {
        Open().Write(Bytes("sound."));
        platform.Files.Fails = (step, _) => step == "Read";
        var file = Open();

        Assert.Contains(Main, Assert.Throws<CannotStartException>(() => file.Load(Parse)).Message);
        Assert.False(file.Write(Bytes("fresh.")));
        Assert.Equal(Bytes("sound."), Assert.Single(platform.Files.Contents).Value);
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
    }

    public static TheoryData<string, bool> Obstacles => [(".bak", false), (".new", false), (".bak", true), (".new", true)];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AFolderWhereTheBackupOrTheDraftGoesIsSetAsideAndEveryWriteLands(string place, bool isOnDisk)
    {
        using var disk = new TempFolder();
        IFileSystem files = isOnDisk ? new DiskFileSystem() : platform.Files;
        var storage = new Storage(isOnDisk ? disk.FullPath : TestPlatform.DataFolder, files, platform.Queue, log);
        string main = Path.Combine(storage.Folder, "file");
        storage.File("file").Write(Bytes("old."));
        if (isOnDisk)
            Directory.CreateDirectory(Path.Combine(main + place, "inside"));
        else
            platform.Files.MakeFolder(main + place);

        Assert.True(storage.File("file").Write(Bytes("new.")));
        Assert.True(storage.File("file").Write(Bytes("newer.")));

        Assert.Equal("newer.", storage.File("file").Load(Parse));
        Assert.True(files.IsFolder(main + place + ".damaged"));
        Assert.Contains("file" + place + ".damaged", Assert.Single(log).Message);
    }

    [Fact]
    public void ADamagedFileWithAFolderInPlaceOfItsBackupIsSetAsideAndStartsAfresh()
    {
        platform.Files.Contents[Main] = Bytes("garbage");
        platform.Files.MakeFolder(Main + ".bak");

        Assert.Null(Open().Load(Parse));
        Assert.True(Open().Write(Bytes("fresh.")));

        Assert.Equal("fresh.", Open().Load(Parse));
        Assert.True(platform.Files.IsFolder(Main + ".bak.damaged"));
        Assert.Equal(2, log.Count(line => line.Message.Contains("set aside")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderInTheFilesPlaceIsSetAsideAndTheBackupTakesOver(bool isOnDisk)
    {
        using var disk = new TempFolder();
        IFileSystem files = isOnDisk ? new DiskFileSystem() : platform.Files;
        var storage = new Storage(isOnDisk ? disk.FullPath : TestPlatform.DataFolder, files, platform.Queue, log);
        string main = Path.Combine(storage.Folder, "file");
        storage.File("file").Write(Bytes("old."));
        storage.File("file").Write(Bytes("sound."));
        files.Delete(main);
        if (isOnDisk)
            Directory.CreateDirectory(Path.Combine(main, "inside"));
        else
            platform.Files.MakeFolder(main);

        Assert.Equal("old.", storage.File("file").Load(Parse));
        Assert.True(storage.File("file").Write(Bytes("newer.")));

        Assert.Equal("newer.", storage.File("file").Load(Parse));
        Assert.True(files.IsFolder(main + ".damaged"));
        Assert.Contains(log, line => line.Message.Contains("file.damaged", StringComparison.Ordinal));
    }

    public static TheoryData<string> WholeWriters => ["a save", "a text", "a file that a tool makes"];

    /// <remarks>A full disk is /dev/full, at the draft's place: the one that the kill test watches for a save under way.</remarks>
    [Theory]
    [MemberData(nameof(WholeWriters))]
    [SupportedOSPlatform("linux")]
    public void AWriteThatFillsTheDiskLeavesTheFileAsItWasAndNoDraft(string writer)
    {
        using var disk = new TempFolder();
        string path = disk.Write("file", "old.");
        File.CreateSymbolicLink(path + ".new", "/dev/full");
        var storage = new Storage(disk.FullPath, new DiskFileSystem(), platform.Queue, log);

        string? failure = writer switch
        {
            "a save" => storage.File("file").Write(Bytes("new.")) ? null : Assert.Single(log).Message,
            "a text" => Record.Exception(() => WholeFile.Write(path, "new."))?.Message,
            _ => Record.Exception(() => WholeFile.Make(path, draft => File.WriteAllText(draft, "new.")))?.Message,
        };

        Assert.Contains("No space left on device", failure);
        Assert.Equal("old.", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(disk.FullPath));
    }

    [Fact]
    public void AWaitingWriteNeverOvertakesALaterOneAndLogsItsFailure()
    {
        var file = Open();
        platform.Queue.IsHeld = true;
        file.WriteLater(Bytes("first."));
        file.Write(Bytes("second."));
        platform.Queue.Drain();
        Assert.Equal("second.", Open().Load(Parse));

        platform.Files.Fails = (_, _) => true;
        file.WriteLater(Bytes("third."));
        platform.Queue.Drain();
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
    }
}
