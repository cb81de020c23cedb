using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>The processes that a process has started and that still run, as Linux tells them; none where the system does not tell.</summary>
public static partial class ChildProcesses
{
    private const int Kill = 9;

    /// <summary>
    /// Those that the listing finds: processes come and go while it is read, and one that ends meanwhile may make it stop
    /// short, so a caller that must find a process looks again.
    /// </summary>
    public static HashSet<int> Of(int parent)
    {
        var children = new HashSet<int>();
        if (!OperatingSystem.IsLinux())
        {
            return children;
        }

        try
        {
            foreach (var folder in Directory.EnumerateDirectories("/proc"))
            {
                if (int.TryParse(Path.GetFileName(folder), out var id) && ParentOf(folder) == parent)
                {
                    children.Add(id);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What was found so far.
        }

        return children;
    }

    /// <summary>Ends the process at once; one that has ended already is left alone.</summary>
    public static void End(int id) => _ = kill(id, Kill);

    // The parent follows the state, after the program's name in brackets, which may hold spaces and brackets itself.
    private static int? ParentOf(string folder)
    {
        try
        {
            var status = File.ReadAllText(Path.Combine(folder, "stat"));
            return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[1]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or ArgumentOutOfRangeException)
        {
            // It has ended since the folder was listed.
            return null;
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int process, int signal);
}
