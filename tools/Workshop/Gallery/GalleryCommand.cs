using System.CommandLine;
using PrismDrift.Platform;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

static class GalleryCommand
{
    static IEnumerable<Exhibit> Exhibits =>
    [
        .. ThemeExhibits.All,
        .. PlayExhibits.All,
        .. PuzzleExhibits.All,
        .. MapExhibits.All,
        .. StoreExhibits.All,
        .. ServiceExhibits.All,
        .. TutorialExhibits.All,
        .. LevelExhibits.All,
        .. EditorExhibits.All,
        .. SpriteExhibits.All,
        .. BubbleExhibits.All,
        .. RewardExhibits.All,
        .. EffectExhibits.All,
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Draws only the pictures whose names hold this text." };
        var command = new Command("gallery", "Draws every page, popup, tutorial, effect and sprite to PNG files.")
        {
            folder,
            only,
        };
        command.SetAction(arguments => Draw(
            arguments.GetRequiredValue(folder).FullName, arguments.GetValue(only) ?? "", Console.Out, Console.Error));
        return command;
    }

    /// <summary>Draws the chosen exhibits side by side, each in a game of its own.</summary>
    /// <returns>The exit code: 1 when any picture was not drawn or not written.</returns>
    public static int Draw(string folder, string nameFilter, TextWriter output, TextWriter errors)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (problem.IsFileError())
        {
            errors.WriteLine($"error: {folder}: {problem.Message}");
            return 1;
        }

        errors = TextWriter.Synchronized(errors);
        var chosen = Exhibits.Where(exhibit => exhibit.Name.Contains(nameFilter, StringComparison.Ordinal)).ToList();
        int failures = chosen.AsParallel().Count(exhibit => !TryMake(exhibit, folder, errors));
        output.WriteLine($"Drew {chosen.Count - failures} of {chosen.Count} exhibits into {folder}");
        return failures == 0 ? 0 : 1;
    }

    /// <returns>Whether every picture of it was made and written; each that was not has been reported.</returns>
    public static bool TryMake(Exhibit exhibit, string folder, TextWriter errors)
    {
        var frame = new Frame(Path.Combine(folder, exhibit.Name), errors);
        try
        {
            exhibit.Make(frame);
            return frame.Failures == 0;
        }
        catch (Exception complaint) when (complaint is PlaytestException or InvalidDataException)
        {
            // The game's own complaint, such as about a damaged level file, or one about a damaged drawing, is all that
            // there is to tell.
            errors.WriteLine($"error: {exhibit.Name}: {complaint.Message}");
            return false;
        }
        catch (Exception failure)
        {
            // A fault in the drawing itself, whose whole story is what its developer needs.
            errors.WriteLine($"error: {exhibit.Name}: {failure}");
            return false;
        }
    }
}
