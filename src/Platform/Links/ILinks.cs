namespace PrismDrift.Platform;

public interface ILinks
{
    /// <summary>Opens a web page, a mail composer or <see cref="Settings.ShippedPrivacyPage"/> outside the game.</summary>
    void Open(string address);
}
