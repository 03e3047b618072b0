/*
 * Asks an unhappy player for feedback; the mail button hands Director.SendFeedback to Confirm,
 * which runs it before hiding the popup.
 */
namespace PrismDrift.Screens;

public sealed class FeedBackPopup : NoticePopup
{
    protected override void Layout(Node canvas)
    {
        Notice("Feedback", "heart_broken", "What could we do better?\nWe would love to hear from you.", OnClickClose);
        Answers("No thanks", OnClickNoThanks, "Mail", OnClickMail);
    }

    void OnClickMail() => Confirm(Director.SendFeedback);

    void OnClickNoThanks() => Confirm();
}
