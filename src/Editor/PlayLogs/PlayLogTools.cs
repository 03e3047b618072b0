using System.Text.Json;

namespace PrismDrift.Editor;

/// <summary>
/// Turns the analytics service's raw export into reports. Inputs are streamed, and a report is never made again while its
/// file exists. A tool that cannot finish raises a <see cref="Refusal"/> and leaves the files as they were, those of the
/// tools that it ran first to make its inputs included.
/// </summary>
public sealed partial class PlayLogTools(Project project, ILog log)
{
    public const string Folder = "Assets/Data/";
    public const string Export = "flurrylog.csv";

    /// <summary>Far longer than any event, and short enough to hold in memory.</summary>
    public const int LongestLine = 1 << 20;

    const string LowData = "lowdata.csv", UserLogFile = "userlog.csv", ItemLogFile = "itemlog.csv", IapLogFile = "iaplog.csv";

    /// <summary>The outputs of the command that is running, and of those that it ran to make its inputs.</summary>
    Drafts? drafts;

    readonly List<string> completed = [];

    /// <summary>Runs a tool. One that another tool runs adds its outputs to that tool's, which are kept only together.</summary>
    void Run(Action<Drafts> tool)
    {
        if (drafts != null)
        {
            tool(drafts);
            return;
        }
        try
        {
            using (drafts = new Drafts(project))
            {
                tool(drafts);
                drafts.Commit();
            }
            completed.ForEach(output => log.Info(output + " Complete!!!!"));
        }
        finally
        {
            drafts = null;
            completed.Clear();
        }
    }

    /// <summary>Whether none of the outputs is there yet; otherwise says which is.</summary>
    bool AreMissing(params string[] outputs)
    {
        if (Array.Find(outputs, output => Has(Folder + output)) is not { } existing)
            return true;
        log.Info($"{Folder}{existing} already exists.");
        return false;
    }

    bool Has(string file) => drafts?.Has(file) ?? project.Has(file);

    void Require(string input, Action? build = null)
    {
        if (!Has(Folder + input))
            build?.Invoke();
        if (!Has(Folder + input))
            throw new Refusal(Project.NotFound(Folder + input));
    }

    /// <summary>Hands over each line after the header, and names the line when it cannot be understood.</summary>
    void Read(string input, Action<string> take) => Read(input, lines => lines, take);

    /// <summary>Hands over the fields of each row after the header.</summary>
    void ReadTable(string input, Action<string[]> take, char separator = ',') =>
        Read(input, lines => new Csv.Reader(lines, separator), take);

    void Read<T>(string input, Func<LineReader, ILineSource<T>> open, Action<T> take) where T : class
    {
        using var text = new StreamReader(drafts?.PathToRead(Folder + input) ?? project.PathOf(Folder + input));
        var source = open(new LineReader(text, LongestLine));
        try
        {
            if (source.Next() == null)
                return;
            while (source.Next() is { } item)
                take(item);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or JsonException)
        {
            // A field in quotes may hold a line break, and the message may quote the field.
            throw new Refusal($"{Folder}{input}, line {source.Line}: {LogExtensions.OneLine(fault.Message)}");
        }
    }

    void ReadResults(Action<LevelResult> take) => ReadTable(UserLogFile, fields => take(new LevelResult(fields)));

    static TextWriter Begin(Drafts drafts, string output, string header, bool appends = false)
    {
        var writer = drafts.Open(Folder + output, appends);
        writer.WriteLine(header);
        return writer;
    }

    static void WriteTable(Drafts drafts, string output, string header, IEnumerable<string> rows, bool appends = false)
    {
        var writer = Begin(drafts, output, header, appends);
        foreach (string row in rows)
            writer.WriteLine(row);
    }

    /// <summary>Notes the outputs of a tool that has done its part, to be announced once they are in place.</summary>
    void Complete(params string[] outputs) => completed.AddRange(outputs);
}
