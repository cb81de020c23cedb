using System.Diagnostics;

namespace Kavendi.Tools;

/// <summary>
/// A file that can be neither written, replaced, moved nor deleted until this is disposed, as one that another program holds
/// locked. Made so by the file system's immutable attribute, which root may set on tmpfs and ext4.
/// </summary>
public sealed class ImmutableFile : IDisposable
{
    private static readonly Lazy<string> Refusal = new(TryOne);

    private readonly string path;

    public ImmutableFile(string path)
    {
        this.path = path;
        Chattr("+i");
    }

    /// <summary>Why no file can be made immutable here, as only root may and not on every file system; empty where one can.</summary>
    public static string WhyNot => Refusal.Value;

    public void Dispose() => Chattr("-i");

    private static string TryOne()
    {
        var path = Path.GetTempFileName();
        try
        {
            new ImmutableFile(path).Dispose();
            return "";
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return error.Message;
        }
        finally
        {
            File.Delete(path);
        }
    }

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
