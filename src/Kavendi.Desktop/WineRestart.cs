using System.Diagnostics;
using System.IO.Pipes;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kavendi.Desktop;

/// <summary>
/// Under Wine, the runtime's guard that never maps compiled code writable and executable at once makes the program die at
/// random as it starts, most often in a new prefix; on Windows itself the guard stays on. The guard is read only as the
/// runtime starts, so the program starts itself again with it turned off, and does nothing else: the copy that it starts
/// holds the data directory, opens the window and writes the log. The two end together: the copy ends as at the end of the
/// session once the first program has ended, as a launcher's stop ends it, and the first program ends with the copy's exit
/// code, which the copy tells it, since Wine reports one that was ended outright as having ended well.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WineRestart
{
    private const string Guard = "DOTNET_EnableWriteXorExecute";
    private const string StartedBy = "KAVENDI_STARTED_BY";
    private const string ExitCodeTo = "KAVENDI_EXIT_CODE_TO";

    /// <summary>What the first program ends with when the copy ended without telling its code, as when it was killed.</summary>
    private const int EndedOutright = 1;

    private static int isToldTheCode;

    /// <summary>The exit code of the copy started without the guard, or null where this process should play.</summary>
    public static int? WithoutTheGuard(string[] args)
    {
        if (Environment.GetEnvironmentVariable(Guard) == "0" || !IsUnderWine || Environment.ProcessPath is not { } program)
        {
            return null;
        }

        using var exitCode = new AnonymousPipeServerStream(PipeDirection.In, HandleInheritability.Inheritable);
        var start = new ProcessStartInfo(program, args) { UseShellExecute = false };
        start.Environment[Guard] = "0";
        start.Environment[StartedBy] = $"{Environment.ProcessId}";
        start.Environment[ExitCodeTo] = exitCode.GetClientHandleAsString();
        try
        {
            using var copy = Process.Start(start)!;
            exitCode.DisposeLocalCopyOfClientHandle();
            copy.WaitForExit();
            return Told(exitCode) ?? EndedOutright;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Better a start that may fail than none.
            return null;
        }
    }

    /// <summary>In the copy, calls <paramref name="end"/> on a thread of its own once the first program has ended.</summary>
    public static void WhenTheFirstEnds(Action end)
    {
        if (Environment.GetEnvironmentVariable(StartedBy) is not { } first || !int.TryParse(first, out var id))
        {
            return;
        }

        new Thread(() =>
        {
            try
            {
                using var process = Process.GetProcessById(id);
                process.WaitForExit();
            }
            catch (ArgumentException)
            {
                // It has ended already.
            }

            end();
        })
        { IsBackground = true, Name = "The first program" }.Start();
    }

    /// <summary>In the copy, tells the first program the exit code, once; returns it.</summary>
    public static int Tell(int code)
    {
        if (Environment.GetEnvironmentVariable(ExitCodeTo) is { } handle && Interlocked.Exchange(ref isToldTheCode, 1) == 0)
        {
            try
            {
                using var pipe = new AnonymousPipeClientStream(PipeDirection.Out, handle);
                pipe.Write(BitConverter.GetBytes(code));
            }
            catch (IOException)
            {
                // The first program has ended, and nobody waits for the code.
            }
        }

        return code;
    }

    // A copy that was killed may have started programs that hold the pipe still, so only what lies in it is read.
    private static unsafe int? Told(AnonymousPipeServerStream pipe)
    {
        uint waiting;
        var code = new byte[sizeof(int)];
        return PeekNamedPipe(pipe.SafePipeHandle.DangerousGetHandle(), null, 0, null, &waiting, null) && waiting >= code.Length
            && pipe.Read(code) == code.Length ? BitConverter.ToInt32(code) : null;
    }

    private static bool IsUnderWine =>
        GetModuleHandleW("ntdll.dll") is not 0 and var ntdll && GetProcAddress(ntdll, "wine_get_version") != 0;

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetModuleHandleW(string name);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(nint module, string name);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool PeekNamedPipe(nint pipe, byte* buffer, uint size, uint* read, uint* available, uint* left);
}
