using PrismDrift.Board;
using PrismDrift.Tutorial;

namespace PrismDrift.Workshop;

/// <summary>The boards on which the tutorials are demonstrated.</summary>
static class DemoBoards
{
    public static string File => Path.Combine(EpisodeFiles.Folder, PackageFiles.TutorialBoards);

    /// <summary>What the file should hold: the drawing of each script, in the scripts' order.</summary>
    public static string Json => JsonHelper.ToJson(Demonstration.All.Select(Design).ToArray());

    static LevelData Design(Demonstration script, int index)
    {
        var drawing = Drawings.Demonstrations[script.Name];
        return new()
        {
            levelNumber = index + 1,
            num = index,
            bubbles = drawing.Bubbles,
            boardCondition = new() { color = [.. TutorialPuzzleCtrl.colors], startColor = drawing.StartColors },
        };
    }
}
