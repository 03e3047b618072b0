using PrismDrift.Board;
using PrismDrift.Playtest;
using PrismDrift.Theme;
using SkiaSharp;

namespace PrismDrift.Workshop;

/// <summary>A contact sheet for each episode: its shipped boards at full length, as the game builds them.</summary>
static class LevelExhibits
{
    const int Columns = 10;
    const float Width = 700, HeadingHeight = 110, FootHeight = 50, Scale = 0.35f;

    public static IEnumerable<Exhibit> All => Enumerable.Range(1, LevelDesigner.EpisodeCount).Select(episode => Sheet(episode));

    /// <summary>
    /// The levels of the episode that the game would play, checked as it checks them; each that it would refuse is named
    /// instead, on a line of its own.
    /// </summary>
    /// <param name="folder">Where the episode files are; the working copy's folder if none is given.</param>
    public static Exhibit Sheet(int episode, string? folder = null) => new($"levels/episode-{episode:00}", frame =>
    {
        var (levels, faults) = EpisodeFiles.Load(episode, folder);
        faults.ForEach(frame.Refuse);
        if (levels.Where(level => level.IsLoaded).ToArray() is [_, ..] sound)
            DrawSheet(frame, sound);
    });

    static void DrawSheet(Frame frame, LevelData[] levels)
    {
        var lines = levels.Max(level => level.bubbles.Max(bubble => bubble.y));
        var screen = new Vector2(Width, HeadingHeight + lines * Coordinate.sizeY * Stage.PixelsPerUnit + FootHeight);
        var pictures = levels.Select(level => Photograph(level, screen)).ToList();
        using var sheet = Pictures.Sheet(pictures, Columns);
        frame.Save(sheet);
        pictures.ForEach(picture => picture.Dispose());
    }

    static SKBitmap Photograph(LevelData level, Vector2 screen)
    {
        using var game = new TestGame(new TestSetup { Screen = screen });
        var rules = level.boardCondition;
        var page = new Node("Page").Add<Canvas>().Node;
        page.Text($"{level.levelNumber}: {rules.moveCount} moves", Styles.White(44)).At(Anchor.Top, 0, -40);

        new Node("Camera").Add<Camera>();
        var grid = new Node("Board").Add<BubbleGrid>();
        grid.Node.LocalPosition = new(0, (screen.Y / 2 - HeadingHeight) / Stage.PixelsPerUnit, 0);
        foreach (var bubble in level.bubbles)
            grid.Create(bubble, rules.color, groupColors: rules.color);
        grid.SetBigBubbles();
        game.Step();

        return game.Stage.Photograph(Scale);
    }
}
