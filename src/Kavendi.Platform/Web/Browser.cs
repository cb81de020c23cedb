using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Kavendi.Platform;

internal sealed class Browser(Action<Uri> launch, ILogger logger, Action<string> tell) : IBrowser
{
    /// <summary>The address is one argument of the system's opener; no shell sees it.</summary>
    public static void LaunchSystemBrowser(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        Process.Start(start)?.Dispose();
    }

    public void Open(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            logger.LogWarning("Refused to open a link that is not http or https: {Url}", url);
            return;
        }

        try
        {
            launch(address);
        }
        catch (Win32Exception)
        {
            tell($"Cannot start a browser for {address.AbsoluteUri}");
        }
    }
}
