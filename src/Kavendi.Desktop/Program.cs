using System.Reflection;
using System.Runtime.CompilerServices;
using Kavendi.Platform;

namespace Kavendi.Desktop;

internal static class Program
{
    /// <summary>The title of the boxes that say what keeps the game from starting.</summary>
    private const string BoxTitle = "Kavendi";

    private static bool isPlaying;

    private static int Main(string[] args)
    {
        EndOfSession.Listen();
        if (OperatingSystem.IsWindows())
        {
            return WineRestart.WithoutTheGuard(args) ?? WineRestart.Tell(Start(args));
        }

        return Start(args);
    }

    private static int Start(string[] args)
    {
        NativeHeap.Tune();
        if (CommandLine.Parse(args, Tell) is not { } options)
        {
            return 2;
        }

        UncaughtErrors.Catch(options.DataDirectory);
        return Play(options);
    }

    // Apart from Main, so that a library of the game's that fails to load fails once its errors are caught.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Play(CommandLine options)
    {
        if (options.AsksForVersion)
        {
            SayVersion();
            return 0;
        }

        // Windows lets a copy that finds another running pass on its right to the front only before it says so in a box.
        if (OperatingSystem.IsWindows())
        {
            WindowsForeground.LetTheRunningCopyComeForward();
        }

        var platform = PlatformServices.OpenDesktop(options.DataDirectory, new PlatformOptions
        {
            Verbose = options.Verbose,
            IsDevelopmentBuild = IsDevelopmentBuild,
            SetClipboard = text => _ = Sdl.SDL_SetClipboardText(text),
            Tell = Tell,
        });
        if (platform == null)
        {
            // The copy that runs was asked to come forward as the player was told of it.
            return 1;
        }

        UncaughtErrors.ReportTo(platform.CrashReporter.LogException);

        using var window = GameWindow.TryOpen(options.Height, platform.Tell);
        if (window == null)
        {
            platform.Dispose();
            return 1;
        }

        try
        {
            isPlaying = true;
            window.Play(platform, (platform.Files as FolderFileStore)?.PathOf("cache"));
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isPlaying = false;
            platform.Tell($"The game's own files cannot be read; please install it again. {error.Message}");
            platform.Dispose();
            return 1;
        }
    }

#if DEBUG
    private static bool IsDevelopmentBuild => true;
#else
    private static bool IsDevelopmentBuild => false;
#endif

    /// <summary>The version that the build was given, without the build's own suffix.</summary>
    private static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+')[0];

    /// <summary>Prints the version; a windowed program started with nowhere to print, as on Windows from the desktop, shows it in a box.</summary>
    private static void SayVersion()
    {
        var line = $"Kavendi {Version}";
        Console.WriteLine(line);
        if (OperatingSystem.IsWindows() && !WindowsStandardOutput.IsThere)
        {
            WindowsMessageBox.Show("Kavendi", line);
        }
    }

    /// <summary>
    /// Says a line on the console, and until the game runs also in a box where nobody may read the console: always on Windows,
    /// where a windowed program has none, and elsewhere when no terminal started it, as a menu or a file manager does.
    /// </summary>
    private static void Tell(string line)
    {
        Console.Error.WriteLine("Kavendi: " + line);
        if (isPlaying)
        {
            return;
        }

        if (OperatingSystem.IsWindows())
        {
            WindowsMessageBox.ShowError(BoxTitle, line);
        }
        else if (!Terminal.StartedTheProgram)
        {
            _ = Boxes.Show<bool>(BoxTitle, () => Sdl.Tell(BoxTitle, line));
        }
    }
}
