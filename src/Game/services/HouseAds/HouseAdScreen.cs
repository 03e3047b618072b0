using PrismDrift.Platform;

namespace PrismDrift.Services;

/// <summary>Draws the house networks' play tips, on a strip at the foot of the screen or on a card over all of it.</summary>
public sealed class HouseAdScreen : Component, IAdScreen
{
    TipBanner banner = null!;
    TipCard card = null!;

    public Vector2 BannerSize => new Vector2(1, TipBanner.Height / Stage.PortraitScreen.X) * Stage.ScreenSize.X;

    public bool IsShowingCard => card.IsLive;

    public void SetBannerVisible(bool isVisible) => banner.Node.SetActive(isVisible);

    public void ShowCard(bool isRewarded, Action<bool> closed) => card.Show(Tips.Next(), isRewarded, closed);

    protected override void Build()
    {
        banner = Node.Child("Banner", active: false).Add<TipBanner>();
        card = Node.Child("Card", active: false).Add<TipCard>();
        Stage.Provide<IAdScreen>(this);
    }
}
