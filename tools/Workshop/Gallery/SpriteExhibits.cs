/*
 * Turns the sprite folders on disk into exhibits, so a new folder gets its sheet without a change
 * here. DrawSheet collects the names of a folder's SVG files, subfolders included, opens a
 * Showcase just large enough for them, and sets a picture and a caption in each cell.
 */
using PrismDrift.Board;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>A labelled sheet for each folder of sprites. What is too large for its cell is shrunk.</summary>
static class SpriteExhibits
{
    const int Columns = 12;
    const float LargestSide = 104;

    static readonly Vector2 CellSize = new(136, 132);

    public static IEnumerable<Exhibit> All => Directory.GetDirectories(Path.Combine(Repository.Assets, "Sprites"))
        .Select(folder =>
            new Exhibit($"sprites/{Path.GetFileName(folder).ToLowerInvariant()}", frame => DrawSheet(frame, folder)));

    static void DrawSheet(Frame frame, string folder)
    {
        // Ordinal order does not depend on the machine's language, so a sprite keeps its place on
        // the sheet.
        var names = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal).ToList();
        // Rounds the number of rows up: 25 names give (25 + 11) / 12 = 3 rows.
        using var game = Showcase.Open(CellSize * new Vector2(Columns, (names.Count + Columns - 1) / Columns));
        foreach (var (index, name) in names.Index())
        {
            var middle = Showcase.Cell(index % Columns, index / Columns, CellSize);
            var sprite = TestGame.Assets.Sprites[name];
            // A sprite of 208 by 104 is halved, while one of 52 by 52 keeps its size.
            float scale = Math.Min(1, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
            // Subtracting the scaled centre of the bounds puts the visible middle in place even if
            // the sprite's origin lies elsewhere. The 10 pixels upwards leave room for the
            // caption: the largest sprite ends 42 below the middle, and the caption sits at 54.
            var spot = Showcase.Spot(middle + new Vector2(0, 10) - sprite.Bounds.Centre * scale).SetScale(scale);
            FieldParts.Picture(spot, name, depth: 1);
            Showcase.Caption(name, middle - new Vector2(0, 54));
        }

        frame.Shoot(game);
    }
}
