namespace PrismDrift.Platform;

/// <summary>Where the house networks show their cards. The game draws them, and provides this to its stage.</summary>
public interface IAdScreen
{
    static IAdScreen Current => Stage.Current.Service<IAdScreen>();

    Vector2 BannerSize { get; }

    bool IsShowingCard { get; }

    void SetBannerVisible(bool isVisible);

    /// <param name="closed">Hears whether the card ran to its end, as opposed to being skipped.</param>
    void ShowCard(bool isRewarded, Action<bool> closed);
}
