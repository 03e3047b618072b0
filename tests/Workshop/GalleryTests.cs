/*
 * Checks that the gallery writes its pictures whole or not at all, and gives each failure one
 * line. Draw runs the command for a single exhibit and returns the exit code with the error text.
 * The failure tests prepare an obstacle in a temporary folder and compare the folder's contents
 * before and after. The last two tests go below the command, to a level sheet with damaged levels
 * and to an exhibit whose game logs an error.
 */
using System.Runtime.Versioning;
using PrismDrift.Workshop;
using SkiaSharp;

namespace PrismDrift.Tests.Workshop;

/// <remarks>/sys is a place that not even root may write to.</remarks>
[SupportedOSPlatform("linux")]
public sealed class GalleryTests
{
    /// <summary>
    /// The name contains a folder, so the picture lies in "theme" below the gallery. The cases with
    /// an obstacle inside the gallery rely on that.
    /// </summary>
    const string Exhibit = "theme/widgets";

    [Fact]
    public void APictureIsWrittenWhole()
    {
        using var folder = new TempFolder();

        var (exit, errors) = Draw(folder.FullPath);

        Assert.Equal((0, ""), (exit, errors));
        string picture = Path.Combine(folder.FullPath, Exhibit + ".png");
        using var drawn = SKBitmap.Decode(picture);
        // Decode gives null for content that is not a picture, so this shows more than that the
        // file exists.
        Assert.NotNull(drawn);
        // The picture must be the only file, so a draft left beside it would fail the test.
        Assert.Equal([picture], Directory.GetFiles(folder.FullPath, "*", SearchOption.AllDirectories));
    }

    /// <summary>Each bad place is named on one line, and leaves what was there as it was.</summary>
    [Theory]
    [InlineData("a gallery that is a file", "gallery", "The file '{0}' already exists.")]
    [InlineData("a gallery inside a file", "gallery/more", "Could not find a part of the path '{0}'.")]
    [InlineData("a gallery that may not be written to", "/sys/gallery", "Access to the path '{0}' is denied.")]
    [InlineData("a picture's folder that is a file", "gallery/theme/widgets.png", "The file '{1}' already exists.")]
    [InlineData("a picture's place that is a folder", "gallery/theme/widgets.png", "Is a directory : '{0}'")]
    public void APictureThatCannotBeWrittenIsNamedAndLeavesNothingPartial(string place, string culprit, string reason)
    {
        using var folder = new TempFolder();
        string gallery = folder.PathOf("gallery"), picture = Path.Combine(gallery, Exhibit + ".png");
        // Combine returns a rooted second path alone, so "/sys/gallery" stays outside the
        // temporary folder while the other culprits fall inside it.
        string path = Path.Combine(folder.FullPath, culprit);
        // Builds the obstacle for each case. The place that may not be written to needs none, as
        // /sys refuses by itself.
        switch (place)
        {
            case "a gallery that is a file" or "a gallery inside a file":
                folder.Write("gallery", "notes");
                break;
            case "a picture's folder that is a file":
                Directory.CreateDirectory(gallery);
                File.WriteAllText(Path.Combine(gallery, "theme"), "notes");
                break;
            case "a picture's place that is a folder":
                Directory.CreateDirectory(picture);
                break;
        }
        // Taken after the obstacle is in place and before the drawing, so the comparison at the
        // end shows only what the command changed.
        var before = Contents(folder);

        // A culprit ending in .png is a picture inside the gallery, so the gallery is handed over;
        // any other culprit is itself the gallery asked for.
        var (exit, errors) = Draw(path.EndsWith(".png") ? gallery : path);

        Assert.Equal(1, exit);
        // {0} is the culprit and {1} its folder: with a file at gallery/theme, the line begins
        // with the picture's path but the reason names gallery/theme.
        Assert.Equal($"error: {path}: {string.Format(reason, path, Path.GetDirectoryName(path))}\n", errors);
        Assert.Equal(before, Contents(folder));
    }

    /// <summary>Each level that the game would refuse is named, and the sheet shows those that it would play.</summary>
    [Theory]
    [InlineData("cut", "levels 21 to 40", 0)]
    [InlineData("unknown type", "level 23", 1)]
    public void ALevelSheetNamesEachDamagedLevelOnOneLine(string damage, string levels, int pictures)
    {
        using TempFolder episodes = new(), gallery = new();
        episodes.Write("Aepisode2_package.txt", EpisodeFileTests.Damages[damage](EpisodeFiles.Read(2)));
        using var errors = new StringWriter();
        var frame = new Frame(gallery.PathOf("episode-02"), errors);

        LevelExhibits.Sheet(2, episodes.FullPath).Make(frame);

        // One failure is counted in both cases, whether twenty levels are lost or one.
        Assert.Equal(1, frame.Failures);
        Assert.StartsWith($"error: Cannot load {levels} from Aepisode2_package.txt: ", Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // With level 23 alone refused, the sheet is still drawn from the others; with the whole
        // file cut there is nothing to show and no picture is written.
        Assert.Equal(pictures, Directory.GetFiles(gallery.FullPath).Length);
    }

    [Fact]
    public void AnExhibitWhoseGameComplainsIsNamedWithTheComplaintOnOneLine()
    {
        using var folder = new TempFolder();
        using var errors = new StringWriter();
        // This exhibit draws nothing. It logs an error as a game might and takes a step, and
        // TryMake must answer with false and a line that begins with the exhibit's name.
        var exhibit = new Exhibit("play/page", _ =>
        {
            using var game = new TestGame();
            game.Log.Write(LogLevel.Error, "Cannot load levels 1 to 20 from Aepisode1_package.txt: it is cut");
            game.Step();
        });

        Assert.False(GalleryCommand.TryMake(exhibit, folder.FullPath, errors));

        Assert.Equal(
            "error: play/page: The game logged an error: Cannot load levels 1 to 20 from Aepisode1_package.txt: it is cut\n",
            errors.ToString());
    }

    static (int Exit, string Errors) Draw(string gallery)
    {
        using StringWriter output = new(), errors = new();
        // The exhibit's name limits the drawing to that one picture. Standard output is collected
        // but not returned, so the tests judge the exit code and the errors alone.
        int exit = GalleryCommand.Draw(gallery, Exhibit, output, errors);
        return (exit, errors.ToString());
    }

    /// <summary>Every file and folder, with what each file holds.</summary>
    static List<string> Contents(TempFolder folder) =>
    [
        .. new DirectoryInfo(folder.FullPath).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => entry switch
            {
                { LinkTarget: { } target } => $"{entry.FullName} -> {target}",
                FileInfo => $"{entry.FullName}: {File.ReadAllText(entry.FullName)}",
                _ => entry.FullName,
            })
            .Order(),
    ];
}
