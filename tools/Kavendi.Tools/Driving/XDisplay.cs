using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Kavendi.Tools;

/// <summary>
/// An X display for the real program: the one that DISPLAY names, or a virtual screen of its own as large, with a
/// window manager on it, which ends with this.
/// </summary>
public sealed partial class XDisplay : IDisposable
{
    private const int Terminate = 15;

    private readonly Process[] servers;

    private XDisplay(string? name, params Process[] servers) => (Name, this.servers) = (name, servers);

    public static XDisplay Ambient { get; } = new(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>As DISPLAY would name it; null where there is none.</summary>
    public string? Name { get; }

    /// <summary>The size of the desktop, which a full-screen window covers.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var size = Xdotool("getdisplaygeometry").Split(' ').Select(int.Parse).ToArray();
            return (size[0], size[1]);
        }
    }

    /// <summary>A screen with a window manager of its own, or the ambient one, which has none under the tests.</summary>
    public static XDisplay For(bool withWindowManager) => withWindowManager ? WithWindowManager() : Ambient;

    /// <summary>Starts a virtual screen with Openbox, and waits until Openbox looks after the windows on it.</summary>
    public static XDisplay WithWindowManager()
    {
        var (width, height) = Ambient.Size;
        var screen = Start(new("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24"]));
        var name = ":" + screen.StandardOutput.ReadLine();
        var windowManager = new ProcessStartInfo("openbox", ["--sm-disable"]);
        windowManager.Environment["DISPLAY"] = name;
        var display = new XDisplay(name, screen, Start(windowManager));
        for (var waited = Stopwatch.StartNew(); !Desktop.WindowManager.RunsOn(name); Thread.Sleep(50))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30) || display.servers.Any(server => server.HasExited))
            {
                display.Dispose();
                throw new InvalidOperationException($"Openbox did not start on {name}.");
            }
        }

        return display;
    }

    /// <summary>
    /// The windows shown on the display from the bottom up, as xdotool names them: as the window manager stacks those that it
    /// looks after where one runs, and else the root window's own children, which xwininfo lists from the top down.
    /// </summary>
    public List<string> WindowsFromTheBottomUp()
    {
        var windows = Desktop.WindowManager.RunsOn(Name)
            ? Regex.Matches(Run("xprop", "-root", "_NET_CLIENT_LIST_STACKING"), "0x[0-9a-f]+").Select(found => found.Value)
            : Regex.Matches(Run("xwininfo", "-root", "-children"), @"^\s+(0x[0-9a-f]+)", RegexOptions.Multiline).Select(found => found.Groups[1].Value).Reverse();
        return [.. windows.Select(hex => $"{Convert.ToUInt64(hex, 16)}").Where(window => Run("xwininfo", "-id", window).Contains("IsViewable"))];
    }

    /// <summary>Runs xdotool on this display, and returns what it printed.</summary>
    public string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs one of the X tools on this display, and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("timeout", ["60", program, .. arguments]) { RedirectStandardOutput = true };
        Show(start);
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>Makes a program about to start draw on this display.</summary>
    public void Show(ProcessStartInfo start)
    {
        if (Name != null)
        {
            start.Environment["DISPLAY"] = Name;
        }
    }

    public void Dispose()
    {
        foreach (var server in servers.Reverse())
        {
            Stop(server);
            server.Dispose();
        }
    }


    // Xvfb killed outright leaves its socket and lock file behind, and asked to end it removes them.
    private static void Stop(Process server)
    {
        if (server.HasExited || (Kill(server.Id, Terminate) == 0 && server.WaitForExit(TimeSpan.FromSeconds(10))))
        {
            return;
        }

        server.Kill();
        server.WaitForExit();
    }

    /// <summary>Starts a server whose complaints about what it lacks of a desktop go nowhere.</summary>
    private static Process Start(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        var server = Process.Start(start)!;
        server.BeginErrorReadLine();
        return server;
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int process, int signal);
}
