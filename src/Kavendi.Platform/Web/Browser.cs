using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Kavendi.Platform;

internal sealed class Browser(Func<Uri, Task> launch, ILogger logger, AnswerQueue answers) : IBrowser
{
    /// <summary>How long the system's opener has to say that it found no browser. One that runs the browser itself stays.</summary>
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(10);

    public event Action<string>? CouldNotOpen;

    /// <summary>The address is one argument of the system's opener; no shell sees it. Fails if the opener finds no browser.</summary>
    public static async Task LaunchSystemBrowser(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        using var opener = Process.Start(start) ?? throw new IOException("The system's opener did not start.");
        using var patience = new CancellationTokenSource(OpenerPatience);
        try
        {
            await opener.WaitForExitAsync(patience.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (opener.ExitCode != 0)
        {
            throw new IOException($"The system's opener ended with code {opener.ExitCode}.");
        }
    }

    public void Open(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            logger.LogWarning("Refused to open a link that is not http or https: {Url}", url);
            return;
        }

        _ = Launch(address);
    }

    private async Task Launch(Uri address)
    {
        try
        {
            await launch(address).ConfigureAwait(false);
        }
        catch (Exception error) when (error is Win32Exception or IOException or InvalidOperationException)
        {
            // The opener may end on another thread; the log and the game hear of it on the main one.
            answers.Post(() =>
            {
                logger.LogWarning("Cannot start a browser for {Url}: {Reason}", address.AbsoluteUri, error.Message);
                CouldNotOpen?.Invoke(address.AbsoluteUri);
            });
        }
    }
}
