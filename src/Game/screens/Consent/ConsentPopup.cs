using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Base of the popups that take the player's consent. Giving it is the only way out.</summary>
public abstract class ConsentPopup : Popup
{
    public override void OnWillEnter(object? param) => Sfx.Popup();

    protected sealed override void OnBack() { }

    protected void OnClickAccept()
    {
        Sfx.Button();
        UserData.IsAgreePrivacyPolicy = true;
        Director.AdsInit();
        Hide();
    }
}

static class PrivacyLink
{
    /// <summary>A button that opens the privacy page and leaves its popup open.</summary>
    public static ThemeButton PrivacyButton(this Node parent, float width) =>
        parent.TextButton("Privacy Policy", ButtonLook.Purple, OnClickPrivacyPolicy, width, 72, "glyph_shield");

    static void OnClickPrivacyPolicy()
    {
        Sfx.Button();
        Director.PrivacyPolicy();
    }
}
