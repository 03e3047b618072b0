/*
 * Resolves an address to an absolute URI and hands it to the platform's opener. Open logs a
 * warning and starts nothing when Resolve gives null, and logs a different one when the launcher
 * answers false.
 */
namespace PrismDrift.Platform;

/// <summary>Opens links with the system's opener, which would as readily run a program: hence the few schemes.</summary>
public sealed class SystemLinks(string assetsFolder, ILauncher launcher, ILog log) : ILinks
{
    public void Open(string address)
    {
        if (Resolve(address) is not { } link)
            log.Warning($"\"{address}\" is not a web or mail address, and was not opened.");
        else if (!Launch(link.AbsoluteUri))
            log.Warning($"Found no program to open {link.AbsoluteUri} with.");
    }

    Uri? Resolve(string address)
    {
        // Tested first, because the page becomes a file URI, a scheme that the check below turns
        // away.
        if (address == Settings.ShippedPrivacyPage)
            return new Uri(Path.GetFullPath(Path.Combine(assetsFolder, address)));

        return Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            ? link
            : null;
    }

    bool Launch(string link) => OperatingSystem.IsWindows()
        ? launcher.Start("rundll32.exe", "url.dll,FileProtocolHandler", link)
        : launcher.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", link);
}
