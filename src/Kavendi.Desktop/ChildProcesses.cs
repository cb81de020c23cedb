namespace Kavendi.Desktop;

/// <summary>The processes that a process has started and that still run, as Linux tells them; none where the system does not tell.</summary>
public static class ChildProcesses
{
    public static HashSet<int> Of(int parent)
    {
        var children = new HashSet<int>();
        if (!OperatingSystem.IsLinux())
        {
            return children;
        }

        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && ParentOf(folder) == parent)
            {
                children.Add(id);
            }
        }

        return children;
    }

    // The parent follows the state, after the program's name in brackets, which may hold spaces and brackets itself.
    private static int? ParentOf(string folder)
    {
        try
        {
            var status = File.ReadAllText(Path.Combine(folder, "stat"));
            return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[1]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It has ended since the folder was listed.
            return null;
        }
    }
}
