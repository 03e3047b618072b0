using System.Reflection;
using System.Text;
using System.Text.Json;
using PrismDrift.Platform;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Framework;

/// <summary>
/// Starts the game on a well-played save set that has been damaged in one way, drawn from a seed. It must reach the first
/// page or refuse in one line, set aside and name what it cannot read, keep what it can, and come back the same after a
/// save. The set lies on the disk, since a folder can stand in a file's place there.
/// </summary>
public sealed class DamagedSaveTests
{
    const int CasesPerKind = 7;
    const int FirstSeed = 2100;

    /// <summary>So that each case draws from a seed of its own, and the kinds do not all pick the same file.</summary>
    const int SeedsPerKind = 100;
    const string Prefs = PreferenceStore.FileName;
    const string Backup = ".bak";
    const string UnpaidKey = "UNPAID_REWARDS";

    static readonly string[] Records = [DataManager.LevelFileName, DataManager.InventoryFileName, DataManager.UserFileName];
    static readonly string[] Mains = [.. Records, Prefs];
    static readonly string[] AllFiles = [.. Mains, .. Mains.Select(name => name + Backup)];

    /// <summary>Numbers in the two lists of claimed rewards that the inventory has paid already, as after a kill.</summary>
    const int LastPaidClaim = 6;

    static readonly DateTime Noon = new(2027, 3, 3, 12, 0, 0);
    static readonly Lazy<SaveSet> WellPlayed = new(PlayWell);
    static readonly Lazy<SaveFigures> Undamaged = new(() => StartOn(WellPlayed.Value.Copy(), new Harm())!.Figures);

    /// <summary>Values of a kind that the preferences never hold, found edited in by hand.</summary>
    static readonly string[] OddKinds = ["null", "1.5", "true", "1e30", "12345678901234567890", "[1,2]", "{\"a\":1}"];

    /// <summary>Values of a kind that the preferences hold but that the game never writes, for a text and a number.</summary>
    static readonly string[] OddTexts = ["\"\"", "\"junk\"", "7"];

    static readonly string[] OddNumbers = ["-7", "99", "\"junk\""];

    /// <summary>
    /// What the start and the map read: achievement and quest records, the quests' date and the switches. The bonus dates
    /// wait for the play screen or the bonus popup.
    /// </summary>
    static readonly string[] ReadAtStart = ["ACHIEVEMENT_", "DAILY_QUEST", "Sound.", "LOCAL_NOTIFICATION"];

    /// <summary>What the reminder list was found to hold: a number, an empty or a junk text, and JSON cut short.</summary>
    static readonly string[] OddReminders = ["5", "\"\"", "\"}{junk\"", "\"{\\\"Items\\\":[{\\\"index\\\":0,\\\"ti\""];

    /// <summary>Changes to a count of members, by which the reader is sent past the end or left short.</summary>
    static readonly int[] CountChanges = [-2, -1, 1, 2, 1000];

    /// <summary>Entries of claimed rewards that cannot be right.</summary>
    static readonly string[] OddClaims =
        ["9,Coin", "x,Coin,50,Event_9", "-5,Coin,50,Event_9", $"{int.MaxValue},Coin,50,Event_9", "9,Coin,-50,Event_9"];

    static readonly FieldInfo[] CountFields =
    [
        .. typeof(DataManager.InventoryDataRoot).GetFields()
            .Where(field => field.Name != nameof(DataManager.InventoryDataRoot.lastPaidClaim)),
    ];

    static readonly Damage[] Kinds =
    [
        new("untouched", (_, _) => new Harm()),
        new("cut short", (set, random) =>
            Alter(set, random.Pick(AllFiles), bytes => bytes[..random.Next(1, bytes.Length)])),
        new("bits flipped", (set, random) => Alter(set, random.Pick(AllFiles), bytes =>
        {
            for (int flips = random.Next(1, 9); flips > 0; flips--)
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
            return bytes;
        })),
        new("bytes overwritten", (set, random) => Alter(set, random.Pick(AllFiles), bytes =>
        {
            int start = random.Next(bytes.Length);
            random.NextBytes(bytes.AsSpan(start, Math.Min(random.Next(1, 33), bytes.Length - start)));
            return bytes;
        })),
        new("bytes appended", (set, random) => Alter(set, random.Pick(AllFiles), bytes =>
            [.. bytes, .. Enumerable.Range(0, random.Next(1, 65)).Select(_ => (byte)random.Next(256))])),
        new("another file in its place", (set, random) =>
        {
            string[] two = [.. random.GetItems(Mains, Mains.Length).Distinct().Take(2)];
            return two.Length < 2 ? new Harm() : Alter(set, two[0], _ => [.. set.Files[two[1]]]);
        }),
        new("a length field changed", (set, random) =>
            Alter(set, random.Pick(Records), bytes => ChangeLength(bytes, random))),
        new("deleted", (set, random) => Remove(set, random.Pick(AllFiles))),
        new("a folder in its place", (set, random) =>
        {
            string name = random.Pick(Mains);
            Remove(set, name);
            set.Folders.Add(name);
            return new Harm { Damaged = name };
        }),
        new("unreadable", (set, random) =>
        {
            set.Unreadable = random.Pick(Mains);
            return new Harm { Damaged = set.Unreadable, MayRefuse = true };
        }),
        new("a pipe in its place", (set, random) => PutNotAFile(set, random.Pick(Mains), "pipe")),
        new("a link to an endless device in its place", (set, random) => PutNotAFile(set, random.Pick(Mains), "device")),
        new("a pipe at its draft's place", (set, random) => PutAtDraft(set, random.InTurn(Mains), "pipe")),
        new("a link to an endless device at its draft's place", (set, random) =>
            PutAtDraft(set, random.InTurn(Mains), "device")),
        new("a folder at its backup's place", (set, random) =>
        {
            string name = random.Pick(Mains) + Backup;
            Remove(set, name);
            set.Folders.Add(name);
            return new Harm();
        }),
        new("file and backup both gone", (set, random) =>
        {
            string name = random.InTurn(Mains);
            foreach (string file in new[] { name, name + Backup })
            {
                if (random.Next(2) == 0)
                    set.Files[file] = [];
                else
                    set.Files.Remove(file);
            }

            return new Harm { Loose = [name], Warned = line => line.Contains(name, StringComparison.Ordinal) };
        }),
        new("a preference of another kind", (set, random) =>
            EditPreference(set, random.Pick([.. Keys(set.Files[Prefs])]), random.InTurn(OddKinds))),
        new("a value read at the start edited by hand", (set, random) =>
        {
            string key = random.Pick([.. Keys(set.Files[Prefs]).Where(key => ReadAtStart.Any(key.StartsWith))]);
            var kind = JsonDocument.Parse(set.Files[Prefs]).RootElement.GetProperty(key).ValueKind;
            return EditPreference(set, key, random.InTurn(kind == JsonValueKind.String ? OddTexts : OddNumbers));
        }),
        new("the reminder list edited by hand", (set, random) =>
            EditPreference(set, "Alarm", random.InTurn(OddReminders))),
        new("a negative count", (set, random) =>
        {
            var field = random.Pick(CountFields);
            var inventory = SaveReader.Read<DataManager.InventoryDataRoot>(set.Files[DataManager.InventoryFileName]);
            field.SetValue(inventory, -random.Next(1, int.MaxValue));
            set.Files[DataManager.InventoryFileName] = SaveWriter.Write(inventory);
            string entry = $"{DataManager.InventoryFileName}:{field.Name}";
            return new Harm
            {
                Settled = new() { [entry] = "0" },
                Warned = line => line.Contains(DataManager.InventoryFileName, StringComparison.Ordinal)
                    || line.Contains(field.Name, StringComparison.OrdinalIgnoreCase),
            };
        }),
        new("a damaged claimed reward", (set, random) =>
        {
            string claim = random.InTurn(OddClaims);
            if (random.Next(2) == 0)
            {
                var prefs = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(set.Files[Prefs])!;
                prefs[UnpaidKey] = JsonSerializer.SerializeToElement(prefs[UnpaidKey].GetString() + "/" + claim);
                set.Files[Prefs] = JsonSerializer.SerializeToUtf8Bytes(prefs);
            }
            else
            {
                var user = SaveReader.Read<DataManager.UserDataRoot>(set.Files[DataManager.UserFileName]);
                user.unpaidRewards += "/" + claim;
                set.Files[DataManager.UserFileName] = SaveWriter.Write(user);
            }

            // Whether a claim that is refused stays on its list is left open; that nothing is paid for it is not.
            return new Harm
            {
                Loose = [$"{Prefs}:{UnpaidKey}", $"{DataManager.UserFileName}:{nameof(DataManager.UserDataRoot.unpaidRewards)}"],
                Warned = line => line.Contains(claim, StringComparison.Ordinal)
                    || line.Contains("reward", StringComparison.OrdinalIgnoreCase),
            };
        }),
    ];

    /// <summary>The kind of damage and the number of the case within it.</summary>
    public static TheoryData<string, int> Cases()
    {
        TheoryData<string, int> cases = [];
        foreach (var kind in Kinds)
        {
            for (int nth = 0; nth < (kind.Name == "untouched" ? 1 : CasesPerKind); nth++)
                cases.Add(kind.Name, nth);
        }

        return cases;
    }

    /// <summary>The time-out is a guard: opening a pipe in a file's place would keep the start waiting for ever.</summary>
    [Theory(Timeout = 120_000)]
    [MemberData(nameof(Cases))]
    public Task TheGameStartsOnADamagedSaveAndKeepsWhatItCanRead(string kind, int nth) =>
        Task.Run(() => StartOnDamaged(kind, nth), TestContext.Current.CancellationToken);

    static void StartOnDamaged(string kind, int nth)
    {
        var set = WellPlayed.Value.Copy();
        int index = Array.FindIndex(Kinds, damage => damage.Name == kind);
        var harm = Judge(set, Kinds[index].Apply(set, new CaseRandom(FirstSeed + SeedsPerKind * index + nth, nth)));
        TestContext.Current.TestOutputHelper?.WriteLine(Describe(set));
        if (StartOn(set, harm) is not { } outcome)
            return;

        var expected = Undamaged.Value.Without(harm.Loose).With(harm.Settled);
        Assert.Equal(expected.Lines, outcome.Figures.Without(harm.Loose).Lines);
        Assert.Equal(outcome.AfterSave.Lines, outcome.AfterRestart.Lines);
        if (harm.Warned is { } warned)
            Assert.True(outcome.Warnings.Any(warned), $"No warning says what was made of it, only: {Quoted(outcome.Warnings)}");
    }

    /// <summary>The figures as the first start found them, after a claim and a save, and after a second start.</summary>
    sealed record Outcome(SaveFigures Figures, SaveFigures AfterSave, SaveFigures AfterRestart, IReadOnlyList<string> Warnings);

    /// <summary>Lays the set out on the disk, starts on it, saves, and starts again. Null when the start was refused.</summary>
    static Outcome? StartOn(SaveSet set, Harm harm)
    {
        using var folder = new TempFolder();
        set.LayOut(folder.FullPath);
        var before = SaveSet.Read(folder.FullPath);
        var platform = new TestPlatform { Folder = folder.FullPath, FileSystem = new DiskFileSystem() };
        var setup = new TestSetup { Platform = platform, Clock = { Now = Noon } };

        TestGame game;
        try
        {
            game = TestGame.Launch(setup);
        }
        catch (CannotStartException refusal)
        {
            return Refused(refusal.Message);
        }

        try
        {
            game.RunUntil(() => game.Stage.HasQuit || IsOnFirstPage(game));
            if (game.Stage.HasQuit)
                return Refused(game.Stage.Failure);

            Assert.DoesNotContain(game.Log.Lines, line => line.Contains("   at ", StringComparison.Ordinal));
            foreach (string name in harm.SetAside)
                AssertFileKeptAside(folder.FullPath, name, set.Files[name], game.Log.Warnings);
            foreach (string name in set.Folders.Where(name => !name.EndsWith(Backup, StringComparison.Ordinal)))
                AssertFolderKeptAside(folder.FullPath, name, game.Log.Warnings);

            var figures = Figures();
            PayAClaim();
            Director.dataManager.SaveAll();
            Runtime.Prefs.Save();
            var afterSave = Figures();
            foreach (string name in harm.Plain)
                AssertPlainFile(Path.Combine(folder.FullPath, name));

            // What stands at a backup's place is in the way only once a save replaces the file.
            foreach (string name in set.Folders.Where(name => name.EndsWith(Backup, StringComparison.Ordinal)))
                AssertFolderKeptAside(folder.FullPath, name, game.Log.Warnings);

            var warnings = game.Log.Warnings;
            game = game.Restart();
            game.RunUntil(() => IsOnFirstPage(game));
            return new Outcome(figures, afterSave, Figures(), warnings);
        }
        finally
        {
            game.Dispose();
        }

        Outcome? Refused(string? reason)
        {
            Assert.True(harm.MayRefuse, $"The start was refused: {reason}");
            Assert.NotNull(reason);
            Assert.DoesNotContain('\n', reason);
            Assert.Contains(harm.Damaged!, reason);
            Assert.Equal(before, SaveSet.Read(folder.FullPath));
            Assert.All(set.NotFiles.Keys, name => Assert.NotNull(PlainFile.KindAt(Path.Combine(folder.FullPath, name))));
            return null;
        }
    }

    /// <summary>The figures of the running game, with the preferences that the well-played save holds.</summary>
    static SaveFigures Figures() => SaveFigures.Of(Keys(WellPlayed.Value.Files[Prefs]));

    static bool IsOnFirstPage(TestGame game) =>
        game.Stage.Scenes.CurrentName == GameScenes.Play && NRPageManager.CurrentPage is { InputEnabled: true };

    /// <summary>A claim made now is paid, whatever numbers the lists held.</summary>
    static void PayAClaim()
    {
        int coins = InventoryData.GetItemCount(ItemId.Coin);
        ClaimedRewards.Pay(ClaimedRewards.Claim(RewardShelf.Preferences, new Reward(ItemId.Coin, 1, "Check"), () => { }));
        Assert.Equal(coins + 1, InventoryData.GetItemCount(ItemId.Coin));
    }

    static void AssertPlainFile(string path)
    {
        Assert.True(File.Exists(path), $"{path} was not saved.");
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Null(PlainFile.KindAt(path));
    }

    static void AssertFileKeptAside(string folder, string name, byte[] content, IReadOnlyList<string> warnings) =>
        AssertKeptAside(folder, name, path => path.StartsWith(name + ".damaged", StringComparison.Ordinal), content, warnings);

    /// <summary>A folder in a file's way is moved aside whole, with what it holds.</summary>
    static void AssertFolderKeptAside(string folder, string name, IReadOnlyList<string> warnings) =>
        AssertKeptAside(folder, name, path => path != Path.Combine(name, SaveSet.FolderContent)
            && Path.GetFileName(path) == SaveSet.FolderContent, Encoding.UTF8.GetBytes(name), warnings);

    /// <summary>What was there is kept, under a name of its own beside it, and that name is in a warning.</summary>
    static void AssertKeptAside(
        string folder, string name, Func<string, bool> isAside, byte[] content, IReadOnlyList<string> warnings)
    {
        var files = SaveSet.Read(folder);
        string? aside = files.FirstOrDefault(pair => isAside(pair.Key) && pair.Value.AsSpan().SequenceEqual(content)).Key;
        Assert.True(aside != null, $"{name} was not kept aside; the folder holds {string.Join(", ", files.Keys.Order())}.");
        string asideName = aside.Split(Path.DirectorySeparatorChar)[0];
        Assert.True(
            warnings.Any(line =>
                line.Contains(name, StringComparison.Ordinal) && line.Contains(asideName, StringComparison.Ordinal)),
            $"No warning names {name} and {asideName}, only: {Quoted(warnings)}");
    }

    static string Quoted(IEnumerable<string> lines) => string.Join(" | ", lines);

    /// <summary>
    /// Plays a save with many cleared levels to its first page and leaves the game, and keeps what the folder then holds.
    /// </summary>
    static SaveSet PlayWell()
    {
        var save = new SavedGame(137)
        {
            Coins = 4321,
            Boosters = 7,
            Stars = level => 1 + level % 3,
            Now = Noon,
            Inventory = inventory => (inventory.lastPaidClaim, inventory.starterpack) = (LastPaidClaim, 1),
            User = user =>
                (user.shootCount, user.useBombCount, user.eventCollectCount, user.giftNumber) = (2345, 12, 30, "gift-4"),
            Prefs = prefs =>
            {
                prefs.SetInt("Sound.EnableBGM", 0);
                prefs.SetInt("LOCAL_NOTIFICATION", 1);
            },
        };
        using var game = TestGame.Resume(save);

        // Struck off at the start, so put back as a kill between payment and striking off leaves them.
        Runtime.Prefs.SetString(UnpaidKey, "4,Coin,70,DailyQuest_2");
        Director.dataManager.userDataRoot.unpaidRewards = "5,Bomb,2,Event_3/6,Coin,100,Event_4";
        Director.dataManager.SaveAll();

        // Leaving the game schedules the reminders, and stores their list.
        game.Stage.SetBackground(true);
        var set = SaveSet.Of(game.Platform);
        foreach (string name in Mains)
            set.Files[name + Backup] = set.Files[name];
        return set;
    }

    /// <summary>
    /// Adds what follows from the bytes of each main file that was changed: one that the reader refuses must be set aside,
    /// and its figures must come back from a sound backup; one that it reads may differ as a whole, unless the damage said
    /// which of its values may.
    /// </summary>
    static Harm Judge(SaveSet set, Harm harm)
    {
        // An empty file holds nothing to keep: it counts as missing.
        var changed = Mains.Where(name => set.Files.TryGetValue(name, out byte[]? bytes)
            && bytes.Length > 0 && !bytes.AsSpan().SequenceEqual(WellPlayed.Value.Files[name]));
        foreach (string name in changed)
        {
            bool isSaid = harm.Loose.Length > 0 || harm.Settled.Count > 0;
            if (IsReadable(name, set.Files[name]))
                harm = isSaid ? harm : harm with { Loose = [.. harm.Loose, name] };
            else if (IsSound(set, name + Backup))
                harm = harm with { SetAside = [.. harm.SetAside, name] };
            else
                harm = harm with { SetAside = [.. harm.SetAside, name], Loose = [.. harm.Loose, name] };
        }

        return harm;
    }

    static bool IsReadable(string name, byte[] content)
    {
        try
        {
            if (name == Prefs)
            {
                using var document = JsonDocument.Parse(content);
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                    return false;

                // Text that is not UTF-8 passes the parser, and raises only once a name or a text is decoded.
                foreach (var member in document.RootElement.EnumerateObject())
                    _ = (member.Name, member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString() : null);
                return true;
            }

            _ = name switch
            {
                DataManager.LevelFileName => SaveReader.Read<DataManager.UserLevelDataRoot>(content),
                DataManager.InventoryFileName => SaveReader.Read<DataManager.InventoryDataRoot>(content),
                _ => (object)SaveReader.Read<DataManager.UserDataRoot>(content),
            };
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>How a set differs from the well-played one, for the reader of a failure.</summary>
    static string Describe(SaveSet set)
    {
        var original = WellPlayed.Value.Files;
        List<string> changes = [];
        foreach (string name in AllFiles.Union(set.NotFiles.Keys))
        {
            if (set.Folders.Contains(name))
                changes.Add($"{name} is a folder");
            else if (set.NotFiles.TryGetValue(name, out string? kind))
                changes.Add($"{name} is a {kind}");
            else if (!set.Files.TryGetValue(name, out byte[]? bytes))
                changes.Add($"{name} is gone");
            else if (!bytes.AsSpan().SequenceEqual(original[name]))
            {
                int from = bytes.AsSpan().CommonPrefixLength(original[name]);
                changes.Add($"{name} changed from byte {from}, {original[name].Length} to {bytes.Length} bytes");
            }
        }

        if (set.Unreadable != null)
            changes.Add($"{set.Unreadable} cannot be read");
        if (set.Files.GetValueOrDefault(Prefs) is { } prefs && IsReadable(Prefs, prefs))
        {
            var before = JsonDocument.Parse(original[Prefs]).RootElement;
            changes.AddRange(JsonDocument.Parse(prefs).RootElement.EnumerateObject()
                .Where(member => !before.TryGetProperty(member.Name, out var old)
                    || old.GetRawText() != member.Value.GetRawText())
                .Select(member => $"{member.Name} holds {member.Value.GetRawText()}"));
        }

        return changes.Count == 0 ? "Nothing was damaged." : string.Join("; ", changes);
    }

    static bool IsSound(SaveSet set, string backup) => set.Files.TryGetValue(backup, out byte[]? content)
        && content.AsSpan().SequenceEqual(WellPlayed.Value.Files[backup]);

    static Harm Alter(SaveSet set, string name, Func<byte[], byte[]> change)
    {
        set.Files[name] = change([.. set.Files[name]]);
        return new Harm { Damaged = name };
    }

    /// <summary>It is no save of ours, damaged or not, so the start may be refused, and it is left as it is.</summary>
    static Harm PutNotAFile(SaveSet set, string name, string kind)
    {
        set.Files.Remove(name);
        set.NotFiles[name] = kind;
        return new Harm { Damaged = name, MayRefuse = true };
    }

    /// <summary>
    /// A draft is the game's own, so what stands there goes, and the save is made as ever. Had a link there been moved in,
    /// the next save would keep it as the backup.
    /// </summary>
    static Harm PutAtDraft(SaveSet set, string name, string kind)
    {
        set.NotFiles[WholeFile.DraftOf(name)] = kind;
        return new Harm { Plain = [name, name + Backup] };
    }

    static Harm Remove(SaveSet set, string name)
    {
        set.Files.Remove(name);
        return new Harm { Damaged = name };
    }

    /// <summary>The length of the first class's name, or the count of its members that follows that name.</summary>
    static byte[] ChangeLength(byte[] bytes, CaseRandom random)
    {
        byte[] name = Encoding.UTF8.GetBytes("DataManager+");
        int at = bytes.AsSpan().IndexOf(name);
        if (random.Next(2) == 0)
        {
            bytes[at - 1] = (byte)(bytes[at - 1] + random.Next(1, 100));
        }
        else
        {
            int end = at + bytes[at - 1];
            BitConverter.TryWriteBytes(bytes.AsSpan(end, 4), BitConverter.ToInt32(bytes, end) + random.Pick(CountChanges));
        }

        return bytes;
    }

    static IEnumerable<string> Keys(byte[] prefs) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(prefs)!.Keys.Order(StringComparer.Ordinal);

    /// <summary>Puts an odd value under a key of the preferences; every other value must stand.</summary>
    static Harm EditPreference(SaveSet set, string key, string json)
    {
        var prefs = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(set.Files[Prefs])!;
        prefs[key] = JsonDocument.Parse(json).RootElement;
        set.Files[Prefs] = JsonSerializer.SerializeToUtf8Bytes(prefs);
        return new Harm { Loose = [$"{Prefs}:{key}"], Warned = line => line.Contains(key, StringComparison.Ordinal) };
    }

    /// <summary>One way of damaging a save set, which answers what the game is to make of it.</summary>
    sealed record Damage(string Name, Func<SaveSet, CaseRandom, Harm> Apply)
    {
        public override string ToString() => Name;
    }

    /// <summary>What a damage did and what may differ from the undamaged start.</summary>
    sealed record Harm
    {
        /// <summary>The file that was damaged, which a refusal must name.</summary>
        public string? Damaged { get; init; }

        /// <summary>Whether the start may end with one line, as when a file is there but cannot be read: it may be sound.</summary>
        public bool MayRefuse { get; init; }

        /// <summary>Files, or a file and its key, whose figures are not compared.</summary>
        public string[] Loose { get; init; } = [];

        /// <summary>Figures that must read a value of their own.</summary>
        public Dictionary<string, string> Settled { get; init; } = [];

        /// <summary>Files that cannot be read and must be kept aside.</summary>
        public string[] SetAside { get; init; } = [];

        /// <summary>Files that must be files of their own after a save, not a link nor anything that stood beside them.</summary>
        public string[] Plain { get; init; } = [];

        /// <summary>A warning that must be among those logged.</summary>
        public Func<string, bool>? Warned { get; init; }
    }
}

/// <summary>Draws from a seed, and walks the tables of odd values in turn, so that each is tried.</summary>
sealed class CaseRandom(int seed, int nth) : Random(seed)
{
    public T Pick<T>(T[] items) => items[Next(items.Length)];

    public T InTurn<T>(T[] items) => items[nth % items.Length];
}
