/*
 * Times the log commands of PlayLogTools against an export that it writes itself. Run fills a
 * temporary project folder from Events, starts the clock only then, calls the commands in turn and
 * returns the time and the peak memory as two results. Events makes each line from Clear or
 * ItemChange, under a player's name from IdOf. The folder is deleted whether the commands succeed
 * or throw.
 */
using System.Diagnostics;
using System.Globalization;
using PrismDrift.Editor;
using PrismDrift.Platform;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>
/// The editor's five log commands, one after another, on a made-up export of a million lines. The memory is the peak of
/// the process, in which the bench runs nothing else.
/// </summary>
static class PlayLogTrial
{
    /// <summary>
    /// A million lines over 20,000 players give each player 50 turns.
    /// </summary>
    const int Lines = 1_000_000, Players = 20_000, Days = 40;

    static readonly DateTimeOffset Launch = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static IEnumerable<Result> Run()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var project = new Project(folder.FullName);
            Directory.CreateDirectory(project.PathOf(PlayLogTools.Folder));
            // The events are made one by one as they are written, so the million lines are never
            // held in memory together; a list here would raise the process's peak, which is one of
            // the two results.
            File.WriteAllLines(project.PathOf(PlayLogTools.Folder + PlayLogTools.Export), Events().Prepend(RawExport.Header));

            var tools = new PlayLogTools(project, new TextLog(TextWriter.Null));
            var watch = Stopwatch.StartNew();
            tools.MakeUserLevelDataAndItemData();
            tools.MakeUserItem(IdOf(0));
            tools.MakeUserLastLevelAndRetention(isMakeRetention: true, []);
            tools.MakeUserLevelStarCount();
            tools.MakeUserLevelDifficulty();
            using var process = Process.GetCurrentProcess();
            return
            [
                new("All five log commands on a million lines", watch.Elapsed.TotalSeconds, "s", 15),
                new("Resident at most, during them", process.PeakWorkingSet64 / (1024.0 * 1024), "MB", 250),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The number goes into the Guid, so each player has a different name and the same one on each
    /// call. That is how MakeUserItem can ask for player 0 and find the lines written here.
    /// </summary>
    static string IdOf(int player) => $"{new Guid(player, 0, 0, new byte[8])}_0123456789";

    /// <summary>The players take turns, each clearing a level and then gaining or using coins.</summary>
    static IEnumerable<string> Events()
    {
        var device = new ScriptedDevice();
        for (int line = 0; line < Lines; line++)
        {
            int turn = line / Players;
            string name = turn % 2 == 0 ? "Level" : turn % 4 == 1 ? "Gain" : "Use";
            var parameters = name == "Level" ? Clear(level: turn / 2 + 1) : ItemChange();
            parameters["ADID"] = IdOf(line % Players);
            // Without the cast to double the division would be of whole numbers, and the events
            // would sit on 40 instants a day apart instead of being spread evenly.
            yield return RawExport.Line(name, parameters, Launch.AddDays((double)Days * line / Lines), Launch, device);
        }
    }

    static Dictionary<string, string> Clear(int level) => new()
    {
        ["Level"] = level.ToString(CultureInfo.InvariantCulture),
        ["Score"] = "18760",
        ["PlayTime"] = "84.25",
        ["RemainCount"] = "4",
        ["Star"] = "2",
        ["FailCount"] = "1",
        ["MoveCount"] = "26",
        ["InstallVersion"] = "1.0.0",
        ["DataSet"] = "A",
    };

    static Dictionary<string, string> ItemChange() => new(ItemId.Boosters.Select(booster => KeyValuePair.Create(booster, "3")))
    {
        // These entries are set by key, so one that is already among the boosters is overwritten
        // and does not throw as a duplicate.
        ["ItemID"] = ItemId.Coin,
        ["Count"] = "200",
        [ItemId.Coin] = "1234",
        ["From"] = "Level_26",
    };
}
