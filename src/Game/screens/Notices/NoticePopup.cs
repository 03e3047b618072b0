using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Base of the small popups that show a picture and a few lines, and ask one question at most.</summary>
public abstract class NoticePopup : Popup
{
    const float Height = 620;
    const float PictureY = 124;
    const float ButtonY = -214;

    Node panel = null!;

    protected Image Picture { get; private set; } = null!;

    protected Label Message { get; private set; } = null!;

    public override void OnWillEnter(object? param) => Sfx.Popup();

    protected void OnClickClose() => Cancel();

    /// <summary>Closes as a confirming button does, after doing what was confirmed.</summary>
    protected void Confirm(Action? action = null)
    {
        Sfx.Button();
        action?.Invoke();
        Hide();
    }

    /// <summary>The same handler, deaf while the popup appears or vanishes.</summary>
    protected Action WhenStill(Action handler) => () =>
    {
        if (!IsPlayingAnimation)
            handler();
    };

    protected void Notice(string title, string picture, string message, Action? onClose)
    {
        panel = Dialog(title, Height, onClose);
        panel.Shine(290).At(0, PictureY).Node.Opacity = 0.6f;
        Picture = panel.Picture(picture, 180).At(0, PictureY).Bobbing(height: 8, seconds: 1.1f);
        Message = panel.Paragraph(message, 440, 140).At(0, -74);
    }

    protected void Answer(string caption, Action onClick) => panel.TextButton(caption, ButtonLook.Green, onClick).At(0, ButtonY);

    /// <summary>A second choice on the left, and the way forward on the right.</summary>
    protected void Answers(string second, Action onSecond, string first, Action onFirst)
    {
        panel.TextButton(second, ButtonLook.Blue, onSecond, 220, 88).At(-116, ButtonY);
        panel.TextButton(first, ButtonLook.Green, onFirst, 220, 88).At(116, ButtonY);
    }
}
