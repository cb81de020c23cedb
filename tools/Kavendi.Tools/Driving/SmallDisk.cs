using System.Diagnostics;

namespace Kavendi.Tools;

/// <summary>A file system of its own in memory, mounted for the test, which can be filled to the last byte as a disk fills.</summary>
public sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<string> Refusal = new(TryMounting);

    public SmallDisk(int megabytes)
    {
        Path = Directory.CreateTempSubdirectory("kavendi-disk").FullName;
        if (Mount(Path, megabytes) is { Length: > 0 } refusal)
        {
            Directory.Delete(Path);
            throw new InvalidOperationException(refusal);
        }
    }

    /// <summary>Why no file system can be mounted here, as only root may; empty where one can.</summary>
    public static string WhyNot => Refusal.Value;

    public string Path { get; }

    private string FillerPath => System.IO.Path.Combine(Path, "filler");

    /// <summary>Takes all the room but so many bytes.</summary>
    public void Fill(long leave = 0)
    {
        using var filler = new FileStream(FillerPath, FileMode.Create);
        var block = new byte[1 << 16];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            filler.SetLength(Math.Max(0, filler.Length - leave));
        }
    }

    /// <summary>Gives back the room that <see cref="Fill"/> took.</summary>
    public void Empty() => File.Delete(FillerPath);

    /// <summary>Mounts it again so that it takes no more writes, as a disk that the system found faulty.</summary>
    public void MakeReadOnly()
    {
        if (Run("mount", "-o", "remount,ro", Path) is (not 0, var said))
        {
            throw new InvalidOperationException($"The disk cannot be made read-only: {said}");
        }
    }

    public void Dispose()
    {
        Run("umount", "-l", Path);
        Directory.Delete(Path, recursive: true);
    }

    private static string TryMounting()
    {
        var probe = Directory.CreateTempSubdirectory("kavendi-disk").FullName;
        var refusal = Mount(probe, 1);
        if (refusal == "")
        {
            Run("umount", "-l", probe);
        }

        Directory.Delete(probe);
        return refusal;
    }

    private static string Mount(string path, int megabytes) =>
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", path) is var (code, said) && code == 0 ? "" : $"A tmpfs cannot be mounted here: {said}";

    private static (int Code, string Said) Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var said = process.StandardError.ReadToEnd().Trim();
            process.WaitForExit();
            return (process.ExitCode, said);
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return (-1, error.Message);
        }
    }
}
