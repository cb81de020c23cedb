using System.Diagnostics;

namespace Kavendi.Desktop;

/// <summary>
/// On X11 the window library shows its message boxes from a process of its own, in a window without the game's class or
/// process, which window managers then give a stranger's icon, and which one that keeps a full-screen game above other
/// windows leaves under it. While a box is shown, this finds its window and claims it for the game, above other windows;
/// on a screen without a window manager the process that it names is what tells the box from another copy's of its title.
/// </summary>
internal sealed class BoxClaim : IDisposable
{
    private static readonly TimeSpan LongestLook = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(50);

    private readonly ManualResetEventSlim shut = new();
    private readonly Thread? looking;

    private BoxClaim(string title)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
        {
            var before = ChildProcesses.Of(Environment.ProcessId);
            looking = new Thread(() => Claim(title, before)) { IsBackground = true, Name = "Box claim" };
            looking.Start();
        }
    }

    /// <summary>Looks for the box of this title until it is claimed or this is disposed, as the box closes.</summary>
    public static BoxClaim For(string title) => new(title);

    public void Dispose()
    {
        shut.Set();
        looking?.Join();
        shut.Dispose();
    }

    private void Claim(string title, HashSet<int> before)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < LongestLook && !shut.Wait(Look);)
        {
            if (WindowManager.UnclassedDialog(title) is { } box)
            {
                // The process that shows it, if the window library started one.
                var shower = ChildProcesses.Of(Environment.ProcessId).Except(before).ToList() is [var one] ? one : Environment.ProcessId;
                WindowManager.Claim(box, "Kavendi", shower);
                return;
            }
        }
    }
}
