/*
 * Checks widgets and animations by running real frames and reading back texts, scales, colours and
 * positions. Each test makes its own game first, since nodes, sprites and the simulated pointer
 * need one. Pager tests share a view 400 wide, and their expected positions and turning points
 * follow from that width. A few tests at the end cover the screen's orientation, bitmap trimming
 * and singletons.
 */
using PrismDrift.Theme;
using SkiaSharp;

namespace PrismDrift.Tests.Framework;

public class WidgetTests
{
    /// <summary>
    /// Presses and drags start here, over the canvas content that the tests build.
    /// </summary>
    static readonly Vector2 Middle = Stage.PortraitScreen / 2;

    /// <summary>Each text shown, with the frame at which it first showed, at sixty frames a second.</summary>
    [Theory]
    [InlineData("1,000", 1003, "1,001@0 1,002@10 1,003@20")]
    [InlineData("3 coins", 1, "2@0 1@15")]
    [InlineData("7 coins", 7, "7 coins@0")]
    public void ACountStepsFromTheNumberShownToItsGoal(string text, int goal, string shown)
    {
        using var game = new TestGame();
        var label = new Node("Root").Add<TextMeshEx>().Node.Text(text, Styles.White(20));
        // Half a second is shared out among the steps, the first of which shows at once: three
        // steps from 1,000 to 1,003 take ten frames each, two steps from 3 to 1 take fifteen. With
        // the goal already reached the text stays untouched, words included.
        TextMeshEx.IncreaseNumberWithAnimation(label, goal);

        var texts = new List<string>();
        for (int frame = 0; frame < 40; frame++, game.Step())
        {
            // The "@" ends the number, so that "1" is not taken as seen because of an entry such
            // as "1,001@0".
            if (!texts.Exists(seen => seen.StartsWith(label.Text + "@", StringComparison.Ordinal)))
                texts.Add($"{label.Text}@{frame}");
        }

        Assert.Equal(shown, string.Join(' ', texts));
    }

    [Fact]
    public void AHeldButtonGrowsDarkensAndSinksAndRecoversWhenThePointerLeaves()
    {
        using var game = new TestGame();
        var button = NewCanvas().TextButton("Go", ButtonLook.Green, () => { });
        var shadow = button.Node.Add<DropShadow>();
        // Read before the effect is added, as the value to which the shadow has to return.
        var rest = shadow.Offset;
        button.Node.Add<SelectableEffectShadow>();

        game.Press(Middle);
        game.Run(0.2f);
        Assert.Equal((1.06f, button.Colors.Pressed, Vector2.Zero), (button.Node.Scale.X, button.Caption!.Tint, shadow.Offset));

        // The pointer leaves without being released, so the recovery comes from leaving the button
        // and not from letting go.
        game.MoveTo(Vector2.Zero);
        game.Run(0.2f);
        Assert.Equal((1, Color.White, rest), (button.Node.Scale.X, button.Caption.Tint, shadow.Offset));
    }

    [Fact]
    public void ALoopStopsWhereItStandsAndStartsAfresh()
    {
        using var game = new TestGame();
        var pulse = new Node("Pulse").Add<ScaleUpDownAnimation>();
        game.Run(0.3f);
        pulse.Enabled = false;
        // Time passes while the animation is off; the scale must stay at the 1.1 reached before.
        // Switching it on again begins from 1 rather than going on from there.
        game.Run(0.2f);
        Assert.Equal(1.1, pulse.Node.Scale.X, 3);
        pulse.Enabled = true;
        Assert.Equal(1, pulse.Node.Scale.X);
    }

    /// <summary>
    /// A drag of 60 within 5 frames is a flick and turns the page; the same 60 over 40 frames is
    /// not, and falls back because it is under half the page width of 400. A slow 300 is past the
    /// half and settles on the next page. A flick to the right on the first page has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(-60, 5, 1)]
    [InlineData(60, 5, 0)]
    [InlineData(-60, 40, 0)]
    [InlineData(-300, 40, 1)]
    public void APagerTurnsOnAFlickAndOtherwiseSettlesOnTheNearestPage(float distance, int frames, int page)
    {
        using var game = new TestGame();
        var pages = NewPages();
        var announced = new List<int>();
        pages.HSRS.OnChangeItem += (index, _) => announced.Add(index);
        pages.Rebuild(3, 2, 2);
        game.Step();

        game.Drag(Middle, Middle + new Vector2(distance, 0), frames);
        game.Run(1);

        Assert.Equal(-400 * page, pages.SR.Content!.AnchoredPosition.X);
        // The event is raised for an actual change of page, so a drag that falls back announces
        // nothing.
        Assert.Equal(page == 0 ? [] : [page], announced);
        Assert.Equal(page, pages.HSRS.IndicatorParent.GetAll<Image>().FindIndex(icon => icon.Sprite!.Name == "star"));
    }

    [Fact]
    public void RebuiltPagesReuseTheirButtonsAndReportEach()
    {
        using var game = new TestGame();
        var pages = NewPages();
        var listener = pages.Node.Add<LevelListener>();
        pages.EventListener = pages.Node;
        pages.Rebuild(2, 3, 2);
        // Two pages of three by two buttons give six levels each, numbered from 0 on each page.
        Assert.Equal([0, 1, 2, 3, 4, 5, 100, 101, 102, 103, 104, 105], listener.Levels);

        pages.Rebuild(1, 2, 2);
        // The buttons no longer needed are switched off and kept: four are active out of the
        // twelve made before. A count of zero leaves none active.
        Assert.Equal((4, 12), (pages.Node.GetAll<Box>().Count, pages.Node.GetAll<Box>(includeInactive: true).Count));
        pages.Rebuild(1, 0, 2);
        Assert.Empty(pages.Node.GetAll<Box>());
    }

    [Fact]
    public void ABackgroundIsFittedToTheScreenAndATurnOfTheScreenIsReportedOnce()
    {
        using var game = new TestGame(new TestSetup { Screen = new Vector2(1080, 1920) });
        var background = new Node("Background").Add(new SpriteRenderer { Sprite = SpriteManager.GetSprite("play_bg_0") });
        background.Node.Add(new AspectCamera(game.Stage.Camera, background));
        background.Node.Add(new BGStretch(game.Stage.Camera, background));
        var turns = new List<OrientationObserver.ORIENTATION>();
        OrientationObserver.OnChangedOrientation += (orientation, _) => turns.Add(orientation);
        OrientationObserver.Enabled = true;
        game.Step();
        Assert.Equal(640 / 56.0, game.Stage.Camera.ViewSize.X, 3);
        Assert.Equal(1.0016, background.Node.Scale.X, 4);

        // A square screen counts as landscape. Three frames pass so that a repeated report would
        // show, and the portrait screen at the start must not have been reported either.
        game.Stage.ScreenSize = new Vector2(900, 900);
        game.Step(3);
        Assert.Equal([OrientationObserver.ORIENTATION.Landscape], turns);
    }

    [Fact]
    public void TrimmingKeepsTheVisiblePixels()
    {
        using var picture = new SKBitmap(10, 10);
        picture.Erase(SKColors.Transparent);
        picture.SetPixel(2, 3, SKColors.Red);
        picture.SetPixel(6, 4, SKColors.Blue);

        // The bitmap is cut in place to the box around the two visible pixels: columns 2 to 6 make
        // a width of 5, rows 3 to 4 a height of 2. Red moves to the corner and blue to (4, 1).
        picture.Trim();

        Assert.Equal((5, 2, SKColors.Red, SKColors.Blue),
            (picture.Width, picture.Height, picture.GetPixel(0, 0), picture.GetPixel(4, 1)));
    }

    [Fact]
    public void ASingletonIsMadeOnceAndIsGoneAfterItsDestructionUntilAnotherWakes()
    {
        using var game = new TestGame();
        var first = Lonely.Instance;
        Assert.Same(first, Lonely.Instance);

        first.Node.Destroy();
        game.Step();
        // After the destruction the property gives null instead of making a replacement; the next
        // component of the type that wakes takes the place.
        Assert.Null(Lonely.Instance);
        Assert.Same(new Node("Second").Add<Lonely>(), Lonely.Instance);
    }

    static Node NewCanvas() => new Node("Canvas").Add<Canvas>().Node;

    /// <summary>
    /// Builds a view whose width of 400 is also the distance between two pages. The template gives
    /// each button a Box, which is how the tests count buttons.
    /// </summary>
    static NRScrollRectLevel NewPages()
    {
        var view = NewCanvas().Child("View").Sized(400, 300);
        view.Add(new ScrollView(Axis.Horizontal) { Content = view.Child("Content") });
        view.Add(new NRHorizontalScrollRectSnap
        {
            ItemIndicatorAlign = NRHorizontalScrollRectSnap.ITEM_INDICATOR_ALIGN.BOTTOM,
            ActiveIcon = SpriteManager.GetSprite("star"),
            DeactiveIcon = SpriteManager.GetSprite("star_empty"),
        });
        return view.Add(new NRScrollRectLevel { LevelTemplate = button => button.Add<Box>() });
    }

    sealed class Lonely : Singleton<Lonely>;

    sealed class LevelListener : Component, IScrollRectLevel
    {
        public List<int> Levels { get; } = [];

        public void OnUpdatePage(int pageIndex, Node target) { }

        /// <summary>
        /// Packs page and level into one number, so level 3 on page 1 becomes 103; this stays
        /// unambiguous below a hundred levels a page.
        /// </summary>
        public void OnUpdateLevel(int pageIndex, int levelIndex, Node target) => Levels.Add(pageIndex * 100 + levelIndex);
    }
}
