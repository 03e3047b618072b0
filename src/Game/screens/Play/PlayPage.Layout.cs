/*
 * Builds the nodes of the page and hands the puzzle controller the parts it drives. The order
 * matters: LayOutField creates Puzzle, and both bars then write to its members. The bars get their
 * scale in Awake and their width and offsets in SetUI, so positions here are relative to the bars.
 * The slots made last are the ones the booster and tutorial code looks up.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;
using PrismDrift.Services;
using PrismDrift.Theme;
using PrismDrift.Tutorial;

namespace PrismDrift.Screens;

public sealed partial class PlayPage
{
    /// <summary>
    /// Places topPosition, from which SetUI works out the ceiling of the field; it lies 11 above
    /// the foot of the bar's picture at 140.
    /// </summary>
    const float TopBarHeight = 129;

    // Heights above the foot of the bottom bar, which is drawn at four fifths of this size on the standard screen.
    const float BoosterHeight = 75, ShooterHeight = 232.5f;

    /// <summary>
    /// These fields are null until Layout has run, so nothing may use them earlier.
    /// </summary>
    Image background = null!;
    Node leftLine = null!, rightLine = null!;
    Node hud = null!, topUI = null!, bottomUI = null!;
    /// <summary>
    /// Marks on the two bars: SetUI fits the field between them, and CoGameStart lifts the shooter
    /// to the lower one.
    /// </summary>
    Node topPosition = null!, bottomPosition = null!;
    /// <summary>
    /// Two groups that fade as a whole: counters under popups that show coins, items around the
    /// start of a level.
    /// </summary>
    Node counters = null!, items = null!;
    Node watchAdsButton = null!;
    Node firework = null!, logo = null!, play = null!;
    Node tutoTouchArea = null!, boxTutorialPosition = null!;
    TutorialPopup tutorial = null!;
    MovesCounter moves = null!;
    Announcer announcer = null!;

    /// <summary>While this is active a clear ends on the game's logo, for recordings. Only the editor switches it on.</summary>
    public Node customMouse { get; private set; } = null!;

    /// <summary>The shooter, which waits below the screen until a level starts.</summary>
    Node bottom => Puzzle.shooterBoard;

    protected override void Layout(Node canvas)
    {
        LayOutScenery(Node.Child("Scenery").Add(new Canvas { Order = DrawOrder.Background, Camera = PageCamera }).Node);
        // Has to come before the bars, because they set members of Puzzle, and bottom is read from
        // it as well.
        LayOutField();

        hud = canvas.Child("Hud").Stretch();
        topUI = hud.Child("Top").At(Anchor.Top, 0, 0);
        bottomUI = hud.Child("Bottom").At(Anchor.Bottom, 0, 0);
        LayOutTopBar();
        LayOutBottomBar();
        announcer = hud.Child("Announcer").At(0, -110).Add<Announcer>();
        Puzzle.canvas = hud.Child("Flights").Stretch();

        // Both pictures hang from the canvas and not from hud, so hiding hud does not hide them;
        // ResetHud does.
        logo = canvas.Picture("logo").At(0, 150).Node;
        play = canvas.Picture(ButtonLook.Green.Sprite, 240, 96).At(0, -120).Node.SetScale(1.5f);
        play.Text("Play", Styles.Outlined(44, ButtonLook.Green.Outline)).At(0, 5);
        // Takes items, which is still null before LayOutBottomBar has run.
        tutorial = Node.Child("Tutorial", active: false).Add(new TutorialPopup(items));
    }

    void LayOutScenery(Node scenery)
    {
        // Only a first picture; Init puts in the one for the level.
        background = scenery.Picture(playBGs[0]);
        leftLine = Wall(Anchor.Right);
        rightLine = Wall(Anchor.Left);

        // With the pivot on its inner side, a wall can be placed right at the field's edge and
        // reaches outwards from there.
        Node Wall(Vector2 innerSide) => scenery.Picture("side_wall").Node.Pivoted(innerSide);
    }

    void LayOutField()
    {
        Puzzle = Node.Child("Puzzle").Add<PuzzleCtrl>();
        // btnCancel is used straight after the Add, so PuzzleCtrl must have made it by then.
        Puzzle.btnCancel.Get<Button>()!.Clicked = OnClickItemCancel;
        tutoTouchArea = bottom.Child("HandHint", active: false).Add<TutorialTouchArea>().Node;
        boxTutorialPosition = FieldParts.Spot(bottom, "SwapBox", 34, -14);
        firework = Node.Child("Fireworks", active: false).Add<Fireworks>().Node;
        firework.Depth = -10;
        customMouse = Node.Child("CustomMouse", active: false);
    }

    void LayOutTopBar()
    {
        // Wide enough for any screen, however far the bar is scaled down, and with a lid for the room beside a notch.
        const float Span = 4000;
        // The lid's foot lies 1 below the top of the bar, so the two overlap and leave no gap, and
        // it reaches 399 above.
        topUI.Child("Lid").Sized(Span, 400).Pivoted(Anchor.Bottom).At(0, -1).Add(new Box { Color = Palette.PanelLight });
        var bar = topUI.Picture("top_bar", Span, 140).At(0, -70);
        bar.Fit = ImageFit.Stretch;
        topPosition = topUI.Child("TopPosition").At(0, -TopBarHeight);

        // Kept apart from the bar's picture, so that FadeCounters leaves the bar itself in view.
        counters = topUI.Child("Counters").Stretch();
        Puzzle.mission = counters.Child("Mission").At(Anchor.Left, 104, -66).Add<Mission>();
        Puzzle.scoreText = counters.Text("0", Styles.White(31), 160).At(Anchor.Right, -180, -53);
        Puzzle.scoreProgress = counters.Child("Stars").At(Anchor.Right, -180, -89).Add<BubbleProgress>();
        // Unlike the score and the mission, this counter stays with the page, which feeds it from
        // the puzzle's events.
        moves = counters.Child("Moves").At(-38, -64).Add<MovesCounter>();
        counters.IconButton("glyph_pause", ButtonLook.Blue, OnClickPause, 68).Named("Pause").At(Anchor.Right, -44, -66);
    }

    void LayOutBottomBar()
    {
        bottomPosition = bottomUI.Child("BottomPosition").At(0, ShooterHeight);
        // The page and the puzzle share this one node, so a change of opacity or state by either
        // shows for both.
        items = Puzzle.itemForm = bottomUI.Child("Items").Stretch();
        // Same side and x as the firecracker's slot, so the charge ring surrounds it; move the two
        // together.
        var aroundFirstSlot = items.Child("Charge").At(Anchor.Left, 78, BoosterHeight + 2).SetScale(1.24f);
        Puzzle.firecrackerComboProgress = aroundFirstSlot.Add<ComboProgress>();
        AddSlot(Booster.Firecracker, OnClickFirecracker, Anchor.Left, 78);
        AddSlot(Booster.Bomb, OnClickBomb, Anchor.Left, 208);
        AddSlot(Booster.LineBurster, OnClickLineBurster, Anchor.Right, -208);
        AddSlot(Booster.Rainbow, OnClickRainbow, Anchor.Right, -78);

        var offer = bottomUI.Child("Offer").At(Anchor.Right, -84, ShooterHeight);
        watchAdsButton = offer.TileButton("video", "+3 Moves", OnClickWatchVideoAd).Named("WatchAds").Node;
        // The pulse scales the parent, while the button inside is what gets switched on and off.
        offer.Add(new ScaleUpDownAnimation { startScale = new Vector2(1.15f), nextScale = new Vector2(1.25f), duration = 0.6f });
        watchAdsButton.Add<WatchAdAnimation>();

        // Fills the dictionary under the booster itself; a booster without a slot here would make
        // the lookup in TargetsOf throw.
        void AddSlot(Booster booster, Action onClick, Vector2 side, float x) => slots[booster] =
            items.Child(booster.Item).At(side, x, BoosterHeight).Add(new Item(ItemLooks.Sprite(booster.Item), onClick));
    }
}
