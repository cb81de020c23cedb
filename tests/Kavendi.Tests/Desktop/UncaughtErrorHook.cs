using System.Diagnostics;

namespace Kavendi.Tests
{
    /// <summary>
    /// Loaded into the real program as its start-up hook, so that an error that nothing catches can come while a box is open:
    /// once the file that <see cref="When"/> names exists, a thread of the program's throws.
    /// </summary>
    public sealed class UncaughtErrorHook : IDisposable
    {
        public const string When = "UNCAUGHT_ERROR_WHEN";

        private readonly string trigger = Path.Combine(Path.GetTempPath(), $"kavendi-uncaught-{Guid.NewGuid():N}");

        /// <summary>Loads the hook into the program that is started so.</summary>
        public void Load(ProcessStartInfo start)
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(UncaughtErrorHook).Assembly.Location;
            start.Environment[When] = trigger;
        }

        /// <summary>Makes the program throw.</summary>
        public void Throw() => File.WriteAllText(trigger, "");

        public void Dispose() => File.Delete(trigger);
    }
}

/// <summary>The runtime's start-up hook, which the runtime looks for by this name outside any namespace.</summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(Kavendi.Tests.UncaughtErrorHook.When) is not { Length: > 0 } trigger)
        {
            return;
        }

        new Thread(() =>
        {
            while (!File.Exists(trigger))
            {
                Thread.Sleep(10);
            }

            throw new InvalidOperationException("An error that nothing catches.");
        }) { IsBackground = true }.Start();
    }
}
