namespace Kavendi.Tools;

/// <summary>A temporary data directory for the real program; with a save in it, the age has been asked too.</summary>
public sealed class ScratchDataFolder : IDisposable
{
    /// <param name="under">Where to make it, such as on a <see cref="SmallDisk"/>; null for the system's temporary folder.</param>
    public ScratchDataFolder(SaveData? save = null, string? under = null)
    {
        Path = under == null ? Directory.CreateTempSubdirectory("kavendi").FullName : Directory.CreateDirectory(System.IO.Path.Combine(under, "kavendi")).FullName;
        Files = new FolderFileStore(Path);
        if (save != null)
        {
            GameDriver.Start(save, new Computer { Files = Files }).Dispose();
        }
    }

    public string Path { get; }

    public IFileStore Files { get; }

    public int TimesPlayable => TimesLogged(Desktop.GameWindow.PlayableLine);

    public string Read(string name) => Files.Exists(name) ? Files.ReadText(name) : "";

    public int TimesLogged(string words) => Read(PlatformServices.LogFile).Split(words).Length - 1;

    /// <summary>Starts the real program on this directory and waits until its cafe is on the screen.</summary>
    public RealProgram StartProgram(params string[] options) => StartProgram(XDisplay.Ambient, options);

    /// <summary>Starts it on the display given.</summary>
    public RealProgram StartProgram(XDisplay display, params string[] options) => StartProgram(display, null, options);

    /// <summary>Starts it on the display given, with what <paramref name="prepare"/> changes in how it is started.</summary>
    public RealProgram StartProgram(XDisplay display, Action<System.Diagnostics.ProcessStartInfo>? prepare, params string[] options)
    {
        Files.Delete(PlatformServices.LogFile);
        var program = new RealProgram(["--data-dir", Path, "--height", "960", .. options], prepare, display);
        program.WaitUntil(() => TimesPlayable > 0, "the cafe");
        return program;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
