using System.ComponentModel;
using System.Diagnostics;

namespace Kavendi.Tests;

/// <summary>
/// A library preloaded into the real program that makes chosen renames fail, as a backup or sync program that holds a file
/// makes them fail on Windows. It is built beside the tests with the system's C compiler at its first use.
/// </summary>
internal static class FailingRenames
{
    private static readonly Lazy<string> Refusal = new(Build);

    private static string Library => Path.Combine(AppContext.BaseDirectory, "failing-renames.so");

    /// <summary>Why the library cannot be had here; empty where it can.</summary>
    public static string WhyNot => Refusal.Value;

    /// <summary>Starts the program so that each move named FROM&gt;TO=N, by the base names of its paths, fails N times.</summary>
    public static Action<ProcessStartInfo> Failing(string moves) => start =>
    {
        start.Environment["LD_PRELOAD"] = Library;
        start.Environment["KAVENDI_FAIL_MOVES"] = moves;
    };

    private static string Build()
    {
        if (!OperatingSystem.IsLinux() || RealProgram.TellsInABox)
        {
            return "Renames are made to fail only in a Linux program.";
        }

        try
        {
            var source = Path.Combine(AppContext.BaseDirectory, "failing-renames.c");
            using var compiler = Process.Start(new ProcessStartInfo("cc", ["-shared", "-fPIC", "-O2", "-o", Library, source, "-ldl"]) { RedirectStandardError = true })!;
            var said = compiler.StandardError.ReadToEnd();
            compiler.WaitForExit();
            return compiler.ExitCode == 0 ? "" : $"The library that fails renames does not build: {said}";
        }
        catch (Win32Exception error)
        {
            return $"There is no C compiler to build the library that fails renames: {error.Message}";
        }
    }
}
