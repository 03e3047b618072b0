/*
 * Tests the player's country, turns a version into a comparable number, and opens the store,
 * privacy and support links named in the settings. The country checks compare the code that
 * NativeInterface reports, and the privacy page depends on one of them. The three ways out all end
 * in OpenLink, which logs a warning instead of opening a blank setting.
 */
using System.Globalization;

namespace PrismDrift.Screens;

// The player's country, the game's version, and the ways out of the game.
public sealed partial class Director
{
    const string MailSubject = "Prism Drift Voyage";
    const string MailRule = "**************************";

    /// <summary>The score of 1.0.0, which every text that is no version gets too.</summary>
    const int FirstVersionScore = 10000;

    public static bool HasStorePage => !string.IsNullOrWhiteSpace(Runtime.Settings.StorePage);

    public static bool HasSupportAddress => !string.IsNullOrWhiteSpace(Runtime.Settings.SupportAddress);

    public static bool IsKR() => NativeInterface.GetCurrentLocaleID() == "KR";

    public static bool IsUS() => NativeInterface.GetCurrentLocaleID() == "US";

    public static bool IsEU() => NativeInterface.GetCurrentLocaleID()
        is "BE" or "FR" or "IT" or "LU" or "NL" or "DE" or "DK" or "IE" or "GB" or "GR" or "PT" or "ES" or "AT" or "FI"
        or "SE" or "HU" or "CY" or "CZ" or "EE" or "LV" or "LT" or "MT" or "PL" or "SK" or "SI" or "BG" or "RO" or "HR";

    /// <summary>A number that grows with the version: 1.10.3 is 11003.</summary>
    public static int GetVersionScore(string? version)
    {
        try
        {
            // Thrown inside the try, so a null is caught below, logged and scored like a version
            // that cannot be parsed.
            ArgumentNullException.ThrowIfNull(version);
            // Only three parts are scored: 1.2 gives 10000 without a log, while 1.x.3 fails to
            // parse and is logged. Minor and patch have room for two digits each: 1.2.3 gives
            // 10203, but 1.0.100 would equal 1.1.0.
            return version != "prev1.1.9" && version.Split('.') is [var major, var minor, var patch]
                ? Number(major) * 10000 + Number(minor) * 100 + Number(patch)
                : FirstVersionScore;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentNullException)
        {
            // Needs flurryHelper, which the start sequence sets, so a faulty version can be scored
            // only after that.
            flurryHelper.LogBug(nameof(GetVersionScore), failure.ToString(), ("version", version ?? ""));
            return FirstVersionScore;
        }

        static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }

    public static void Rate() => OpenLink("store page", Runtime.Settings.StorePage);

    public static void PrivacyPolicy() =>
        OpenLink("privacy page", IsKR() ? Runtime.Settings.KoreanPrivacyPage : Runtime.Settings.PrivacyPage);

    public static void SendFeedback()
    {
        string body = $"How can we help?\n\n\n\n\n\n{MailRule}\nuserid : {NativeInterface.AdvertiserIdentifier()}"
            + $"\napp_version : {NativeInterface.GetBundleVersion()}\nos : {NativeInterface.PlatformName}\n{MailRule}";
        string address = Runtime.Settings.SupportAddress;
        // The address is passed as the setting, since the finished mailto link is never blank and
        // would hide a missing address from the check.
        OpenLink("support address", address, $"mailto:{address}?subject={EscapeURL(MailSubject)}&body={EscapeURL(body)}");
    }

    /// <summary>Percent-encodes a text; a space becomes "%20", since mail programs would show a "+".</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>
    /// The setting decides whether anything opens; the link, when given, is what opens in its
    /// place.
    /// </summary>
    static void OpenLink(string what, string setting, string? link = null)
    {
        if (string.IsNullOrWhiteSpace(setting))
            Log.Warning($"The settings name no {what}, so nothing was opened.");
        else
            Runtime.Links.Open(link ?? setting);
    }
}
