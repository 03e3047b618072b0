/*
 * Checks how AssetLibrary copes with files that it cannot read, using real files in a temporary
 * folder and a ListLog that collects the reports. Each test asks for the same damaged asset twice,
 * so a single log entry proves that the report is not repeated. IsBlank tells an empty picture
 * from a drawn one by its pixels.
 */
using PrismDrift.Tests.Platform;
using SkiaSharp;

namespace PrismDrift.Tests.Engine;

/// <summary>A damaged file costs the game its picture or its sound, told once, and nothing more.</summary>
public class AssetLibraryTests
{
    /// <summary>
    /// The tag is left open: whoever uses it must add the size attributes and the closing bracket.
    /// </summary>
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" """;

    /// <summary>Files that cannot be drawn, whether that shows as the library reads them or only when one is drawn.</summary>
    public static TheoryData<string> DamagedPictures =>
    [
        Svg + """width="10"><rect width="10" height="10"/></svg>""",
        Svg + """width="ten" height="10"><rect width="10" height="10"/></svg>""",
        Svg + """width="10" height="10"><path><rect width="10" height="10"/></defs></svg>""",
        "not a picture",
    ];

    [Theory]
    [MemberData(nameof(DamagedPictures))]
    public void APictureThatCannotBeReadIsToldOfOnceByItsFileAndDrawnBlank(string contents)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.PathOf("Sprites"));
        // A healthy neighbour in the same folder shows that the damage stays with its own file.
        File.WriteAllText(folder.PathOf("Sprites/whole.svg"), Svg + """width="10" height="10"><rect width="10" height="10"/></svg>""");
        string damaged = folder.Write("Sprites/damaged.svg", contents);
        var log = new ListLog();
        var sprites = new AssetLibrary(folder.FullPath, log).Sprites;

        Assert.True(IsBlank(sprites["damaged"].Picture(1)));
        Assert.True(IsBlank(sprites["damaged"].Picture(2)));
        Assert.False(IsBlank(sprites["whole"].Picture(1)));

        var (level, message) = Assert.Single(log);
        Assert.Equal(LogLevel.Error, level);
        // The message has to carry the path of the damaged file, since nothing else in the entry
        // tells which one it was.
        Assert.StartsWith($"The picture {damaged} cannot be read", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void ASoundThatCannotBeDecodedIsWarnedOfOnceByItsFileAndIsSilent()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.PathOf("Sprites"));
        Directory.CreateDirectory(folder.PathOf("Sounds"));
        string junk = folder.Write("Sounds/junk.ogg", "not a sound");
        var log = new ListLog();
        var assets = new AssetLibrary(folder.FullPath, log);

        Assert.Null(assets.FindClip("Sounds/junk"));
        Assert.Null(assets.FindClip("Sounds/junk"));

        var (level, message) = Assert.Single(log);
        Assert.Equal(LogLevel.Warning, level);
        Assert.StartsWith($"The sound {junk} cannot be decoded", message);
    }

    static bool IsBlank(SKImage picture)
    {
        // Blank means that each pixel is fully transparent; a picture painted black would not
        // pass.
        using var pixels = SKBitmap.FromImage(picture);
        return pixels.Pixels.All(pixel => pixel.Alpha == 0);
    }
}
