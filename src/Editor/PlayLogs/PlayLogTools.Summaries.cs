/*
 * Sums up the table of level results into reports on players, stars, fails and retention. Each
 * public method stops early unless its report is missing, has Require see to the user log, gathers
 * the results in memory through ReadResults, and then writes and completes its table. Retention
 * builds on the players' summaries and reads the results a second time, since a player's first day
 * is certain only after the whole log has been read.
 */
using System.Globalization;

namespace PrismDrift.Editor;

// The reports that sum up the level results.
public sealed partial class PlayLogTools
{
    const string LastLevels = "userLastLevel.csv", StarCounts = "levelStarCount.csv", Difficulty = "userLevelDifficulty.csv";
    const string All = "All";
    const int RetentionDays = 28;

    /// <summary>
    /// Players of any other data set appear in the last-level table but in no retention file.
    /// </summary>
    static readonly string[] DataSets = ["A", "B"];

    /// <param name="installVersion">Retention counts only those who began with one of these; with none given, everyone.</param>
    public void MakeUserLastLevelAndRetention(bool isMakeRetention, string[] installVersion) => Run(drafts =>
    {
        if (!AreMissing(LastLevels))
            return;
        Require(UserLogFile, MakeUserLevelDataAndItemData);

        // Keeps the players in the order in which the log first names them, which is also the
        // order of the rows.
        var users = new OrderedDictionary<string, UserLastLevel>();
        ReadResults(result =>
        {
            if (!users.TryGetValue(result.Adid, out var user))
                users[result.Adid] = user = new UserLastLevel(result);
            // The first line is added too; the constructor takes only its texts, not its time,
            // level or playing time.
            user.Add(result);
        });

        WriteTable(drafts, LastLevels, UserLastLevel.Header, users.Values.Select(user => user.Row));
        string[] retention = isMakeRetention ? WriteRetention(drafts, users, installVersion) : [];
        Complete([LastLevels, .. retention]);
    });

    public void MakeUserLevelStarCount() => Run(drafts =>
    {
        if (!AreMissing(StarCounts))
            return;
        Require(UserLogFile, MakeUserLevelDataAndItemData);

        var stars = new Averages<int>();
        ReadResults(result => stars.Add(result.Level, result.Stars));

        WriteTable(drafts, StarCounts, "Level,StarCount,LogCount",
            stars.Rows.Select(row => Csv.Row(row.Key, row.Mean, row.LogCount)));
        Complete(StarCounts);
    });

    public void MakeUserLevelDifficulty() => Run(drafts =>
    {
        if (!AreMissing(Difficulty))
            return;
        Require(UserLogFile);

        var fails = new Averages<(int Level, string Version, string DataSet)>();
        ReadResults(result =>
        {
            var (level, count) = (result.Level, result.Fails);
            // Each result counts three times: for its version and data set, for its version over
            // all sets, and for the level as a whole. The All rows are therefore means over
            // results, not means of means.
            fails.Add((level, result.Version, result.DataSet), count);
            fails.Add((level, result.Version, All), count);
            fails.Add((level, All, All), count);
        });

        WriteTable(drafts, Difficulty, "level,version,dataSet,averageFailCount,logCount",
            fails.Rows.Select(row => Csv.Row(row.Key.Level, row.Key.Version, row.Key.DataSet, row.Mean, row.LogCount)));
        Complete(Difficulty);
    });

    /// <summary>Adds a table to each data set's file, and answers the files' names.</summary>
    string[] WriteRetention(Drafts drafts, OrderedDictionary<string, UserLastLevel> users, string[] versions)
    {
        // The log's versions end in the mark, so the wanted ones must have it as well to match.
        var wanted = versions.Select(version => version + VersionMark).ToHashSet();
        // One bit for each day on which a new player played, from the first.
        var playDays = new Dictionary<UserLastLevel, int>();
        ReadResults(result =>
        {
            var user = users[result.Adid];
            // firstLevel is the lowest level in the player's log, so someone whose log begins at a
            // later level is not counted as new.
            bool isCounted = user.firstLevel == 1 && (wanted.Count == 0 || wanted.Contains(user.installVersion));
            // Days run from midnight of the first date: a first game at 23:00 and another at 01:00
            // that night give days 0 and 1. The earliest result sets bit 0, so every counted
            // player has an entry, and day 28 still fits an int.
            if (isCounted && (result.Time - user.firstDate.Date).Days is <= RetentionDays and var day)
                playDays[user] = playDays.GetValueOrDefault(user) | 1 << day;
        });

        string header = "Date,Cohort," + string.Join(',', Enumerable.Range(1, RetentionDays).Select(day => $"Day{day}"));
        foreach (string dataSet in DataSets)
        {
            // A cohort is the players who share a first date; the newest comes first.
            var cohorts = playDays.Where(player => player.Key.dataSet == dataSet)
                .GroupBy(player => player.Key.firstDate.Date, player => player.Value)
                .OrderByDescending(cohort => cohort.Key);
            WriteTable(drafts, RetentionFile(dataSet), header, cohorts.Select(CohortRow), appends: true);
        }
        return [.. DataSets.Select(RetentionFile)];
    }

    static string RetentionFile(string dataSet) => $"retention{dataSet}.csv";

    static string CohortRow(IGrouping<DateTime, int> cohort)
    {
        // A group has at least one member, so the division is sound. If one of four players has
        // the bit for day 3, Day3 is 25.00.
        int size = cohort.Count();
        var shares = Enumerable.Range(1, RetentionDays)
            .Select(day => 100.0 * cohort.Count(days => (days >> day & 1) != 0) / size);
        // The invariant culture keeps a point in the shares, where another culture could put a
        // comma, the separator of the columns.
        return Csv.Row([
            cohort.Key.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture), size,
            .. shares.Select(share => share.ToString("F2", CultureInfo.InvariantCulture))]);
    }
}
