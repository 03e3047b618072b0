using System.CommandLine;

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
        command.SetAction(arguments => Draw(arguments.GetRequiredValue(folder).FullName, arguments.GetValue(only) ?? ""));
        return command;
    }

    static int Draw(string folder, string nameFilter)
    {
        var chosen = Exhibits.Where(exhibit => exhibit.Name.Contains(nameFilter, StringComparison.Ordinal)).ToList();
        int failures = chosen.AsParallel().Count(exhibit => !TryMake(exhibit, folder));
        Console.WriteLine($"Drew {chosen.Count - failures} of {chosen.Count} exhibits into {folder}");
        return failures == 0 ? 0 : 1;
    }

    static bool TryMake(Exhibit exhibit, string folder)
    {
        try
        {
            exhibit.Make(new Frame(Path.Combine(folder, exhibit.Name)));
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"error: {exhibit.Name}: {failure}");
            return false;
        }
    }
}
