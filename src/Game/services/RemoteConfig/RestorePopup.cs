/*
 * Shows a message handed over by its opener, with OK and the close button both closing it without
 * a result.
 */
using PrismDrift.Theme;

namespace PrismDrift.Services;

/// <summary>Tells the player that lost progress is back. Its parameter is the text.</summary>
public sealed class RestorePopup : Popup
{
    Label notice = null!;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        // The opener must pass a string, since an object of another type makes this cast throw as
        // the popup enters.
        notice.Text = (string)param!;
    }

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Restored", 640, OnClickClose);
        panel.Shine(250).At(0, 150);
        panel.Picture("star", 130).At(0, 150);
        notice = panel.Paragraph("", 440, 200).At(0, -42);
        panel.TextButton("OK", ButtonLook.Green, OnClickOK).At(0, -218);
    }

    void OnClickOK()
    {
        Sfx.Button();
        Hide();
    }

    void OnClickClose() => Cancel();
}
