using System.Diagnostics;

namespace Kavendi.Tests;

/// <summary>
/// A stand-in for the dialog program that many desktops have, first on the path of the program started with it: it writes
/// down how it was started, and then waits as a dialog does. The window library falls back on that program when a box of
/// its own fails, and asks there again what the box asked.
/// </summary>
public sealed class DesktopDialogProgram : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kavendi-dialog-");

    public DesktopDialogProgram()
    {
        var program = Path.Combine(folder.FullName, "zenity");
        File.WriteAllText(program, $"#!/bin/sh\necho \"$*\" >> '{Record}'\nexec sleep 30\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>How it was started, a line each time.</summary>
    public string[] Starts => File.Exists(Record) ? File.ReadAllLines(Record) : [];

    private string Record => Path.Combine(folder.FullName, "started");

    /// <summary>Puts it first on the path of the program that is started so.</summary>
    public void PutFirstOnThePath(ProcessStartInfo start) =>
        start.Environment["PATH"] = folder.FullName + Path.PathSeparator + (start.Environment["PATH"] ?? Environment.GetEnvironmentVariable("PATH"));

    public void Dispose() => folder.Delete(recursive: true);
}
