using System.Diagnostics;

namespace Kavendi.Desktop;

/// <summary>
/// The boxes that wait for the player. On X11 the window library shows one from a copy of the process that it makes without
/// starting a program: the copy ignores the signals, whose handlers pass them to a thread that it lacks, and it would stay on
/// the screen after the program. So any process that the program starts while a box is open is taken for the box, and is
/// ended with the program. Once the program is ending no box opens.
/// </summary>
/// <remarks>
/// A box is ended as its close button would close it, so that it returns as closed; on Windows, where it runs on the thread
/// that asked, in the same way. One whose process is ended outright
/// instead returns as failed, and the window library then tries the desktop's own dialog program: it would ask the same
/// again there, and on the way it closes a file that is not its own, which may be one that another thread has just opened.
/// </remarks>
internal static class Boxes
{
    /// <summary>How long a box may take to close once it is asked, before its process is ended.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>How often the boxes that are open are asked again while they close.</summary>
    public static readonly TimeSpan Look = TimeSpan.FromMilliseconds(50);

    /// <summary>How long the program waits for its boxes as it ends, before it ends without them.</summary>
    private static readonly TimeSpan LongestWait = Patience * 3;

    private static readonly Lock Guard = new();

    /// <summary>The titles of the boxes that are open.</summary>
    private static readonly List<string> Titles = [];

    /// <summary>When each box's process was first asked to close.</summary>
    private static readonly Dictionary<int, long> Asked = [];

    /// <summary>The processes that the program had started before the boxes that are open now.</summary>
    private static HashSet<int> beforeTheBoxes = [];
    private static bool isEnding;
    private static bool isHeld;

    /// <summary>What the box of this title returns; null, without a box, once the program is ending.</summary>
    public static T? Show<T>(string title, Func<T?> box)
        where T : struct
    {
        lock (Guard)
        {
            if (isEnding)
            {
                return null;
            }

            if (Titles.Count == 0)
            {
                beforeTheBoxes = ChildProcesses.Of(Environment.ProcessId);
            }

            Titles.Add(title);
        }

        try
        {
            return box();
        }
        finally
        {
            lock (Guard)
            {
                Titles.Remove(title);
            }

            // The program ends before anything that the box held up happens.
            while (isHeld)
            {
                Thread.Sleep(Timeout.Infinite);
            }
        }
    }

    /// <summary>
    /// Lets no box open from now on, and asks those that are open to close; the process of one that is still there after
    /// <paramref name="patience"/> is ended. False once none is open. A box that has just opened may not have started its
    /// process or shown its window yet, so it counts until it has returned, and a caller asks again until then.
    /// </summary>
    /// <param name="returning">Whether the boxes return, or hold their threads while the program ends.</param>
    public static bool EndAll(bool returning, TimeSpan patience)
    {
        HashSet<int> before;
        string[] titles;
        lock (Guard)
        {
            (isEnding, isHeld) = (true, isHeld || !returning);
            if (Titles.Count == 0)
            {
                return false;
            }

            (before, titles) = (beforeTheBoxes, [.. Titles]);
        }

        var shown = ChildProcesses.Of(Environment.ProcessId).Except(before).ToHashSet();
        AskToClose(titles, shown);
        foreach (var process in shown)
        {
            if (Stopwatch.GetElapsedTime(AskedFirst(process)) >= patience)
            {
                ChildProcesses.End(process);
            }
        }

        return true;
    }

    /// <summary>
    /// Lets no box open from now on, and returns once those that are open have returned, or their processes have been ended,
    /// holding their threads while the program ends. Elsewhere than on Linux a box is the program's own, and ends with it.
    /// </summary>
    public static void EndAllBeforeTheEnd()
    {
        for (var waited = Stopwatch.StartNew(); EndAll(returning: false, Patience) && OperatingSystem.IsLinux() && waited.Elapsed < LongestWait;)
        {
            Thread.Sleep(Look);
        }
    }

    /// <summary>
    /// Asks the windows of these titles to close where the processes shown may show them: one that another process made
    /// or names belongs to another program, such as a second copy of the game.
    /// </summary>
    private static void AskToClose(string[] titles, HashSet<int> shown)
    {
        if (OperatingSystem.IsWindows())
        {
            WindowsBoxes.AskToClose(titles.Distinct());
        }

        if (!OperatingSystem.IsLinux() || shown.Count == 0)
        {
            return;
        }

        foreach (var window in titles.Distinct().SelectMany(title => WindowManager.WindowsNamed(null, title)))
        {
            // The server knows which process made the window, where a box may name none; a window manager's frame is its own.
            var process = WindowManager.CreatorOf(null, window) ?? WindowManager.ProcessOf(null, window);
            if (process is not { } shower || shower == Environment.ProcessId || shown.Contains(shower))
            {
                WindowManager.AskToClose(null, window);
            }
        }
    }

    private static long AskedFirst(int process)
    {
        lock (Guard)
        {
            _ = Asked.TryAdd(process, Stopwatch.GetTimestamp());
            return Asked[process];
        }
    }
}
