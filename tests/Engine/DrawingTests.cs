/*
 * Draws small scenes in a TestGame and judges order, layout and batching by the pixels of a
 * photograph. Nodes are placed with y up, mostly from the middle of the screen, while pixels count
 * from the top left with y down, so a node at (0, -200) is looked for at (320, 768). PixelAt takes
 * a new photograph at each call and therefore sees what was added since the last one.
 */
using SkiaSharp;

namespace PrismDrift.Tests.Engine;

public class DrawingTests
{
    /// <summary>
    /// Skia calls this full green Lime; its own Green is only about half as bright.
    /// </summary>
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void TheWorldIsSortedByDepthAndAPieceOfItKeepsItsPlaceOnACanvas()
    {
        using var game = new TestGame();
        // Red is added first and still shows, so in the world the lower depth lies in front,
        // whatever the order of adding.
        Square(game.Stage.Root, Color.Red).Depth = -1;
        Square(game.Stage.Root, Blue);
        Assert.Equal(SKColors.Red, PixelAt(game, 320, 568));

        var canvas = new Node("Popup").Add(new Canvas { Order = 1 }).Node;
        var board = canvas.Child("Board").SetScale(Stage.PixelsPerUnit).Add<WorldSpace>().Node;
        Square(board, Green).Depth = 5;
        Square(board, Blue).Depth = 6;
        // A square 100 wide around x 320 ends at 370, so 365 hits it and 375 misses it. That also
        // shows that the board's scale does not enlarge its squares on the screen.
        Assert.Equal(SKColors.Lime, PixelAt(game, 365, 568));
        Assert.Equal(SKColors.Black, PixelAt(game, 375, 568));

        // Sorted by depth, 99 would put this square behind the board. On the canvas itself the
        // later child wins instead.
        Square(canvas, Color.White).Depth = 99;
        Assert.Equal(SKColors.White, PixelAt(game, 320, 568));
    }

    [Fact]
    public void AnchorsFollowTheScreenWithYUpAndACutoutLeavesARoundHole()
    {
        using var game = new TestGame(new TestSetup { Screen = new Vector2(320, 400) });
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        // The canvas is twice as fine as this screen, so the hole covers pixels 25 to 75 each way,
        // and its corner radius makes it a circle around (50, 50). Pixel (27, 27) lies in that
        // square but about 32 from the centre, beyond the radius of 25, and must stay blue.
        var hole = canvas.Child("Hole").At(Anchor.TopLeft, 100, -100).Sized(100, 100).Add(new Mask { CornerRadius = 50 });
        hole.Node.Child("Shade").Sized(5000, 5000).Add(new CutoutMaskUI { Color = Blue });

        Assert.Equal(new Vector2(640, 800), canvas.Size);
        Assert.Equal([SKColors.Black, SKColors.Blue, SKColors.Blue],
            [PixelAt(game, 50, 50), PixelAt(game, 27, 27), PixelAt(game, 50, 350)]);
    }

    [Fact]
    public void TextWrapsAndShrinksToItsBoxAndANarrowSpaceIsAnOrdinaryOne()
    {
        using var game = new TestGame();
        var label = new Node("Label").Add(new Label(new TextStyle(40, Color.White), "9 999 999"));
        var free = label.Measure();
        label.Text = "9\u202f999\u202f999";
        Assert.Equal(free, label.Measure());

        label.Text = "9 999 999";
        label.Node.Sized(free.X / 2, 0);
        // Half the width asks for half the text size; the lower bound catches text that shrinks
        // further than it must.
        Assert.InRange(label.Measure().X, free.X * 0.45f, free.X / 2);
        Assert.True(label.Measure().Y < free.Y / 1.9f);

        label.Wraps = true;
        // Half the free width holds three and a half digits and a space, too little for "9 999",
        // so each group gets a line of its own.
        Assert.True(label.Measure().Y > free.Y * 2);
    }

    [Fact]
    public void ParticlesShowForTheirLifeAndLeaveThePlaysRandomSourceAlone()
    {
        using var game = new TestGame();
        new Node("Burst")
            .Add(new ParticleEmitter(new ParticleStyle("p_dot") { Count = 20, Size = 40, Life = 0.5f, Colors = [Green] }));
        game.Run(0.1f);
        Assert.Equal(SKColors.Lime, PixelAt(game, 320, 568));
        game.Run(0.5f);
        Assert.Equal(SKColors.Black, PixelAt(game, 320, 568));
        // A new Random with the same seed gives the same first number only if the particles drew
        // nothing from the stage's source.
        Assert.Equal(new Random(game.Setup.Seed).Next(), game.Stage.Random.Next());
    }

    /// <summary>
    /// The pixel follows from the offset (100, 0) under the node's scale and rotation: a stretch of
    /// 2 leads to x 320 + 200 = 520, a mirrored one to 220, and a quarter turn to 100 above the
    /// middle, y 568 - 100 = 468.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 420, 568)]
    [InlineData(1, 90, 320, 468)]
    [InlineData(2, 0, 520, 568)]
    [InlineData(-1, 0, 220, 568)]
    public void ParticlesThatAreDrawnTogetherKeepTheirPlacesAndTheirOrder(float stretch, float rotation, int x, int y)
    {
        using var game = new TestGame();
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        Dots(Color.Red, new Vector2(0, -200));
        // The square covers the first red dots, so blue shows only if dots gathered for a batch
        // are drawn before what follows them.
        Square(canvas, Blue).At(0, -200);
        var turned = Dots(Green, new Vector2(100, 0));
        (turned.Scale, turned.Rotation) = (new Vector2(stretch, 1), rotation);
        Dots(Color.Red, new Vector2(-100, 200));
        game.Run(0.1f);

        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Red],
            [PixelAt(game, 320, 768), PixelAt(game, x, y), PixelAt(game, 220, 368)]);

        // Together they overflow one batch.
        Node Dots(Color color, Vector2 offset) => canvas.Child("Dots")
            .Add(new ParticleEmitter(new ParticleStyle("p_dot") { Count = 300, Size = 12, Offset = offset, Colors = [color] })).Node;
    }

    [Fact]
    public void BackdropsThatMeetLeaveNoSeamWhereverTheyLie()
    {
        using var game = new TestGame();
        var road = new Node("Canvas").Add<Canvas>().Node.Child("Road");
        foreach (int y in (int[])[-960, 960])
            road.Child("Stretch").Sized(640, 1920).At(0, y).Add(new Image(TestGame.Assets.Sprites["map_bg_0"]));

        // The two stretches meet at pixel row 568. Fractional shifts put the joint inside a row,
        // where two partly covered edges could let the dark background through.
        foreach (float shift in (float[])[0, 0.25f, 0.5f, -1.5f])
        {
            road.At(0, shift);
            using var picture = game.Stage.Photograph();
            Assert.All(Enumerable.Range(564, 8), y => Assert.True(picture.GetPixel(320, y).Green > 40, $"A seam at {shift}"));
        }
    }

    [Fact]
    public void OutlinedTextsLookTheSameMadeTogetherOrAheadOfNeedAndShownLongAfter()
    {
        var style = new TextStyle(90, Color.White) { Outline = Blue, OutlineWidth = 12, Drop = 4 };
        using var plain = Photograph(prepares: false);
        using var prepared = Photograph(prepares: true);
        Assert.Equal(plain.Pixels, prepared.Pixels);
        // Equal pixels alone would also pass if both pictures lacked the outline.
        Assert.Contains(SKColors.Blue, plain.Pixels);

        SKBitmap Photograph(bool prepares)
        {
            using var game = new TestGame();
            game.Stage.PixelScale = 1;
            var canvas = new Node("Canvas").Add<Canvas>().Node;
            canvas.Child("Below").At(0, -200).Add(new Label(style with { Fill = Green }, "Great!"));
            var label = canvas.Child("Word").Add(new Label(style, "Amazing!"));
            if (prepares)
            {
                game.Stage.Prepare(label);
                canvas.SetActive(false);
                // The word stays hidden for ten seconds after it was prepared, so whatever was
                // made ahead must still give the very same pixels when it is shown.
                game.Run(10);
                canvas.SetActive(true);
            }

            return game.Stage.Photograph();
        }
    }

    static Node Square(Node parent, Color color) => parent.Child("Square").Sized(100, 100).Add(new Box { Color = color }).Node;

    /// <summary>Counted from the top left, as in a picture.</summary>
    static SKColor PixelAt(TestGame game, int x, int y)
    {
        using var picture = game.Stage.Photograph();
        return picture.GetPixel(x, y);
    }
}
