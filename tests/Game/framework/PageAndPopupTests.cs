/*
 * Checks the page manager and the popup manager against a small scene that the constructor builds:
 * pages A, B and C and popups of the same names. Page A is opened before each test, and the tests
 * then change pages or show and hide popups while stepping the game themselves. Page hooks and
 * popup results write into one shared list, so a single comparison covers what happened and in
 * which order. Time moves on only when a test steps or runs the game, which makes a check straight
 * after a call a check of the same frame.
 */
using PrismDrift.Theme;

namespace PrismDrift.Tests.Framework;

public sealed class PageAndPopupTests : IDisposable
{
    /// <summary>
    /// Each NotingPage gets this same list, so entries of different pages and of popup callbacks
    /// stand in the order in which they happened.
    /// </summary>
    readonly List<string> seen = [];
    readonly TestGame game = new();

    public PageAndPopupTests()
    {
        // The scene is built inactive and switched on once complete, so the managers come up with
        // their pages and popups already below them.
        var scene = new Node("Scene", active: false);
        var pages = scene.Child("Pages").Add<NRPageManager>().Node;
        var popups = scene.Child("Popups").Add<NRPopupManager>().Node;
        foreach (string name in (string[])["A", "B", "C"])
        {
            pages.Child(name).Add(new NotingPage(seen));
            popups.Child(name).Add<YesPopup>();
        }

        scene.SetActive(true);
        NRPageManager.Change("A");
        // Opening A has run that page's enter hooks; their entries are dropped so that a test sees
        // just its own.
        seen.Clear();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected seconds are compared with the stage's clock, not with a time taken at the
    /// change. That works because the constructor steps no frame, so the clock still stands at zero
    /// when the change begins. The tolerance of 0.04 is a little over two frames at sixty a second.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(nameof(CustomTransition), 0.43)]
    [InlineData(nameof(FadeTransition), 1)]
    public void AChangeRunsTheHooksInOrderWithInputOffThroughout(string? transition, double seconds)
    {
        NRPageManager.Transition = transition switch
        {
            nameof(CustomTransition) => new Node("Transition").Add<CustomTransition>(),
            nameof(FadeTransition) => new FadeTransition(),
            _ => null,
        };

        NRPageManager.Change("B", 7);
        // Input coming back on the current page marks the end of the change. Until then each frame
        // must also report a running transition, so a gap between the two states fails here.
        while (!NRPageManager.CurrentPage.InputEnabled)
        {
            Assert.True(NRPageManager.IsPlayingTransition);
            game.Step();
        }

        Assert.Equal(["A will leave", "A did leave", "B will enter 7", "B did enter 7"], seen);
        Assert.Equal(seconds, game.Stage.Time, 0.04);
        Assert.Equal("B", game.Find<NRPageHandler>().Node.Name);
    }

    [Fact]
    public void ADoubleClickDeliversOneResultWhileThePopupStillCountsAsOpen()
    {
        // The callback asks for the popup's state while it is being called, which pins the order:
        // the opener is answered first, and the popup stops counting as open afterwards.
        Show("A", result => seen.Add($"{result}, open: {NRPopupManager.IsOpenedPopup("A")}"));
        Assert.Throws<InvalidOperationException>(() => Show("A"));
        game.Run(1);
        var popup = game.Find<YesPopup>();

        game.Click(Stage.PortraitScreen / 2);
        game.Click(Stage.PortraitScreen / 2);
        // This third hide goes round the button and carries another result, so the popup itself
        // has to turn it down; a result of "again" in the list would show that it did not.
        popup.StartRoutine(popup.CoHide("again"));
        game.Run(1);

        Assert.Equal(["yes, open: True"], seen);
        Assert.Equal((1, false), (popup.Clicks, NRPopupManager.IsOpenedPopup("A")));
    }

    [Fact]
    public void AFreedSlotIsReusedButTheBackKeyClosesOnlyWhatIsOnTop()
    {
        Show("A");
        Show("B");
        NRPopupManager.Hide("A", null);
        Show("C");
        game.Run(1);
        // C was shown last but took the slot that A left below B, so the current popup is still B.
        // The back key goes by what is on top instead, which is C.
        Assert.Equal("B", NRPopupManager.CurrentPopup!.Node.Name);

        // The second comes while C is on its way out, and has yet to answer its opener.
        game.Back();
        game.Back();
        game.Run(1);
        Assert.Equal((true, false), (NRPopupManager.IsOpenedPopup("B"), NRPopupManager.IsOpenedPopup("C")));
    }

    /// <summary>
    /// A and B take the first and second slot. B's is freed last, so C gets the second slot and A
    /// the first. The current popup is the one in the highest slot, C, while the top popup is the
    /// one shown last, A.
    /// </summary>
    [Fact]
    public void SlotsFreedWhileNothingElseIsOpenAreReusedLastFreedFirst()
    {
        Show("A");
        Show("B");
        NRPopupManager.Hide("A", null);
        NRPopupManager.Hide("B", null);
        Show("C");
        Show("A");

        Assert.Equal(("C", "A"), (NRPopupManager.CurrentPopup!.Node.Name, NRPopupManager.TopPopup!.Node.Name));
    }

    [Fact]
    public void APopupThatIsShownAgainOnItsWayOutAnswersItsFirstOpenerAndStaysOpen()
    {
        Show("A", result => seen.Add($"first: {result}"));
        game.Run(1);
        NRPopupManager.Hide("A", "sent away");
        // A hide through the manager ends the open state at once, before the popup has finished
        // leaving; that is what lets the same name be shown again on the next line without
        // raising.
        Assert.False(NRPopupManager.IsOpenedPopup("A"));

        Show("A", result => seen.Add($"second: {result}"));
        game.Run(1);
        game.Click("Yes");
        game.Run(1);

        Assert.Equal(["first: sent away", "second: yes"], seen);
    }

    [Fact]
    public void ASlideComesFromBeyondTheScreenAndWithNoDirectionDoesNotMove()
    {
        var canvas = new Node("Canvas").Add<Canvas>();
        var form = canvas.Node.Child("Form").At(0, 30);
        var slide = canvas.Node.Add(new SlideAnimation(form)
        {
            InDirection = SlideAnimation.DIRECTION.LEFT,
            OutDirection = SlideAnimation.DIRECTION.NONE,
        });

        // The first position is set as the routine starts, before any frame: 640 to the left of
        // the resting place, with the height of 30 kept.
        slide.StartRoutine(slide.AnimationIn());
        Assert.Equal(new Vector2(-640, 30), form.AnchoredPosition);
        game.Run(0.5f);
        // Without a direction there is nothing to wait for, so the routine is done within the call
        // that starts it.
        Assert.True(slide.StartRoutine(slide.AnimationOut()).IsDone);
        Assert.Equal(new Vector2(0, 30), form.AnchoredPosition);
    }

    static void Show(string name, Action<object?>? closed = null) => NRPopupManager.Show(name, NRPageManager.CurrentPage, closed);

    /// <summary>
    /// Puts the node's name before each hook, and the parameter after the enter hooks, so an entry
    /// tells which page was called and with what.
    /// </summary>
    sealed class NotingPage(List<string> seen) : NRPageHandler
    {
        public override void OnWillEnter(object? param) => seen.Add($"{Node.Name} will enter {param}");

        public override void OnDidEnter(object? param) => seen.Add($"{Node.Name} did enter {param}");

        public override void OnWillLeave() => seen.Add($"{Node.Name} will leave");

        public override void OnDidLeave() => seen.Add($"{Node.Name} did leave");

        protected override void Layout(Node canvas) { }
    }

    sealed class YesPopup : Popup
    {
        public int Clicks { get; private set; }

        protected override void Layout(Node canvas) => Form().TextButton("Yes", ButtonLook.Green, () =>
        {
            // Counted before the hide, so a click that reaches the button shows up even when the
            // popup ignores the hide that follows.
            Clicks++;
            Hide("yes");
        });
    }
}
