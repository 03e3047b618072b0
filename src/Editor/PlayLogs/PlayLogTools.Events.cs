/*
 * Turns the raw export into the tables that the other reports read. MakeUserLowData rewrites the
 * export with bars between fields and a readable time, and MakeUserLevelDataAndItemData then sorts
 * its events into level results, item changes and store purchases. MakeUserItem filters the item
 * table for one id. Each step names the step before it to Require as the maker of its input, and
 * calls Complete only after all rows are written. The order of columns is shared by the headers,
 * the row builders and the readers, so they must change together.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace PrismDrift.Editor;

// From the raw export to the tables of level results and item changes.
public sealed partial class PlayLogTools
{
    const string LowDataHeader =
        "datetime|appVersion|sessionDuration|carrier|deviceIdentifiers|deviceModel|deviceSubModel|countryISO|eventName|"
        + "eventOffset|eventParameters|userId|gender|birthYear|latitude|longitude|sessionProperties|firstSessionTimestamp";
    const string ItemHeader = "datetime,adid,eventName,itemID,count,coin,rainbow,lineBurster,bomb,firecracker,from";
    const int ItemColumns = 11;

    // The columns of lowdata.csv that are used.
    const int TimeColumn = 0, VersionColumn = 1, CountryColumn = 7, NameColumn = 8, ParametersColumn = 10;
    /// <summary>
    /// ReadableTime uses this many digits of the time stamp and ignores what follows them.
    /// </summary>
    const int DigitsOfSeconds = 10;

    /// <summary>Follows a version, so that a spreadsheet does not take it for a number or a date.</summary>
    const string VersionMark = "'";

    static readonly FrozenSet<string> StoreItems = [.. ItemId.Packs, ItemId.AdsFree];

    public void MakeUserLevelDataAndItemData() => Run(drafts =>
    {
        if (!AreMissing(UserLogFile, ItemLogFile, IapLogFile))
            return;
        Require(LowData, MakeUserLowData);

        var levels = Begin(drafts, UserLogFile, LevelResult.Header);
        var items = Begin(drafts, ItemLogFile, ItemHeader);
        var purchases = Begin(drafts, IapLogFile, ItemHeader);
        ReadTable(LowData, cells =>
        {
            string[] fields = Csv.AtLeast(cells, ParametersColumn + 1);
            string name = fields[NameColumn];
            // Matches part of the name, since a level event may be called Level or, say, Level_12.
            // This test comes first, so a name that also holds Gain or Use still counts as a level
            // event; events that match nothing are left out.
            if (name.Contains("Level"))
            {
                levels.WriteLine(GetLevelLog(fields, Parameters<UserLog>(fields)));
            }
            else if (name.Contains("Gain") || name.Contains("Use"))
            {
                var item = Parameters<ItemLog>(fields);
                string row = GetItemLog(fields, item);
                items.WriteLine(row);
                // A store item that was gained is written to both tables. The null test is needed
                // because a null in the JSON can replace the field's empty default.
                if (name.Contains("Gain") && item.ItemID != null && StoreItems.Contains(item.ItemID))
                    purchases.WriteLine(row);
            }
        }, separator: '|');
        Complete(UserLogFile, ItemLogFile, IapLogFile);
    });

    /// <summary>Adds the item changes of one advertising id to a file of its own.</summary>
    public void MakeUserItem(string adid) => Run(drafts =>
    {
        string output = $"itemlog_{Project.PlainName(adid, "advertising id")}.csv";
        Require(ItemLogFile, MakeUserLevelDataAndItemData);

        var writer = Begin(drafts, output, ItemHeader, appends: true);
        ReadTable(ItemLogFile, fields =>
        {
            // Column 1 holds the advertising id, as GetItemLog writes it.
            if (Csv.AtLeast(fields, ItemColumns)[1] == adid)
                writer.WriteLine(Csv.Row(fields));
        });
        Complete(output);
    });

    void MakeUserLowData() => Run(drafts =>
    {
        Require(Export);
        var writer = Begin(drafts, LowData, LowDataHeader);
        Read(Export, line =>
        {
            // Each letter is replaced by exactly one letter, so the new row has the length of the
            // line.
            string row = string.Create(line.Length, line, SeparateByBars);
            // Ten bars are needed for the parameters to exist as field 10.
            if (row.AsSpan().Count('|') < ParametersColumn)
                throw new FormatException("It ends before the event's parameters.");
            int endOfTime = row.IndexOf('|');
            writer.Write(ReadableTime(row[..endOfTime]));
            writer.WriteLine(row.AsSpan(endOfTime));
        });
        Complete(LowData);
    });

    /// <summary>Commas within braces and brackets belong to their field.</summary>
    static void SeparateByBars(Span<char> row, string line)
    {
        // The depth counts open braces and round brackets, and only commas at depth 0 become bars:
        // a,{b,c},d turns into a|{b,c}|d.
        for (int i = 0, depth = 0; i < line.Length; i++)
        {
            char letter = line[i];
            depth += letter is '{' or '(' ? 1 : letter is '}' or ')' ? -1 : 0;
            row[i] = letter == ',' && depth == 0 ? '|' : letter;
        }
    }

    /// <summary>
    /// Takes the third part between colons and reads its first ten digits as Unix seconds, in UTC:
    /// a:b:0000086400123 gives 1970/01/02 00:00:00.
    /// </summary>
    static string ReadableTime(string field) =>
        field.Split(':') is [_, _, { Length: >= DigitsOfSeconds } digits, ..]
            ? DateTimeOffset.FromUnixTimeSeconds(long.Parse(digits.AsSpan(0, DigitsOfSeconds), CultureInfo.InvariantCulture))
                .ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture)
            : throw new FormatException("Its first field holds no time.");

    /// <summary>The column is a JSON object, in quotes in the file.</summary>
    static T Parameters<T>(string[] fields) where T : class
    {
        // The result is matched as a list, so a lone object is wrapped in brackets first. Only the
        // first element is used; an empty list or a null element is refused.
        string json = fields[ParametersColumn];
        return JsonHelper.FromJsonPorting<T>(json.StartsWith('{') ? $"[{json}]" : json) is [{ } first, ..]
            ? first
            : throw new FormatException("The event has no parameters.");
    }

    /// <summary>
    /// Follows the column order of LevelResult.Header, whose reader goes by position. An event
    /// named Level carries its level in the parameters; otherwise the name supplies it, so Level_12
    /// gives 12. Both versions get the mark, which later comparisons must include.
    /// </summary>
    static string GetLevelLog(string[] fields, UserLog user) => Csv.Row(
        fields[TimeColumn], user.ADID, user.InstallVersion + VersionMark, fields[VersionColumn] + VersionMark,
        fields[CountryColumn],
        fields[NameColumn] == "Level" ? user.Level : fields[NameColumn].Replace(LevelResult.LevelPrefix, ""),
        user.DataSet, user.Score, user.PlayTime, user.RemainCount, user.Star, user.FailCount, user.MoveCount);

    static string GetItemLog(string[] fields, ItemLog item) => Csv.Row(
        fields[TimeColumn], item.ADID, fields[NameColumn], item.ItemID, item.Count, item.Coin, item.Rainbow, item.LineBurster,
        item.Bomb, item.Firecracker, item.From);
}
