/*
 * Plays one fixed clip for each common interface event, so callers name the event and not the
 * clip.
 */
namespace PrismDrift.Theme;

/// <summary>The sounds that every screen makes.</summary>
public static class Sfx
{
    public static void Button() => NRSound.Play("sfx_btn_common");

    public static void Cancel() => NRSound.Play("sfx_btn_cancel");

    public static void Popup() => NRSound.Play("sfx_popup_common");

    public static void Coin() => NRSound.Play("sfx_getcoin");
}
