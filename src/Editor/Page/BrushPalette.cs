/*
 * Draws the palette's tiles and a preview, and writes the chosen colour code and type into a
 * BubbleData that it shares with the grid. Build lays out a tile for each entry of Brushes.Groups;
 * a click runs Choose, which changes the shared record, and Refresh redraws preview, name and
 * highlight from it. The grid's Init changes that record too, so Refresh must follow it, as it
 * does in EditPage.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Editor;

/// <summary>The buttons that choose the brush, under a preview of it.</summary>
sealed class BrushPalette(BubbleData brush) : Component
{
    const int Columns = 6;
    const float TileWidth = 72, TileHeight = 64, Gap = 3, IconSize = 46;
    const float PreviewHeight = 96, HeadingHeight = 26, BlockPreviewScale = 0.45f, PreviewScale = 1.15f;

    readonly List<(Brush Brush, Box Tile)> tiles = [];
    readonly List<Image> coveredColors = [];
    Node previewSpot = null!;
    Bubble? currentBubble;
    Label name = null!;

    /// <summary>Shows the brush as it is now.</summary>
    public void Refresh()
    {
        currentBubble ??= NRPool.GetItem<Bubble>(previewSpot);
        currentBubble.SetData(brush, BubbleState.Stay, isEdit: true);
        CentrePreview(currentBubble.Node);
        coveredColors.ForEach(image => image.Sprite = SpriteManager.GetSprite(BubbleSprites.OfColor(brush.c)));
        foreach (var (choice, tile) in tiles)
        {
            // A cover has no code, so brush.c is compared with itself and the type alone decides.
            // For Blue, type Normal and code 2 must both match, or every plain colour would light
            // up.
            bool isChosen = choice.Type == brush.t && (choice.Code ?? brush.c) == brush.c;
            tile.Color = isChosen ? Palette.Accent : Look.Tile;
            if (isChosen)
                name.Text = choice.Name;
        }
    }

    protected override void Build()
    {
        var well = Node.Plate("Preview", Look.Well, Look.Margin, Look.Margin, 96, PreviewHeight - 16).Node;
        previewSpot = well.Child("World").SetScale(Stage.PixelsPerUnit).Add<WorldSpace>().Node;
        Node.Caption("Brush", Look.Heading, 124, 22, 300, 24);
        name = Node.Caption("", new TextStyle(30, Color.White), 124, 46, 300, 36);

        float y = PreviewHeight + 4;
        foreach (var (heading, brushes) in Brushes.Groups)
        {
            Node.Caption(heading, Look.Heading, Look.Margin, y, 440, HeadingHeight);
            y += HeadingHeight;
            // With 12 colours the first heading stands at 100, its rows at 126 and 193, and the
            // next heading at 260.
            foreach (var row in brushes.Chunk(Columns))
            {
                foreach (var (column, choice) in row.Index())
                    AddTile(choice, Look.Margin + column * (TileWidth + Gap), y);
                y += TileHeight + Gap;
            }
        }
    }

    void AddTile(Brush choice, float x, float y)
    {
        var tile = Node.Plate(choice.Name, Look.Tile, x, y, TileWidth, TileHeight).OnClick(() => Choose(choice));
        tiles.Add((choice, tile));
        var icon = tile.Node.Child("Icon").At(0, 8);
        // A cover's colour picture is added before the cover's own and kept in the list, so that
        // Refresh can recolour it when the brush's code changes.
        if (choice.Code == null)
            coveredColors.Add(icon.Picture(BubbleSprites.OfColor(0), IconSize));
        else if (choice.Type == BubbleType.Shining)
            icon.Picture(BubbleSprites.OfColor(0), IconSize);

        if (choice.Type == BubbleType.Duo)
        {
            icon.Picture(BubbleSprites.OfColor((int)BubbleColor.Purple), IconSize);
            icon.Picture(BubbleSprites.HalfOfColor((int)BubbleColor.Yellow), IconSize);
        }
        else
        {
            icon.Picture(BubbleSprites.Of(choice.Type, choice.Code ?? 0), IconSize);
        }
        tile.Node.Text(choice.Name, Look.Small, TileWidth - 4).At(Anchor.Bottom, 0, 10);
    }

    void Choose(Brush choice)
    {
        (brush.c, brush.t) = (choice.Code ?? brush.c, choice.Type);
        Refresh();
    }

    /// <summary>A block is drawn from its anchor, which is not its middle.</summary>
    void CentrePreview(Node preview)
    {
        var anchor = new Point(Coordinate.width / 2, 2);
        // The anchor's own position cancels out. Appending it also keeps the list from being
        // empty, on which Aggregate would throw.
        var offsets = Footprint.ChildCells(brush.t, anchor).Append(anchor)
            .Select(cell => Coordinate.PuzzleToWorld(cell) - Coordinate.PuzzleToWorld(anchor)).ToList();
        float scale = brush.t.IsBigBubble() ? BlockPreviewScale : PreviewScale;
        // The middle of the extremes is moved to the origin, scaled like the preview itself:
        // offsets from 0 to 1 at scale 0.45 give a shift of -0.225.
        preview.SetScale(scale).LocalPosition = -(offsets.Aggregate(Vector3.Min) + offsets.Aggregate(Vector3.Max)) / 2 * scale;
    }
}
