using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Says why there is no video to watch.</summary>
public sealed class AlertPopup : NoticePopup
{
    const string noAds = "There is no video to watch just now.\nPlease try again later.";
    const string noInternet = "There is no internet connection.\nPlease check it and try again.";

    public override void OnWillEnter(object? param)
    {
        base.OnWillEnter(param);
        (string picture, Message.Text) = NativeInterface.IsNetworkReachable ? ("video", noAds) : ("no_network", noInternet);
        Picture.Sprite = SpriteManager.GetSprite(picture);
    }

    protected override void Layout(Node canvas)
    {
        Notice("No Video", "video", noAds, OnClickClose);
        Answer("OK", OnClickOK);

        // Unlike other dialogs, this one can be closed while it is still appearing.
        CloseMark.Get<ThemeButton>()!.Clicked = OnClickClose;
    }

    void OnClickOK() => Confirm();
}
