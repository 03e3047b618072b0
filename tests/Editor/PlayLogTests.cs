/*
 * Checks the commands that turn a raw analytics export into tables and summaries. The work runs in
 * stages: lowdata.csv is made from the export, flurrylog.csv, then come userlog.csv, itemlog.csv
 * and iaplog.csv, and the summaries are worked out from the tables. A command starts from a table
 * that is already there, so a test can plant a file at a middle stage and see how it is read.
 * OpenOn writes an export of made-up events, while PlayAndLog records one from a game that is
 * played.
 */
using System.Globalization;
using PrismDrift.Editor;
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Editor;

public sealed class PlayLogTests : EditorTest
{
    const string Export = PlayLogTools.Folder + PlayLogTools.Export;

    static readonly DateTimeOffset Noon = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void RealPlayComesOutOfAllFiveCommands()
    {
        var (adid, day, stars) = PlayAndLog();
        Open("R");
        Game.Click("Retention");
        Type("Advertising id", adid);
        Type("Installed as", "0.9, 1.0.0");
        Array.ForEach(["Level and item tables", "Items of this id", "Players", "Stars per level", "Fails per level"], Game.Click);

        // Level 2 was cleared with one of its 5 moves, which leaves 4, and the try given up before
        // it counts as one fail after the stars.
        Assert.Collection(Rows("userlog.csv"),
            row => Assert.Matches($@"^{day} [\d:]+,{adid},1.0.0',1.0.0',NZ,1,A,\d+,[\d.]+,0,{stars[0]},0,1$", row),
            row => Assert.Matches($@",NZ,2,A,\d+,[\d.]+,4,{stars[1]},1,1$", row));
        // 500 coins less the 200 paid to continue leave 300. As there is one player, the table for
        // this id then equals the full one.
        Assert.Contains(Rows("itemlog.csv"), row => row.EndsWith($",{adid},Use,Coin,200,300,0,0,0,0,Continue_2"));
        Assert.Equal(Rows("itemlog.csv"), Rows($"itemlog_{adid}.csv"));
        Assert.Contains($",{adid},1.0.0',1.0.0',A,NZ,1,2,2,", Assert.Single(Rows("userLastLevel.csv")));
        Assert.StartsWith($"{day},1,0.00,", Assert.Single(Rows("retentionA.csv")));
        Assert.Equal([$"1,{stars[0]},1", $"2,{stars[1]},1"], Rows("levelStarCount.csv"));
        // Each level has three rows: by version and set, by version over the sets, and over
        // everything. The slice skips those of level 1.
        Assert.Equal(["2,1.0.0',A,1,1", "2,1.0.0',All,1,1", "2,All,All,1,1"], Rows("userLevelDifficulty.csv")[3..]);
        Assert.Contains("userLevelDifficulty.csv Complete!!!!", Game.Texts());
    }

    [Fact]
    public void EventsAreSortedIntoTheirTables()
    {
        // The number in the event name, 57, wins over the Level parameter, 3. The gain of adsfree
        // goes to both the item and the iap table, the use of starterpack to the item table alone,
        // and BUG to neither.
        OpenOn(
            Event("Level_57", 0, "ADID=ann Level=3 InstallVersion=1.0"), Event("Gain", 0, "ADID=ann ItemID=Coin From=Ünï{(|"),
            Event("BUG", 0, "E=a,b"), Event("Gain", 0, "ADID=bob ItemID=adsfree"),
            Event("Use", 0, "ADID=bob ItemID=starterpack"));
        Panel.MakeUserItem("ann");
        // The second run appends its header and rows to the file instead of replacing it.
        Panel.MakeUserItem("ann");

        const string Coin = "2026/03/01 12:00:00,ann,Gain,Coin,,,,,,,Ünï{(|";
        Assert.Equal(["2026/03/01 12:00:00,ann,1.0',1.0.0',NZ,57,,,,,,,"], Rows("userlog.csv"));
        Assert.Equal(3, Rows("itemlog.csv").Length);
        Assert.Equal(["2026/03/01 12:00:00,bob,Gain,adsfree,,,,,,,"], Rows("iaplog.csv"));
        Assert.Equal([Coin, "datetime,adid,eventName,itemID,count,coin,rainbow,lineBurster,bomb,firecracker,from", Coin],
            Rows("itemlog_ann.csv"));

        string[] files = Files;
        Panel.MakeUserLevelDataAndItemData();
        Assert.Equal("Assets/Data/userlog.csv already exists.", LastLine);
        Assert.Equal(files, Files);
    }

    [Fact]
    public void SummariesAreTheSameInAnyLocale()
    {
        // Decimal commas and dotted dates would show up in the tables if a command formatted with
        // the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = "," },
            DateTimeFormat = { DateSeparator = "." },
        };
        OpenOn(
            Clear("ann", 2, day: 1), Clear("ann", 1, 0), Clear("ann", 3, 10), Clear("ann", 4, 29), Clear("bob", 1, 0, stars: 2),
            Clear("cy", 1, 0, stars: 2), Clear("di", 1, 0, stars: 2), Clear("later", 1, 2, stars: 2), Clear("veteran", 5, 0),
            Clear("other-set", 1, 0, stars: 1, set: "B"), Clear("other-version", 1, 0, version: "0.9"),
            Clear("veteran", 5, 0, stars: 2));
        Panel.MakeUserLastLevelAndRetention(true, ["1.0"]);
        Panel.MakeUserLevelStarCount();
        Panel.MakeUserLevelDifficulty();

        // The dates come from the event times, since ann's first event in the export is not her
        // earliest. Her three readable play times of 1.5 add up to 4.5.
        Assert.Equal("03/01/2026 12:00:00,03/30/2026 12:00:00,ann,1.0',1.0.0',A,NZ,1,4,4,4.5", Rows("userLastLevel.csv")[0]);
        // Four players count on March 1: ann, bob, cy and di. Ann returns on days 1 and 10, which
        // gives 25 percent each, and her day 29 lies past the 28 columns. Veteran has no record of
        // level 1 and other-version is outside the filter, so neither is counted.
        Assert.Equal([$"2026/03/03,1{NoOne(28)}", $"2026/03/01,4,25.00{NoOne(8)},25.00{NoOne(18)}"], Rows("retentionA.csv"));
        Assert.Equal([$"2026/03/01,1{NoOne(28)}"], Rows("retentionB.csv"));
        // Averages run over records, not players: level 1 has 15 stars in 7 records, and veteran's
        // two clears of level 5 give 2.5.
        Assert.Equal(["2,3,1", "1,2.142857,7", "3,3,1", "4,3,1", "5,2.5,2"], Rows("levelStarCount.csv"));
        // Set A has 4 fails in 6 records; the 2 of other-set make it 6 in 7.
        Assert.Equal(["1,1.0.0',A,0.6666667,6", "1,1.0.0',All,0.85714287,7", "1,All,All,0.85714287,7", "1,1.0.0',B,2,1"],
            Rows("userLevelDifficulty.csv").Where(row => row.StartsWith("1,")));

        static string NoOne(int days) => string.Concat(Enumerable.Repeat(",0.00", days));
    }

    [Fact]
    public void AFailedRunNamesItsLineAndLeavesNoOutput()
    {
        Open("R");
        AssertRefused("Could not find Assets/Data/userlog.csv", Panel.MakeUserLevelDifficulty);
        AssertRefused("Could not find Assets/Data/flurrylog.csv", Panel.MakeUserLevelStarCount);

        // From here each step plants a broken file at a later stage. The earlier ones stay broken
        // but are not reported again, because the command reads the table it finds. Line numbers
        // count the header as 1.
        Project.Write(Export, $"header\n{Clear("ann", 1, 0)}\n{Clear("ann", 2, 0)[..60]}");
        AssertRefused("Assets/Data/flurrylog.csv, line 3", Panel.MakeUserLevelStarCount);

        Project.Write("Assets/Data/lowdata.csv", "header\n||||||||Level||\"{broken}\"");
        AssertRefused("Assets/Data/lowdata.csv, line 2", Panel.MakeUserLevelDataAndItemData);

        Project.Write("Assets/Data/userlog.csv", "header\n2026/03/01,ann,,,,one,,,,,,,");
        AssertRefused("Assets/Data/userlog.csv, line 2", () => Panel.MakeUserLastLevelAndRetention(true, []));

        Project.Write("Assets/Data/itemlog.csv", "header\n,ann,,,,,,,,,\ncut off");
        Project.Write("Assets/Data/itemlog_ann.csv", "an earlier run\n");
        AssertRefused("Assets/Data/itemlog.csv, line 3", () => Panel.MakeUserItem("ann"));
    }

    public static TheoryData<string, string, string> Failures => new()
    {
        { "Level and item tables", Clear("bob", 1, 0).Replace("\"\"ADID\"\":", "\"\"ADID\"\""), "lowdata.csv, line 3" },
        { "Players", Event("Level", 0, "ADID=bob Level=one"), "userlog.csv, line 3" },
        { "Stars per level", Event("Level", 0, "ADID=bob Level=1 Star=x"), "userlog.csv, line 3" },
        { "Items of this id", Clear("bob", 1, 0) + '\n' + Clear("bob", 1, 0)[..90], "lowdata.csv, line 4" },
    };

    /// <summary>Not even the tables that the command made on its way are kept, so a mended export is read afresh.</summary>
    [Theory, MemberData(nameof(Failures))]
    public void AFailedCommandLeavesNothingBehind(string command, string fault, string where)
    {
        string good = Clear("ann", 1, 0);
        OpenOn(good, fault);
        Type("Advertising id", "ann");
        // The file comparison also catches tables made on the way. One left over would bring the
        // fault back in the second run, although the export is mended by then.
        AssertRefused(PlayLogTools.Folder + where, () => Game.Click(command));

        Project.Write(Export, string.Join('\n', RawExport.Header, good));
        Game.Click(command);
        Assert.EndsWith(" Complete!!!!", LastLine);
    }

    [Fact]
    public void AFolderWhereALaterTableGoesKeepsEveryTableOut()
    {
        OpenOn(Clear("ann", 1, 0));
        // This folder makes one of the outputs impossible, and the run must then leave none of its
        // other tables behind.
        Directory.CreateDirectory(Project.PathOf(PlayLogTools.Folder + "retentionB.csv"));

        AssertRefused("retentionB.csv is a folder", () => Panel.MakeUserLastLevelAndRetention(true, ["1.0"]));
    }

    public static TheoryData<string> AwkwardTexts => ["KR,01", "say \"hi\"", "two\nlines", "\r\n", " padded ", "", "\"", "a,\"\",b"];

    [Theory, MemberData(nameof(AwkwardTexts))]
    public void AnyTextSurvivesTheTables(string text)
    {
        // The text travels both as a player id and as an item's From field. Stars of 3 and 1
        // average 2, and fails of 0 and 2 average 1.
        OpenOn(
            Clear(text, 1, 0), Clear("bob", 1, 0, stars: 1),
            Event("Gain", 0, new Dictionary<string, string> { ["ADID"] = "bob", ["ItemID"] = "Coin", ["From"] = text }));
        Type("Advertising id", "bob");
        Array.ForEach(["Level and item tables", "Items of this id", "Players", "Stars per level", "Fails per level"], Game.Click);

        Assert.Equal([text, "bob"], Table("userLastLevel.csv").Select(row => row[2]));
        Assert.Equal([["1", "2", "2"]], Table("levelStarCount.csv"));
        Assert.Equal(["1", "All", "All", "1", "2"], Table("userLevelDifficulty.csv")[^1]);
        Assert.Equal(text, Assert.Single(Table("itemlog.csv"))[^1]);
        Assert.Equal(Text(PlayLogTools.Folder + "itemlog.csv"), Text(PlayLogTools.Folder + "itemlog_bob.csv"));
    }

    [Fact]
    public void AnOverlongLineIsRefusedWithoutReadingItWhole()
    {
        OpenOn(Clear("ann", 1, 0), new string('{', PlayLogTools.LongestLine + 1));
        AssertRefused($"Assets/Data/flurrylog.csv, line 3: It is longer than {PlayLogTools.LongestLine:N0} letters.",
            Panel.MakeUserLevelStarCount);
    }

    public static TheoryData<string, string, string> BadRows => new()
    {
        { "lowdata.csv", "||||||||Level||[null]", "lowdata.csv, line 2: The member \"array\" must be a list of records." },
        { "lowdata.csv", "||||||||Gain||\"{\"\"ItemID\"\":5}\"", "lowdata.csv, line 2: " },
        { "lowdata.csv", "||||||||Use||\"{\"\"ItemID\"\":\"\"Coin\"\"}", "lowdata.csv, line 2: A quoted field is never closed." },
        { "lowdata.csv", "||||||||Level||\"[\"x|", "lowdata.csv, line 2: A quoted field goes on after its closing quote." },
        { "userlog.csv", "2026/03/01,\"ann\n,,,,1,,,,,,,", "userlog.csv, line 2: A quoted field is never closed." },
        { "userlog.csv", "2026/03/01,ann,,,,1,,,,,3.5,,", "userlog.csv, line 2: " },
        { "userlog.csv", "2026/03/01,ann,,,,\"1\r\n2\",,,,,3,,", "userlog.csv, line 2: The input string '1 2' was not" },
    };

    [Theory, MemberData(nameof(BadRows))]
    public void ABadRowIsNamedInOneLine(string file, string row, string message)
    {
        Open("R");
        Project.Write(PlayLogTools.Folder + file, "header\n" + row);
        // One command serves both files: the star counts need userlog.csv, which is made from
        // lowdata.csv when it is absent.
        AssertRefused(PlayLogTools.Folder + message, Panel.MakeUserLevelStarCount);
    }

    /// <summary>
    /// Splits at blanks and equals signs, so a value that holds either needs the overload that
    /// takes a dictionary.
    /// </summary>
    static string Event(string name, int day, string parameters) => Event(name, day,
        parameters.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]));

    static string Event(string name, int day, Dictionary<string, string> parameters) =>
        RawExport.Line(name, parameters, Noon.AddDays(day), Noon, new ScriptedDevice());

    /// <summary>Each missing star stands for a fail. Level 4's play time cannot be read.</summary>
    static string Clear(string adid, int level, int day, int stars = 3, string set = "A", string version = "1.0") =>
        Event("Level", day, new Dictionary<string, string>
        {
            ["ADID"] = adid,
            ["Level"] = $"{level}",
            ["Star"] = $"{stars}",
            ["FailCount"] = $"{3 - stars}",
            ["DataSet"] = set,
            ["InstallVersion"] = version,
            ["PlayTime"] = level == 4 ? "long" : "1.5",
        });

    void OpenOn(params string[] events)
    {
        Project.Write(Export, string.Join('\n', [RawExport.Header, .. events]));
        Open("R");
    }

    /// <summary>
    /// Splits at line ends and drops the header, so it suits only tables without line breaks inside
    /// a field; Table parses the quoting.
    /// </summary>
    string[] Rows(string report) => File.ReadAllLines(Project.PathOf(PlayLogTools.Folder + report))[1..];

    /// <summary>The fields of each row after the header.</summary>
    string[][] Table(string report)
    {
        using var text = File.OpenText(Project.PathOf(PlayLogTools.Folder + report));
        var rows = new Csv.Reader(new LineReader(text, PlayLogTools.LongestLine));
        // Calls Next until it returns null. The collection expression runs the query to its end
        // before text is disposed.
        return [.. Enumerable.Range(0, int.MaxValue).Select(_ => rows.Next()).TakeWhile(row => row != null).Skip(1)!];
    }

    /// <summary>Clears level 1, then buys more moves on level 2, starts it again and clears it.</summary>
    (string Adid, string Day, int[] Stars) PlayAndLog()
    {
        Directory.CreateDirectory(Project.PathOf(PlayLogTools.Folder));
        using var game = TestGame.Resume(new SavedGame(0) { Coins = 500, IsAdsFree = true, Now = Noon.DateTime });
        var disk = new Storage("", new DiskFileSystem(), game.Platform.Queue, game.Log);
        var analytics = new FileAnalytics(Project.PathOf(Export), disk, disk.Queue, game.Platform.Device, game.Clock);
        analytics.StartSession(game.Platform.Analytics.Sessions[0]);
        // The game's events go to the export file from here on, so this has to come before the
        // first level is played.
        game.Stage.Provide(game.Services with { Analytics = analytics });

        game.Win(1).Hide(ClearType.Close);
        game.AwaitPage<LevelPage>();
        game.SetBoard(2, TestGame.SealedBoard);
        game.OpenLevel(2);
        game.PassTutorial(2);
        game.ShootUp();
        game.AwaitPopup<ContinuePopup>();
        game.Click("OK");
        game.AwaitTurn();
        // Set before the retry, so that the restarted level 2 gets a board that one shot clears.
        game.SetBoard(2, TestGame.EasyBoard, moves: 5);
        game.Back();
        game.AwaitPopup<PausePopup>().Hide(PAUSE_RESULT.RETRY);
        game.PassTutorial(2);
        game.ShootUp();
        game.AwaitPopup<ClearPopup>();
        string day = game.Clock.GetUtcNow().ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
        return (NativeInterface.AdvertiserIdentifier(), day, [Director.levels[0].StarCount, Director.levels[1].StarCount]);
    }
}
