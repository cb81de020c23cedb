namespace Kavendi.Desktop;

/// <summary>
/// An error that nothing caught goes to crashes.log in the data directory, where the notes tell the player to look: through
/// the game's crash reports once they are open, and before that as a line of its own. On Windows a box says so too, since a
/// windowed program has no console. Then the program ends itself, so that no crash dialog of the system's follows. It uses
/// none of the game's other libraries, as one of them may be what failed to load.
/// </summary>
internal static class UncaughtErrors
{
    private static string file = "";
    private static Action<Exception>? report;

    /// <param name="dataDirectory">As the command line gives it; null for the system's per-user place.</param>
    public static void Catch(string? dataDirectory)
    {
        // The same place as the data directory's default, which lies in a library of its own.
        var folder = string.IsNullOrEmpty(dataDirectory)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kavendi")
            : dataDirectory;
        file = Path.Combine(folder, Platform.PlatformServices.CrashesFile);
        AppDomain.CurrentDomain.UnhandledException += (_, uncaught) => Tell((Exception)uncaught.ExceptionObject);
    }

    /// <summary>From now on an error goes to the crash reports, with the lines logged before it.</summary>
    public static void ReportTo(Action<Exception> crashReporter) => report = crashReporter;

    private static void Tell(Exception error)
    {
        Console.Error.WriteLine($"Kavendi: The game stopped on an error. {error}");
        try
        {
            if (report != null)
            {
                report(error);
            }
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.AppendAllText(file, $"{DateTime.UtcNow:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} exception: {error}\n");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The box below is all that is left.
        }

        if (OperatingSystem.IsWindows())
        {
            WindowsMessageBox.ShowError("Kavendi", $"The game stopped on an error, which is written in {file}: {error.Message}");
        }

        Boxes.EndAllBeforeTheEnd();
        Environment.Exit(1);
    }
}
