/*
 * Asks for a rating: OK confirms with Director.Rate to follow, while "No thanks" confirms with
 * nothing to follow.
 */
namespace PrismDrift.Screens;

public sealed class RatePopup : NoticePopup
{
    protected override void Layout(Node canvas)
    {
        Notice("Rate Us", "heart", "We are glad to hear it!\nWould you give us a rating?", OnClickClose);
        Answers("No thanks", WhenStill(OnClickNoThanks), "OK", OnClickOK);
    }

    void OnClickOK() => Confirm(Director.Rate);

    void OnClickNoThanks() => Confirm();
}
