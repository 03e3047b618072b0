using System.Globalization;

namespace PrismDrift.Editor;

/// <summary>The parameters of a "Level" event.</summary>
public sealed class UserLog
{
    public string ADID = "", Score = "", PlayTime = "", RemainCount = "", Star = "", FailCount = "", MoveCount = "";
    public string Level = "", InstallVersion = "", DataSet = "";
}

/// <summary>The parameters of a "Gain" or "Use" event.</summary>
public sealed class ItemLog
{
    public string ADID = "", ItemID = "", Count = "", Coin = "", Rainbow = "", LineBurster = "", Bomb = "", Firecracker = "";
    public string From = "";
}

/// <summary>A row of userlog.csv. A field is read only when it is asked for.</summary>
readonly struct LevelResult(string[] row)
{
    public const string Header =
        "datetime,adid,installVersion,version,country,Level,DataSet,score,playTime,remainCount,star,failCount,moveCount";

    /// <summary>Older builds named the event for its level.</summary>
    public const string LevelPrefix = "Level_";

    readonly string[] fields = Csv.AtLeast(row, 13);

    public DateTime Time => DateTime.Parse(fields[0], CultureInfo.InvariantCulture);
    public string Adid => fields[1];
    public string InstallVersion => fields[2];
    public string Version => fields[3];
    public string Country => fields[4];
    public int Level => Csv.Integer(fields[5].Replace(LevelPrefix, ""));
    public string DataSet => fields[6];
    public float PlayTime => float.TryParse(fields[8], CultureInfo.InvariantCulture, out float seconds) ? seconds : 0;
    public int Stars => Csv.Integer(fields[10]);
    public int Fails => Csv.Integer(fields[11]);
}

/// <summary>What is known of one advertising id. Versions, data set and country are those of its first line.</summary>
sealed class UserLastLevel(LevelResult first)
{
    public const string Header =
        "firstDate,lastDate,adid,installVersion,currentVersion,dataSet,country,firstLevel,lastLevel,logCount,playtime";

    readonly string adid = first.Adid, currentVersion = first.Version, country = first.Country;
    DateTime lastDate = DateTime.MinValue;
    int lastLevel = int.MinValue, logCount;
    float playtime;

    public string installVersion { get; } = first.InstallVersion;
    public string dataSet { get; } = first.DataSet;
    public DateTime firstDate { get; private set; } = DateTime.MaxValue;
    public int firstLevel { get; private set; } = int.MaxValue;

    public string Row => Csv.Row(
        firstDate, lastDate, adid, installVersion, currentVersion, dataSet, country, firstLevel, lastLevel, logCount, playtime);

    public void Add(LevelResult result)
    {
        var (time, level) = (result.Time, result.Level);
        (firstDate, lastDate) = (time < firstDate ? time : firstDate, time > lastDate ? time : lastDate);
        (firstLevel, lastLevel) = (Math.Min(firstLevel, level), Math.Max(lastLevel, level));
        playtime += result.PlayTime;
        logCount++;
    }
}

/// <summary>The mean of a number over the lines that share a key, in the order in which the keys first appeared.</summary>
sealed class Averages<TKey> where TKey : notnull
{
    readonly OrderedDictionary<TKey, (long Sum, int LogCount)> totals = [];

    public IEnumerable<(TKey Key, float Mean, int LogCount)> Rows =>
        totals.Select(total => (total.Key, (float)total.Value.Sum / total.Value.LogCount, total.Value.LogCount));

    public void Add(TKey key, int value)
    {
        var (sum, logCount) = totals.GetValueOrDefault(key);
        totals[key] = (sum + value, logCount + 1);
    }
}
