using System.Diagnostics;

namespace Kavendi.Tools;

/// <summary>
/// A file that can be neither written, replaced, moved nor deleted until this is disposed, as one that another program holds
/// locked. Made so by the file system's immutable attribute, which root may set on tmpfs and ext4.
/// </summary>
public sealed class ImmutableFile : IDisposable
{
    private readonly string path;

    public ImmutableFile(string path)
    {
        this.path = path;
        Chattr("+i");
    }

    public void Dispose() => Chattr("-i");

    private void Chattr(string change)
    {
        using var process = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"chattr {change} {path} failed: {said}");
        }
    }
}
