using System.Diagnostics;

namespace Kavendi.Tools;

/// <summary>
/// A user on whom the game has never run, for the real program started without options, as a player starts it: a data
/// folder of its own, and under Wine a prefix that the program's first start makes.
/// </summary>
public sealed class NewHome : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("kavendi-home").FullName;

    /// <summary>Where the game keeps its data for this user, once it has made it.</summary>
    public string? DataDirectory => RealProgram.IsUnderWine ? InThePrefix() : Path.Combine(path, "data", "Kavendi");

    public int TimesPlayable => TimesLogged(Desktop.GameWindow.PlayableLine);

    public void Prepare(ProcessStartInfo start)
    {
        start.Environment["WINEPREFIX"] = Path.Combine(path, "wine");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(path, "data");
    }

    public string Read(string name) => DataDirectory is { } folder && File.Exists(Path.Combine(folder, name)) ? File.ReadAllText(Path.Combine(folder, name)) : "";

    private int TimesLogged(string words) => Read(PlatformServices.LogFile).Split(words).Length - 1;

    private string? InThePrefix()
    {
        var users = Path.Combine(path, "wine", "drive_c", "users");
        return Directory.Exists(users)
            ? Directory.EnumerateDirectories(users).Select(user => Path.Combine(user, "AppData", "Local", "Kavendi")).FirstOrDefault(Directory.Exists)
            : null;
    }

    public void Dispose()
    {
        // Wine's server for the prefix outlives the program by a few seconds, and holds files in it until it ends.
        if (RealProgram.IsUnderWine)
        {
            using var server = Process.Start(new ProcessStartInfo("wineserver", ["--kill"]) { Environment = { ["WINEPREFIX"] = Path.Combine(path, "wine") } })!;
            server.WaitForExit();
        }

        Directory.Delete(path, recursive: true);
    }
}
