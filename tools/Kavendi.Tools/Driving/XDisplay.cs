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
    private DirectoryInfo? home;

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

    /// <summary>
    /// The window managers that the tests run the game under, each as it starts on a virtual screen: xfwm4 reads its settings
    /// through a session bus, and would otherwise stop at once; its compositor would only slow the software drawing down.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> WindowManagers = new Dictionary<string, string[]>
    {
        ["openbox"] = ["openbox", "--sm-disable"],
        ["xfwm4"] = ["xfwm4", "--compositor=off", "--sm-client-disable"],
        ["icewm"] = ["icewm"],
        ["fluxbox"] = ["fluxbox"],
    };

    private static readonly string[] NeedsABus = ["xfwm4"];

    /// <summary>The part of the desktop that the window manager leaves free of its task bars (<c>_NET_WORKAREA</c>'s first).</summary>
    public (int X, int Y, int Width, int Height) WorkArea =>
        Regex.Matches(Run("xprop", "-root", "_NET_WORKAREA"), @"\d+").Select(found => int.Parse(found.Value)).ToArray() is [var x, var y, var width, var height, ..]
            ? (x, y, width, height) : (0, 0, Size.Width, Size.Height);

    /// <summary>A screen with a window manager of its own, or the ambient one, which has none under the tests.</summary>
    public static XDisplay For(bool withWindowManager) => withWindowManager ? WithWindowManager() : Ambient;

    /// <summary>A screen with the window manager named, or the ambient one for none.</summary>
    public static XDisplay For(string? windowManager) => windowManager == null ? Ambient : WithWindowManager(windowManager);

    /// <summary>
    /// Starts a virtual screen as large as the ambient one with one of <see cref="WindowManagers"/>, and waits until it looks
    /// after the windows on it. The window manager keeps what it writes in a home of its own, which goes with the screen.
    /// </summary>
    public static XDisplay WithWindowManager(string windowManager = "openbox")
    {
        var (width, height) = Ambient.Size;
        var screen = Start(new("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24"]));
        var name = ":" + screen.StandardOutput.ReadLine();
        var home = Directory.CreateTempSubdirectory("kavendi-desktop-");

        // Fluxbox would otherwise say in a window of its own that it has no wallpaper to set.
        Directory.CreateDirectory(Path.Combine(home.FullName, ".fluxbox"));
        File.WriteAllText(Path.Combine(home.FullName, ".fluxbox", "overlay"), "background: none\n");
        List<Process> servers = [screen];
        var command = WindowManagers[windowManager];
        var start = new ProcessStartInfo(command[0], command[1..]) { Environment = { ["DISPLAY"] = name, ["HOME"] = home.FullName, ["NO_AT_BRIDGE"] = "1" } };
        if (NeedsABus.Contains(windowManager))
        {
            var bus = Start(new("dbus-daemon", ["--session", "--nofork", "--print-address=1"]));
            servers.Add(bus);
            start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.StandardOutput.ReadLine();
        }

        servers.Add(Start(start));
        var display = new XDisplay(name, [.. servers]) { home = home };
        for (var waited = Stopwatch.StartNew(); !Desktop.WindowManager.RunsOn(name); Thread.Sleep(50))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30) || display.servers.Any(server => server.HasExited))
            {
                display.Dispose();
                throw new InvalidOperationException($"{windowManager} did not start on {name}.");
            }
        }

        return display;
    }

    /// <summary>
    /// The windows shown on the display from the bottom up, as xdotool names them: those that the window manager looks after
    /// where one runs, by where their frames stand, and else the root window's own children, which xwininfo lists from the top down.
    /// </summary>
    public List<string> WindowsFromTheBottomUp()
    {
        var windows = Desktop.WindowManager.RunsOn(Name)
            ? X11.FromTheBottomUp(Name, Regex.Matches(Run("xprop", "-root", "_NET_CLIENT_LIST_STACKING"), "0x[0-9a-f]+").Select(found => Convert.ToUInt64(found.Value, 16)))
            : Regex.Matches(Run("xwininfo", "-root", "-children"), @"^\s+(0x[0-9a-f]+)", RegexOptions.Multiline).Select(found => Convert.ToUInt64(found.Groups[1].Value, 16)).Reverse();
        return [.. windows.Select(window => $"{window}").Where(window => Run("xwininfo", "-id", window).Contains("IsViewable"))];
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

        home?.Delete(recursive: true);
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
