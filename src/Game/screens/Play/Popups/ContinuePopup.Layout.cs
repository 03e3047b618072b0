/*
 * Builds the continue popup and sizes it for the video offer. Layout makes two alternative
 * contents, a plain one and one that warns of lost quest progress, and OnWillEnter later shows one
 * of them. The buttons sit below both and stay when the contents change. ShowVideoOffer then shows
 * or hides the watch button and sets the height to match, so Layout must have filled the fields
 * first.
 */
using PrismDrift.Progression;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed partial class ContinuePopup
{
    const float Height = 640, VideoRowHeight = 100;

    Counter coinCount = null!;
    Node form = null!;
    Node defaultContents = null!, dailyQuestContents = null!, watchAndPlay = null!;
    DailyQuestBanner banner = null!;

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Out of Moves!", Height, OnClickClose);
        // ShowVideoOffer resizes this parent of the panel, not the panel itself.
        form = panel.Parent!;
        coinCount = AddCoinCounter();

        defaultContents = panel.Child("Plain").At(Anchor.Top, 0, 0);
        AddMoves(defaultContents.Child("Moves").At(0, -232));
        defaultContents.Text($"Add {Moves} moves and keep playing!", Styles.Brown(32), 460).At(0, -416);

        dailyQuestContents = panel.Child("Quests").At(Anchor.Top, 0, 0);
        // The same group at two thirds of its size leaves room for the banner below.
        AddMoves(dailyQuestContents.Child("Moves").At(0, -172).SetScale(0.66f));
        dailyQuestContents.Text("Give up now and you lose these:", Styles.Brown(28), 460).At(0, -302);
        banner = DailyQuestBanner.ForContinuePopup(dailyQuestContents).At(0, -386);

        var ok = panel.TextButton("Play On", ButtonLook.Green, OnClickOK, 444, 112).Named("OK").At(Anchor.Top, 0, -526);
        AddAmount(ok, $"{Price}", ButtonLook.Green);
        // At -634 the button is only 6 short of the base height of 640, so it needs the extra 100
        // that ShowVideoOffer adds.
        var watch = panel.TextButton("Watch", ButtonLook.Red, OnClickWatchAd, 444, 88, "glyph_video").At(Anchor.Top, 0, -634);
        AddAmount(watch, $"+{AdManagerInterface.watchVideoPrice}", ButtonLook.Red);
        watchAndPlay = watch.Node;

        // For systems that ask before an app may track; none that the game runs on does.
        panel.TextButton("More videos", ButtonLook.Blue, OnClickAllowTracking, 444, 88).At(Anchor.Top, 0, -634).Hidden();
    }

    static void AddMoves(Node place)
    {
        place.Shine(330);
        place.Picture("b_green", 92).At(-136, -44).Bobbing(12, 0.9f);
        place.Picture("b_orange", 68).At(-132, 70).Bobbing(10, 0.7f);
        place.Picture("b_blue", 84).At(134, 56).Bobbing(12, 1.1f);
        place.Picture("b_pink", 64).At(128, -62).Bobbing(10, 0.8f);
        place.ExtraMoves(Moves).Pulsing(1.05f);
    }

    /// <summary>Moves a button's caption aside for an amount of coins.</summary>
    static void AddAmount(ThemeButton button, string amount, ButtonLook look)
    {
        var caption = button.Caption!;
        // The caption goes to x -84, or to -64 when an icon stands to its left, and keeps its y.
        // "Play On" has no icon and gets -84; "Watch" has one and gets -64.
        caption.At(-84 + (button.Icon == null ? 0 : 20), caption.Node.AnchoredPosition.Y);
        button.Icon?.At(Anchor.Left, 56, 4);
        button.Node.Picture("coin", caption.FontSize * 1.25f).At(60, 4);
        button.Node.Text(amount, Styles.Outlined(caption.FontSize, look.Outline)).At(140, 6);
    }

    void ShowVideoOffer(bool isShown)
    {
        watchAndPlay.SetActive(isShown);
        // The height is set from the constants, 740 with the offer and 640 without, so repeated
        // calls do not add up.
        form.Sized(form.Size.X, isShown ? Height + VideoRowHeight : Height);
    }
}
