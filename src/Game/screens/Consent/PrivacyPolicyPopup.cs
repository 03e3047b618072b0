/*
 * Greets the player and links to the privacy page; Accept runs the inherited OnClickAccept, which
 * records consent, starts the ads and hides the popup, with no age asked.
 */
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed class PrivacyPolicyPopup : ConsentPopup
{
    const string Greeting = "Before you set sail, please read our privacy policy. It tells you what the game stores, and why.";

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Welcome!", 740, onClose: null);
        panel.Picture("logo", 330, 208).At(0, 184);
        panel.Paragraph(Greeting, 440, 150).At(0, -10);
        panel.PrivacyButton(320).At(0, -150);
        panel.TextButton("Accept", ButtonLook.Green, OnClickAccept, 320).At(0, -266);
    }
}
