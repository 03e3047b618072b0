/*
 * Checks that the sprites and clips named in the game's source exist, can be drawn or heard, and
 * that damaged ones do not stop play. The names come from the source text itself: Literals runs a
 * pattern over the files under src, and the result is compared with what the asset folders hold.
 * Names that the code puts together while running escape such a search and are listed by hand. The
 * other tests build the pool's templates, inspect pictures and sound, and launch a game on a
 * spoiled copy of the assets.
 */
using System.Text.RegularExpressions;
using PrismDrift.Board;
using PrismDrift.Screens;
using SkiaSharp;

namespace PrismDrift.Tests;

/// <summary>A game without a window draws and plays nothing, so a missing file would first show in the player's hands.</summary>
public sealed partial class AssetTests
{
    const string ClipFolder = "Sounds";

    /// <summary>
    /// Build output under obj is left out, so that only the project's own source is searched for
    /// names.
    /// </summary>
    static readonly string[] Sources =
    [
        .. Directory.GetFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(File.ReadAllText),
    ];

    static readonly string[] Sprites = [.. TestGame.Assets.Sprites.All.Select(sprite => sprite.Name)];

    /// <summary>
    /// Names without folder or extension, the form in which the code passes clips to its sound
    /// calls.
    /// </summary>
    static readonly string[] Clips =
        [.. Directory.GetFiles(Path.Combine(Repository.Assets, ClipFolder)).Select(Path.GetFileNameWithoutExtension)!];

    [Fact]
    public void EverySpriteAndClipThatTheCodeNamesExists()
    {
        int[] colours = [.. Enumerable.Range(0, 10)];
        var types = Enum.GetValues<BubbleType>();
        // A new sprite name that is composed from parts must be added here, since no pattern below
        // can find it. The bubble sprites are asked for in every pairing of type and colour code 0
        // to 9.
        string[] composedSprites =
        [
            .. types.SelectMany(type => colours.Select(code => BubbleSprites.Of(type, code))),
            .. types.Select(BubbleSprites.CalmFace),
            .. colours.Select(BubbleSprites.HalfOfColor),
            .. Numbered("map_bg_", 0, 5), .. Numbered("coin_pile_", 1, 5),
            "MusicButtonGrey", "SoundButtonGrey", "NotiIconGrey",
        ];
        string[] composedClips = [.. Numbered("sfx_popup_star", 1, 3), .. Numbered("sfx_ingame_bubble_mission", 1, 2)];

        // Except leaves the names that are used but have no file, so a failure lists just the
        // missing ones.
        Assert.Empty(Literals(SpriteCall()).Concat(composedSprites).Except(Sprites));
        Assert.Empty(Literals(ClipCall()).Concat(composedClips).Except(Clips));

        // A name in a table has no call to give it away, but it begins as its kin do: "b_", "sfx_", "debris_".
        string[] all = [.. Sprites, .. Clips];
        // A literal counts as an asset name only if its first part is also that of a real asset.
        // Other underscored strings in the source are thereby ignored, but so is a misspelling in
        // the first part itself.
        var families = all.Select(Family).ToHashSet();
        Assert.Empty(Literals(UnderscoredName()).Where(name => families.Contains(Family(name))).Except(all));
    }

    [Fact]
    public void EveryLayoutAndTemplateIsBuiltAndDrawnWithoutAnError()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 1));
        var shelf = new Node("Shelf");
        foreach (string template in NRPool.TemplateNames)
            Assert.True(NRPool.GetItem(template, shelf).IsActiveInHierarchy);

        game.Step(10);
        game.Stage.Photograph(0.25f).Dispose();
    }

    [Fact]
    public void EverySpriteShowsSomething() =>
        Assert.Empty(TestGame.Assets.Sprites.All.AsParallel().Where(IsBlank).Select(sprite => sprite.Name));

    [Fact]
    public void EveryClipIsHeard() => Assert.DoesNotContain(Clips, IsSilent);

    [Fact]
    public void DamagedPicturesAndAnUndecodableTuneAreToldOfOnceByTheirFilesAndPlayGoesOn()
    {
        using var copy = new TempFolder();
        foreach (string folder in new[] { "Sprites", "Fonts", ClipFolder })
        {
            // The relative paths are kept, so the library finds the same layout in the copy and
            // the damage below stays out of the repository.
            foreach (string file in Directory.GetFiles(Path.Combine(Repository.Assets, folder), "*", SearchOption.AllDirectories))
            {
                string place = Path.Combine(copy.FullPath, Path.GetRelativePath(Repository.Assets, file));
                Directory.CreateDirectory(Path.GetDirectoryName(place)!);
                File.Copy(file, place);
            }
        }

        // The first page is level 1, which shows all three, and draws in every frame as a window does.
        string wall = Damage("Sprites/Interface/side_wall.svg", text => text.Replace("<defs>", "<path>"));
        string bar = Damage("Sprites/Interface/top_bar.svg", text => text.Replace(" height=\"140\"", ""));
        // Three kinds of damage: markup that is no longer well formed, a picture without its
        // height, and bytes that are no sound at all.
        string tune = Damage($"{ClipFolder}/{PlayPage.Music}.ogg", _ => "not a tune");
        var told = new StrictLog();
        told.ExpectError("cannot be read");
        var setup = new TestSetup
        {
            Assets = new AssetLibrary(copy.FullPath, told),
            RunFrame = stage => stage.Step(draw: () => stage.Photograph(0.25f).Dispose()),
        };
        using var game = TestGame.Launch(setup);
        // The game still asks for the tune that could not be decoded. That shows in the game's own
        // log, apart from the library's log, where the three files are counted.
        game.Log.ExpectError("null : " + PlayPage.Music);
        game.AwaitPage<PlayPage>();
        game.PassTutorial(1);
        game.ShootUp();
        game.Run(1);

        Assert.False(game.Stage.HasQuit, game.Stage.Failure);
        // Three lines in all and one for each file mean that drawing a damaged picture again in
        // later frames reports nothing new.
        Assert.Equal(3, told.Lines.Count);
        Assert.All(new[] { wall, bar, tune }, file => Assert.Single(told.Lines, line => line.Contains(file)));
        Assert.Single(told.Warnings, line => line.Contains(tune));

        // Returns the full path, because that is what the log line has to contain.
        string Damage(string file, Func<string, string> change)
        {
            string path = copy.PathOf(file);
            File.WriteAllText(path, change(File.ReadAllText(path)));
            return path;
        }
    }

    /// <summary>
    /// Pixels with an alpha below 16 of 255 count as empty, so a faint haze does not pass for a
    /// picture.
    /// </summary>
    static bool IsBlank(Sprite sprite)
    {
        using var pixels = SKBitmap.FromImage(sprite.Picture(1));
        return pixels.Pixels.All(pixel => pixel.Alpha < 16);
    }

    /// <summary>
    /// Plays the clip alone through a real mixer and looks at the first second only. A clip whose
    /// samples stay below 0.01 for that long counts as silent, even if it grows louder afterwards.
    /// </summary>
    static bool IsSilent(string name)
    {
        var mixer = new Mixer();
        using var stage = new Stage(new StageOptions(TestGame.Assets, new ManualClock(), new StrictLog(), 1) { Mixer = mixer });
        new Node("Source").Add(new AudioSource { Clip = stage.Assets.FindClip($"{ClipFolder}/{name}") }).Play();
        float[] second = new float[Mixer.SampleRate * Mixer.Channels];
        mixer.Mix(second);
        return second.Max() < 0.01f;
    }

    /// <summary>
    /// Both ends are included: "coin_pile_", 1 and 5 give coin_pile_1 to coin_pile_5.
    /// </summary>
    static IEnumerable<string> Numbered(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => stem + number);

    /// <summary>
    /// The part before the first underscore, as "sfx" for "sfx_popup_star1". A name without one is
    /// its own family.
    /// </summary>
    static string Family(string name) => name.Split('_')[0];

    static List<string> Literals(Regex pattern)
    {
        List<string> found = [.. Sources.SelectMany(source => pattern.Matches(source)).Select(match => match.Groups[1].Value)];
        // Without this, a pattern that no longer matches anything, say after a method was renamed,
        // would let its test pass with nothing checked.
        Assert.NotEmpty(found);
        return found;
    }

    /// <summary>
    /// Takes a plain literal in first place, directly followed by a comma or a closing bracket. A
    /// joined name such as "map_bg_" + n is skipped. A new method that takes a sprite name first
    /// has to be added here.
    /// </summary>
    [GeneratedRegex("""\b(?:GetSprite|Picture|AddPicture|Backdrop|IconButton|TileButton|ParticleStyle|Trail)\("(\w+)"[,)]""")]
    private static partial Regex SpriteCall();

    [GeneratedRegex("""\b(?:NRSound|Director)\.(?:Play|PlayBGM|StopBGM|IsPlayingBGM|IsPlayingSFX)\("(\w+)"[,)]""")]
    private static partial Regex ClipCall();

    /// <summary>
    /// Wants lower case and at least one underscore with something after it, so "b_red" is found,
    /// while "MusicButtonGrey" and a bare stem "b_" are not.
    /// </summary>
    [GeneratedRegex("\"([a-z]+(?:_[a-z0-9]+)+)\"")]
    private static partial Regex UnderscoredName();
}
