using System.Text.Json;

namespace PrismDrift.Editor;

/// <summary>
/// Turns the analytics service's raw export into reports. Inputs are streamed, and a report is never made again while its
/// file exists. A tool that cannot finish raises a <see cref="Refusal"/> and leaves its outputs as they were.
/// </summary>
public sealed partial class PlayLogTools(Project project, ILog log)
{
    public const string Folder = "Assets/Data/";
    public const string Export = "flurrylog.csv";

    const string LowData = "lowdata.csv", UserLogFile = "userlog.csv", ItemLogFile = "itemlog.csv", IapLogFile = "iaplog.csv";

    /// <summary>Whether none of the outputs is there yet; otherwise says which is.</summary>
    bool AreMissing(params string[] outputs)
    {
        if (Array.Find(outputs, output => project.Has(Folder + output)) is not { } existing)
            return true;
        log.Info($"{Folder}{existing} already exists.");
        return false;
    }

    void Require(string input, Action? build = null)
    {
        if (!project.Has(Folder + input))
            build?.Invoke();
        if (!project.Has(Folder + input))
            throw new Refusal(Project.NotFound(Folder + input));
    }

    /// <summary>Hands over each line after the header, and names the line when it cannot be understood.</summary>
    void Read(string input, Action<string> take)
    {
        int number = 0;
        try
        {
            foreach (string line in File.ReadLines(project.PathOf(Folder + input)))
            {
                if (++number > 1)
                    take(line);
            }
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or JsonException)
        {
            throw new Refusal($"{Folder}{input}, line {number}: {fault.Message}");
        }
    }

    void ReadResults(Action<LevelResult> take) => Read(UserLogFile, line => take(new LevelResult(line)));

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

    void Complete(Drafts drafts, params string[] outputs)
    {
        drafts.Commit();
        foreach (string output in outputs)
            log.Info(output + " Complete!!!!");
    }
}
