using PrismDrift.Board;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>A bare world in which to set things out. Places are in pixels from the middle of the screen.</summary>
static class Showcase
{
    const float BackgroundDepth = 100;

    static readonly TextStyle CaptionStyle = new(14, Color.White) { Outline = Color.Hex(0x2a1a5e), OutlineWidth = 1.5f };

    /// <summary>A game whose screen has the given size and is filled by a play background.</summary>
    public static TestGame Open(Vector2 screen)
    {
        var game = new TestGame(new TestSetup { Screen = screen });
        var background = FieldParts.Picture(game.Stage.Root, "play_bg_0", depth: BackgroundDepth);
        var cover = screen / background.Get<SpriteRenderer>()!.Sprite!.Size;
        background.SetScale(Math.Max(1, Math.Max(cover.X, cover.Y)));
        return game;
    }

    public static Node Spot(Vector2 place) => new("Spot") { LocalPosition = (place / Stage.PixelsPerUnit).WithZ(0) };

    /// <summary>The middle of a cell of a table that starts at the top left of the screen.</summary>
    public static Vector2 Cell(int column, int row, Vector2 cellSize)
    {
        var fromTopLeft = (new Vector2(column, row) + new Vector2(0.5f)) * cellSize;
        return (fromTopLeft - Stage.Current.ScreenSize / 2) * new Vector2(1, -1);
    }

    public static void Caption(string text, Vector2 place) => Spot(place).Add(new Label(CaptionStyle, text));

    /// <summary>A bubble at the size that it has in play.</summary>
    public static Bubble Bubble(BubbleType type, int code, Vector2 place = default, bool isEdit = false)
    {
        var bubble = NRPool.GetItem<Bubble>(Spot(place));
        bubble.Node.SetScale(Coordinate.sizeX);
        bubble.SetData(new BubbleData { t = type, c = code }, isEdit: isEdit);
        return bubble;
    }
}
