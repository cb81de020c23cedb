using System.Diagnostics;

namespace Kavendi.Tools;

/// <summary>The desktop program in a process of its own, worked with real pointer events through xdotool.</summary>
public sealed class RealProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errorOutput;
    private readonly XDisplay display;
    private readonly string mark = Guid.NewGuid().ToString("N");

    /// <summary>
    /// Starts the published build that KAVENDI_PUBLISHED names, or else the one built beside the tools; from a copy of its
    /// folder where one is given. A Windows build runs under Wine elsewhere. It draws on the display given, or else on the
    /// one that DISPLAY names. It starts as from a menu, in a session of its own without a terminal, unless
    /// <paramref name="prepare"/> changes that.
    /// </summary>
    public RealProgram(string[] arguments, Action<ProcessStartInfo>? prepare = null, XDisplay? display = null, string? copy = null)
    {
        this.display = display ?? XDisplay.Ambient;
        var program = Command(arguments, copy);
        var start = new ProcessStartInfo("setsid", [program.FileName, .. program.ArgumentList])
        {
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        foreach (var (name, value) in program.Environment)
        {
            start.Environment[name] = value;
        }

        this.display.Show(start);
        prepare?.Invoke(start);
        start.Environment[Mark] = mark;
        process = Process.Start(start)!;
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    /// <summary>How the program is started, as a command in a terminal would start it.</summary>
    public static ProcessStartInfo Command(string[] arguments, string? copy = null)
    {
        var folder = copy ?? Folder;
        return Published is not { Length: > 0 } executable
            ? new ProcessStartInfo("dotnet", [Path.Combine(folder, "Kavendi.Desktop.dll"), .. arguments])
            : IsUnderWine ? UnderWine(Path.Combine(folder, Path.GetFileName(executable)), arguments)
            : new ProcessStartInfo(Path.Combine(folder, Path.GetFileName(executable)), arguments);
    }

    /// <summary>Whether what goes wrong before the game runs is said in a box too, as the Windows build does.</summary>
    public static bool TellsInABox => Published?.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) == true;

    public Process Process => process;

    /// <summary>The folder of the program that starts, with the libraries and resources beside it.</summary>
    public static string Folder => Published is { Length: > 0 } executable ? Path.GetDirectoryName(executable)! : AppContext.BaseDirectory;

    /// <summary>Copies the program's folder, for a start with something changed in it.</summary>
    public static void CopyTo(string target)
    {
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static string? Published => Environment.GetEnvironmentVariable("KAVENDI_PUBLISHED");

    /// <summary>Whether the program is a Windows build started through Wine.</summary>
    public static bool IsUnderWine => TellsInABox && !OperatingSystem.IsWindows();

    /// <summary>Waits in real time, and does something between the looks.</summary>
    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(meanwhile == null ? 10 : 200))
        {
            if (process.HasExited || waited.Elapsed > TimeSpan.FromSeconds(90))
            {
                throw new InvalidOperationException($"Waited in vain for {what}. {Kill()}");
            }

            meanwhile?.Invoke();
        }
    }

    /// <summary>How many of the display's pixels make one at 96 dots an inch, as Windows would tell the program: under Wine, the prefix's setting.</summary>
    public static float DisplayScale
    {
        get
        {
            if (!IsUnderWine)
            {
                return 1;
            }

            using var query = Process.Start(new ProcessStartInfo("wine", ["reg", "query", @"HKCU\Control Panel\Desktop", "/v", "LogPixels"])
            {
                RedirectStandardOutput = true,
                Environment = { ["WINEDEBUG"] = "-all" },
            })!;
            var dots = System.Text.RegularExpressions.Regex.Match(query.StandardOutput.ReadToEnd(), @"REG_DWORD\s+0x([0-9a-fA-F]+)");
            query.WaitForExit();
            return dots.Success ? Convert.ToInt32(dots.Groups[1].Value, 16) / 96f : 1;
        }
    }

    /// <summary>The processes that the program has started and that still run, such as the one that shows its box on X11.</summary>
    public HashSet<int> Children => Desktop.ChildProcesses.Of(process.Id);

    /// <summary>Where the window is on the desktop, and how large.</summary>
    public (int X, int Y, int Width, int Height) Window => FindWindow().Geometry;

    /// <summary>Where the window's frame lies on the desktop, and how large it is, as the window manager says (<c>_NET_FRAME_EXTENTS</c>).</summary>
    public (int X, int Y, int Width, int Height) Frame
    {
        get
        {
            var id = WindowId;
            int[] sides = [.. System.Text.RegularExpressions.Regex.Matches(display.Run("xprop", "-id", id, "_NET_FRAME_EXTENTS"), @"\d+").Select(found => int.Parse(found.Value))];
            var (left, right, top, bottom) = sides is [_, _, _, _] ? (sides[0], sides[1], sides[2], sides[3]) : (0, 0, 0, 0);
            var told = display.Run("xwininfo", "-id", id);
            int Told(string what) => int.Parse(System.Text.RegularExpressions.Regex.Match(told, what + @":\s+(-?\d+)").Groups[1].Value);
            return (Told("Absolute upper-left X") - left, Told("Absolute upper-left Y") - top, Told("Width") + left + right, Told("Height") + top + bottom);
        }
    }

    /// <summary>The X window that the game draws in, as xdotool names it.</summary>
    public string WindowId => FindWindow().Id;

    /// <summary>The class that the window gives the window manager, the second of its WM_CLASS names.</summary>
    public string WindowClass => display.Run("xprop", "-id", WindowId, "WM_CLASS").Split('"') is [_, _, _, var name, ..] ? name : "";

    /// <summary>A click at a canvas position whose press and release come together, well within one frame.</summary>
    public void Click(Vector2 canvas)
    {
        var (window, size) = FindWindow();
        var box = Desktop.Letterbox.In(size.Width, size.Height);
        var at = canvas * box.Scale + box.Offset;
        display.Xdotool("mousemove", "--window", window, $"{(int)at.X}", $"{(int)at.Y}", "mousedown", "1", "mouseup", "1");
    }

    /// <summary>
    /// Presses keys as xdotool names them, such as "Escape" or "alt+Return", in the game's window, which a player has in
    /// front with the keyboard as they press them: on a busy computer a window manager may not have given it the keyboard yet.
    /// </summary>
    public void Press(string keys) => display.Xdotool("windowfocus", WindowId, "key", keys);

    /// <summary>Types the text key by key, as a player would.</summary>
    public void Type(string text) => display.Xdotool("type", "--delay", "30", text);

    /// <summary>Closes the window as its close button does.</summary>
    public void CloseWindow() => Desktop.WindowManager.AskToClose(display.Name, nuint.Parse(WindowId));

    /// <summary>Whether the program shows a box of this title.</summary>
    public bool ShowsBox(string title) => Desktop.WindowManager.WindowsNamed(display.Name, title).Count > 0;

    /// <summary>The boxes of this title on the display: the window library's dialogs, not a game window of the same name.</summary>
    public List<ulong> BoxesNamed(string title) =>
        [.. Desktop.WindowManager.WindowsNamed(display.Name, title).Select(window => (ulong)window).Where(window => display.Run("xprop", "-id", $"{window}", "_NET_WM_WINDOW_TYPE").Contains("_DIALOG"))];

    /// <summary>
    /// Closes the box of this title without pressing any of its buttons: through the window manager where one runs, as its
    /// close button on the box's frame does, and on a bare display with the same message that the window manager would send.
    /// </summary>
    public void CloseBox(string title)
    {
        var box = Desktop.WindowManager.WindowsNamed(display.Name, title)[0];
        if (Desktop.WindowManager.RunsOn(display.Name))
        {
            X11.AskWindowManagerToClose(display.Name, box);
        }
        else
        {
            Desktop.WindowManager.AskToClose(display.Name, box);
        }
    }

    /// <summary>
    /// Ends the session as a logout does: a Windows build under Wine is told as Windows tells it, and then ended with what is
    /// left of the session; elsewhere the program gets the signal named, such as "TERM" or "HUP".
    /// </summary>
    public void EndSession(string signal)
    {
        if (!IsUnderWine)
        {
            Signal(signal);
            return;
        }

        using var end = Process.Start(new ProcessStartInfo("wineboot", ["--end-session"]))!;
        end.WaitForExit();
    }

    /// <summary>Sends the signal named to the process that was started, as a launcher's stop or a script does.</summary>
    public void Signal(string signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill", [$"-{signal}", $"{process.Id}"]))!;
        kill.WaitForExit();
    }

    /// <summary>Presses keys as xdotool names them in the box of this title: Return for its first button, Escape for its last.</summary>
    public void AnswerBox(string title, string keys) => display.Xdotool("key", "--window", $"{BoxesNamed(title)[0]}", keys);

    /// <summary>
    /// Presses the one button of the box in which the program says why it stops: the Windows build's, which is its only window,
    /// in the middle of its bottom edge; elsewhere the window library's, which a process of the program's own shows, with Return.
    /// </summary>
    public void CloseTheBox()
    {
        if (!TellsInABox)
        {
            WaitUntil(() => BoxesNamed("Kavendi").Count > 0, "the box");
            AnswerBox("Kavendi", "Return");
            return;
        }

        var (window, box) = FindWindow();
        display.Xdotool("mousemove", "--window", window, $"{box.Width / 2}", $"{box.Height - 16}", "click", "1");
    }

    /// <summary>The exit code and what it told the user.</summary>
    public (int Code, string Told) WaitForExit()
    {
        if (!process.WaitForExit(60_000))
        {
            throw new TimeoutException("The program did not exit.");
        }

        return Told() is { } told ? (process.ExitCode, told) : throw new TimeoutException("The program exited and left a process of its own running.");
    }

    /// <summary>Ends it without warning, and returns what it had told the user.</summary>
    public string Kill()
    {
        foreach (var id in WineCopies())
        {
            using var copy = Running(id);
            copy?.Kill();
        }

        process.Kill(entireProcessTree: true);
        process.WaitForExit(60_000);
        return Told() ?? "";
    }

    // What it told the user is whole once every process that holds its error output has ended, which one left behind never does.
    private string? Told() => errorOutput.Wait(TimeSpan.FromSeconds(10)) ? errorOutput.Result.Trim() : null;

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    // Wine sees the root folder as drive Z.
    private static ProcessStartInfo UnderWine(string executable, string[] arguments)
    {
        var start = new ProcessStartInfo("wine", [executable, .. arguments.Select(word => word.StartsWith('/') ? "Z:" + word.Replace('/', '\\') : word)]);
        start.Environment.TryAdd("WINEDEBUG", "-all");
        return start;
    }

    // Under Wine the program starts itself again, and Wine starts that copy apart from the process that it was started in:
    // the copy is known by the mark in the environment that it inherits.
    private const string Mark = "KAVENDI_STARTED_AS";

    private IEnumerable<int> Processes => [process.Id, .. WineCopies()];

    /// <summary>Under Wine, the processes of the copy that the program started of itself, which plays; elsewhere none.</summary>
    public List<int> Copies => WineCopies();

    private List<int> WineCopies()
    {
        var program = Path.GetFileName(Published ?? "");
        return IsUnderWine
            ? [.. Directory.EnumerateDirectories("/proc").Select(folder => int.TryParse(Path.GetFileName(folder), out var id) && id != process.Id
                    && Read(Path.Combine(folder, "cmdline")).Contains(program, StringComparison.OrdinalIgnoreCase)
                    && Read(Path.Combine(folder, "environ")).Split('\0').Contains($"{Mark}={mark}") ? id : 0)
                .Where(id => id != 0)]
            : [];
    }

    private static Process? Running(int id)
    {
        try
        {
            return Process.GetProcessById(id);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // A process can end while it is read.
    private static string Read(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    // The program's window and where it stands. A window can vanish between the search and the question, as Wine's first
    // one does while the program starts, so the search is made again until one of the program's windows answers.
    private (string Id, (int X, int Y, int Width, int Height) Geometry) FindWindow()
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            var windows = Processes.SelectMany(id => display.Xdotool("search", "--onlyvisible", "--pid", $"{id}").Split('\n', StringSplitOptions.RemoveEmptyEntries));
            foreach (var window in windows)
            {
                var shell = display.Xdotool("getwindowgeometry", "--shell", window).Split('\n').Where(line => line.Contains('='))
                    .ToDictionary(line => line.Split('=')[0], line => int.Parse(line.Split('=')[1]));
                if (shell.ContainsKey("X"))
                {
                    return (window, (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]));
                }
            }

            if (waited.Elapsed > TimeSpan.FromSeconds(30))
            {
                throw new InvalidOperationException($"The program's window is gone. {Kill()}");
            }
        }
    }
}
