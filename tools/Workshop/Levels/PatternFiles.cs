using PrismDrift.Board;
using PrismDrift.Editor;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>
/// The pattern packages of the editor's generator. Every piece begins with a full line, on line 0 or 1, and hangs from it, so
/// that it holds under any other.
/// </summary>
static class PatternFiles
{
    public static void Write()
    {
        var project = new Project(Repository.Root);
        foreach (string name in LevelGenerator.patternNames)
            project.WriteLevels(Project.PatternFile(name), [.. Drawings.Pieces(name).Select(ToLevel)]);
    }

    static LevelData ToLevel(Drawing piece) => new() { bubbles = piece.Bubbles };
}
