namespace PrismDrift.Screens;

/// <summary>Says that the player's coins do not cover a booster.</summary>
public sealed class CoinPopup : NoticePopup
{
    protected override void Layout(Node canvas)
    {
        Notice("More Coins", "coin_pile_2", "You do not have enough coins for that. Get more in the store!", onClose: null);
        Answer("OK", WhenStill(OnClickOK));
    }

    void OnClickOK() => Confirm();
}
