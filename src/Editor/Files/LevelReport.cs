/*
 * Counts the bubbles of each level in the listed episodes and writes the table as one CSV file.
 * Write takes the number of episodes from the episode list, reads their packages in turn and adds
 * a line for each level, whose counts come from GetBubbleInfo. The whole text is gathered before
 * the project replaces the output, so a package that cannot be read leaves the earlier table as it
 * was.
 */
using System.Text;
using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Editor;

/// <summary>A table of what every level of the listed episodes is made of.</summary>
public static class LevelReport
{
    public const string Output = "LevelInfo/LevelInfo.csv";

    /// <summary>Asks for a column to be added.</summary>
    public const string UncountedType = "추가하세요 : ";

    /// <summary>
    /// This order sets both the headings and the counts. A type may stand here only once, since
    /// GetBubbleInfo uses the types as dictionary keys.
    /// </summary>
    static readonly BubbleType[] Columns =
    [
        Normal, Metal, White, Spike, Shining, Chain, Stone, Duo, Ice, BubbleType.Lock, Sun, Iron2x1, Iron2x2, Stone2x1, Stone2x2,
        Stone2x2_R, Stone2x3, Stone3x3, Cloud, Spinner, ShurikenEnable, Waterballoon, Whitehole, Penguin, Pig, Tiger, Bear,
        Flower, Flowerpot, OctopusBalloon, Ink, Honey, RotationFirecracker, Plus, Minus, Paint, LineBurster, Bomb, Rainbow,
    ];

    public static void Write(Project project)
    {
        var headings = Columns.Select(type => type == ShurikenEnable ? "Shuriken" : type.ToString());
        var table = new StringBuilder($"Episode Num,Level Num,move,color,bubble,bubble row,{string.Join(',', headings)},etc\n");
        // The level number runs on across episodes: after a first episode of 20 levels, the second
        // begins at 21.
        int episodes = project.ReadRecords<PackageData>(Project.EpisodeList).Length, number = 0;
        for (int episode = 1; episode <= episodes; episode++)
        {
            foreach (var level in project.ReadLevels(Project.EpisodeFile(EditPage.EpisodeName(episode))))
            {
                var rules = level.boardCondition;
                table.Append(
                    Csv.Row(episode, ++number, rules.moveCount, rules.color.Length, level.bubbles.Length, BubbleRows(level)));
                table.Append($",{GetBubbleInfo(level)}\n");
            }
        }
        project.Write(Output, table.ToString());
        Log.Info("outPath : " + project.PathOf(Output));
    }

    /// <summary>The lines down to the last cell's; none without cells.</summary>
    public static int BubbleRows(LevelData level) => level.bubbles is [.., var last] ? last.y + 1 : 0;

    /// <summary>The counts of a level's line. A type that has no column gets one of its own at the end.</summary>
    public static string GetBubbleInfo(LevelData level)
    {
        var counts = new OrderedDictionary<BubbleType, int>(Columns.Select(type => KeyValuePair.Create(type, 0)));
        // Child cells are left out here, though the bubble figure in Write includes them.
        foreach (var type in level.bubbles.Where(cell => cell.t != Child).Select(CountedAs))
        {
            if (counts.TryAdd(type, 0))
                Log.Warning(UncountedType + type);
            counts[type]++;
        }
        // Types added while counting come after those of Columns, so the position tells them
        // apart: a count of 2 is a bare 2 in a column, but carries the type's name and a slash at
        // the end.
        var columns = counts.Select((count, at) => at < Columns.Length ? $"{count.Value}" : $"{count.Key}:{count.Value}/");
        return string.Join(',', columns);
    }

    static BubbleType CountedAs(BubbleData cell) => cell.t switch
    {
        Normal when cell.HasTwoColors() => Duo,
        Unlock => BubbleType.Lock,
        ShurikenDisable => ShurikenEnable,
        _ => cell.t,
    };
}
