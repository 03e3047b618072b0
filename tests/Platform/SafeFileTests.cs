/*
 * Tests that saved files survive interrupted writes, damage, full disks and obstacles in their
 * way. Most tests run on in-memory files whose steps can be made to fail, and some repeat the case
 * on a real folder. Content counts as sound when it ends in a full stop, so the parser can tell a
 * good file from a damaged one. Opening the file anew between steps acts as a restart, because
 * only what was stored carries over.
 */
using System.Runtime.Versioning;
using System.Text;
using PrismDrift.Platform;

namespace PrismDrift.Tests.Platform;

public sealed class SafeFileTests
{
    static readonly string Main = TestPlatform.PathOf("file");

    readonly TestPlatform platform = new();
    readonly ListLog log = [];

    /// <summary>
    /// Gives a new object on the same stored files, so nothing remembered by an earlier one can
    /// help.
    /// </summary>
    SafeFile Open() => platform.CreateStorage(log).File("file");

    /// <summary>A sound content ends in a full stop, so half of one shows as damage.</summary>
    static string Parse(byte[] content) =>
        content[^1] == '.' ? Encoding.UTF8.GetString(content) : throw new InvalidDataException();

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Makes every step from the given one on fail, as a power cut does. True when the action was cut short.</summary>
    bool CutsShort(int step, Action action)
    {
        // Counts the steps tried. With step 2, the steps numbered 0 and 1 succeed and those from 2
        // on fail; the action was cut short if more than two were tried.
        int steps = 0;
        platform.Files.Fails = (_, _) => steps++ >= step;
        // The action may throw or report the failure in its own way; the caller judges only the
        // files left behind.
        Record.Exception(action);
        // The files must work again before the caller looks at what is left.
        platform.Files.Fails = null;
        return steps > step;
    }

    [Fact]
    public void AWriteCutShortAtAnyStepLeavesTheOldContent()
    {
        int step = 0;
        // Fails the write at step 0, then at step 1 and so on, until a write finishes before the
        // failing step is reached. By then step equals the number of steps in a whole write.
        for (; ; step++)
        {
            // Two writes put "older." in the backup and "old." in the file, so falling back too
            // far would show as "older.".
            Open().Write(Bytes("older."));
            Open().Write(Bytes("old."));
            if (!CutsShort(step, () => Open().Write(Bytes("new."))))
                break;
            Assert.Equal("old.", Open().Load(Parse));
        }

        Assert.Equal("new.", Open().Load(Parse));
        // Guards against a loop that ends early because the steps never reach the failing hook.
        Assert.True(step >= 5, $"Only {step} steps were failed.");
        Assert.DoesNotContain(log, line => line.Message.Contains("damaged"));
    }

    [Fact]
    public void ARecoveryCutShortAtAnyStepIsFinishedAtTheNextStart()
    {
        // The damaged file and its good backup are put back for each round, and the last round is
        // the one in which the recovery runs to its end.
        bool wasCutShort = true;
        for (int step = 0; wasCutShort; step++)
        {
            platform.Files.Contents[Main] = Bytes("garbage");
            platform.Files.Contents[Main + ".bak"] = Bytes("good.");
            wasCutShort = CutsShort(step, () => Open().Load(Parse));
            // The second load has no failures and must find the good content wherever the first
            // one stopped.
            Assert.Equal("good.", Open().Load(Parse));
        }
    }

    /// <summary>
    /// An empty file counts as missing, not damaged: the backup is used and nothing is set aside.
    /// When both file and backup are bad, both are set aside and the result is null.
    /// </summary>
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
        // The usual name for a damaged file is already taken, so newly damaged content has to go
        // elsewhere without overwriting this.
        contents[Main + ".damaged"] = Bytes("from an earlier run");
        if (main != null)
            contents[Main] = Bytes(main);
        if (backup != null)
            contents[Main + ".bak"] = Bytes(backup);

        Assert.Equal(expected, Open().Load(Parse));
        // The second load must give the same result without setting anything aside again.
        Assert.Equal(expected, Open().Load(Parse));

        Assert.Equal(Bytes("from an earlier run"), contents[Main + ".damaged"]);
        // The prefix matches both "bad" and "bad too", so this counts the damaged contents still
        // kept under any name.
        Assert.Equal(setAside, contents.Values.Count(content => content.AsSpan().StartsWith("bad"u8)));
        Assert.Equal(setAside, log.Count(line => line.Message.Contains("set aside")));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNeverReplaced()
    {
        Open().Write(Bytes("sound."));
        // Only reading fails; a write could succeed, and would then destroy content that may be
        // sound.
        platform.Files.Fails = (step, _) => step == "Read";
        var file = Open();

        Assert.Contains(Main, Assert.Throws<CannotStartException>(() => file.Load(Parse)).Message);
        // After the failed load this object refuses to write and returns false.
        Assert.False(file.Write(Bytes("fresh.")));
        Assert.Equal(Bytes("sound."), Assert.Single(platform.Files.Contents).Value);
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
    }

    public static TheoryData<string, bool> Obstacles => [(".bak", false), (".new", false), (".bak", true), (".new", true)];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AFolderWhereTheBackupOrTheDraftGoesIsSetAsideAndEveryWriteLands(string place, bool isOnDisk)
    {
        // The folder on disk is made for both cases but used only when isOnDisk is true.
        using var disk = new TempFolder();
        IFileSystem files = isOnDisk ? new DiskFileSystem() : platform.Files;
        var storage = new Storage(isOnDisk ? disk.FullPath : TestPlatform.DataFolder, files, platform.Queue, log);
        string main = Path.Combine(storage.Folder, "file");
        storage.File("file").Write(Bytes("old."));
        // The folder has another inside it, so a plain delete of an empty folder would not clear
        // the way.
        if (isOnDisk)
            Directory.CreateDirectory(Path.Combine(main + place, "inside"));
        else
            platform.Files.MakeFolder(main + place);

        // Both writes must succeed, yet the single log entry below shows that the folder is moved
        // away only once.
        Assert.True(storage.File("file").Write(Bytes("new.")));
        Assert.True(storage.File("file").Write(Bytes("newer.")));

        Assert.Equal("newer.", storage.File("file").Load(Parse));
        Assert.True(files.IsFolder(main + place + ".damaged"));
        Assert.Contains("file" + place + ".damaged", Assert.Single(log).Message);
    }

    [Fact]
    public void ADamagedFileWithAFolderInPlaceOfItsBackupIsSetAsideAndStartsAfresh()
    {
        // Neither place offers usable content, so loading gives null and the next write starts
        // anew. The damaged file and the folder each leave a log entry.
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
        // The second write moves "old." into the backup, which is what must be loaded once a
        // folder stands in place of the file.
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

    public static TheoryData<string> WholeWriters => ["a save", "a write", "a file that a tool makes"];

    /// <remarks>
    /// The disk fills as the draft is written: the draft, at the place that the kill test watches for a save under way, is
    /// made a link to /dev/full once the writer has cleared that place.
    /// </remarks>
    [Theory]
    [MemberData(nameof(WholeWriters))]
    [SupportedOSPlatform("linux")]
    public void AWriteThatFillsTheDiskLeavesTheFileAsItWasAndNoDraft(string writer)
    {
        using var disk = new TempFolder();
        string path = disk.Write("file", "old.");
        var storage = new Storage(disk.FullPath, new FillingDisk(), platform.Queue, log);

        // A save reports failure by returning false and logging it, while the other two writers
        // throw. All are reduced to a message; a writer that wrongly succeeds gives null and fails
        // the check below.
        string? failure = writer switch
        {
            "a save" => storage.File("file").Write(Bytes("new.")) ? null : Assert.Single(log).Message,
            "a write" => Record.Exception(() => WholeFile.Write(new FillingDisk(), path, Bytes("new.")))?.Message,
            _ => Record.Exception(() => WholeFile.Make(path, draft => FillingDisk.WriteTo(draft, Bytes("new."))))?.Message,
        };

        Assert.Contains("No space left on device", failure);
        Assert.Equal("old.", File.ReadAllText(path));
        // The file is the only entry left, so neither the draft nor a backup remains.
        Assert.Equal([path], Directory.GetFileSystemEntries(disk.FullPath));
    }

    /// <summary>
    /// Combines each obstacle with each way of writing, which makes twelve cases.
    /// </summary>
    public static MatrixTheoryData<string, string> DraftObstacles => new(
        ["pipe", "device", "a link to a file", "a stale draft"],
        ["a write", "a file that a tool makes", "a file written bit by bit"]);

    /// <summary>
    /// A draft is the writer's own, so what stands at its place goes: a pipe would wait for a reader for ever, and a link
    /// would be written through and then moved into the file's place.
    /// </summary>
    [Theory(Timeout = 60_000)]
    [MemberData(nameof(DraftObstacles))]
    [SupportedOSPlatform("linux")]
    public async Task WhateverStandsAtTheDraftsPlaceGivesWayToTheDraft(string obstacle, string writer)
    {
        using var disk = new TempFolder();
        string path = disk.Write("file", "old."), draft = WholeFile.DraftOf(path), elsewhere = disk.Write("elsewhere", "kept.");
        if (obstacle == "a link to a file")
            File.CreateSymbolicLink(draft, elsewhere);
        else if (obstacle == "a stale draft")
            File.WriteAllText(draft, "a draft left by a writer that was stopped, and longer than the new one");
        else
            disk.NotAFile(obstacle, Path.GetFileName(draft));

        // Runs on another thread, since a write stuck on a pipe would block this one and the time
        // limit could not end the test.
        await Task.Run(() =>
        {
            switch (writer)
            {
                case "a write":
                    WholeFile.Write(path, "new.");
                    break;
                case "a file that a tool makes":
                    WholeFile.Make(path, made => File.WriteAllText(made, "new."));
                    break;
                default:
                    // The stream is settled and then closed by the end of this block before the
                    // draft is moved into place.
                    using (var stream = WholeFile.Open(path))
                    {
                        stream.Write(Bytes("new."));
                        WholeFile.Settle(stream);
                    }

                    WholeFile.MoveIn(path);
                    break;
            }
        }, TestContext.Current.CancellationToken);

        Assert.Equal("new.", File.ReadAllText(path));
        // The result must be a plain file: a link moved into place would have a target, and a pipe
        // or device would have a kind.
        Assert.Equal((null, null), (new FileInfo(path).LinkTarget, PlainFile.KindAt(path)));
        // Changed content here would mean that the draft was written through the link.
        Assert.Equal("kept.", File.ReadAllText(elsewhere));
        Assert.Equal([elsewhere, path], Directory.GetFileSystemEntries(disk.FullPath).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AWaitingWriteNeverOvertakesALaterOneAndLogsItsFailure()
    {
        var file = Open();
        // Holding the queue keeps the first write waiting while the second goes straight to the
        // file. Once released, the first must not put its older content back.
        platform.Queue.IsHeld = true;
        file.WriteLater(Bytes("first."));
        file.Write(Bytes("second."));
        platform.Queue.Drain();
        Assert.Equal("second.", Open().Load(Parse));

        // A queued write has no caller to return false to, so its failure has to appear in the
        // log.
        platform.Files.Fails = (_, _) => true;
        file.WriteLater(Bytes("third."));
        platform.Queue.Drain();
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
    }

    /// <summary>The disk, on which every file written fills it up.</summary>
    sealed class FillingDisk : IFileSystem
    {
        readonly DiskFileSystem disk = new();

        /// <summary>Makes the file a link to /dev/full, where every write fails for want of space, and writes to it.</summary>
        public static void WriteTo(string path, byte[] content)
        {
            // Creating the link fails if anything is already there, so the writer must have
            // cleared the draft's place first.
            File.CreateSymbolicLink(path, "/dev/full");
            new DiskFileSystem().Write(path, content);
        }

        public bool Exists(string path) => disk.Exists(path);

        public byte[]? Read(string path, int maxBytes) => disk.Read(path, maxBytes);

        /// <summary>
        /// Only whole writes meet the full disk; the remaining operations go to the real one, so
        /// clearing up can succeed.
        /// </summary>
        public void Write(string path, byte[] content) => WriteTo(path, content);

        public void Append(string path, byte[] content) => disk.Append(path, content);

        public void Replace(string source, string destination, string? backup) => disk.Replace(source, destination, backup);

        public void Delete(string path) => disk.Delete(path);

        public bool IsFolder(string path) => disk.IsFolder(path);

        public void Move(string source, string destination) => disk.Move(source, destination);
    }
}
