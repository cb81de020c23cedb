using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// Whether a window manager looks after the game's window. Windows, macOS and Wayland always have one; on X11 a
/// window manager names a window of its own on the root window, and names it again on that window.
/// </summary>
public static unsafe partial class WindowManager
{
    private const string Library = "libX11.so.6";
    private const nuint WindowType = 33;

    /// <summary>True unless the window library draws on an X display on which no window manager runs.</summary>
    public static bool Runs => Sdl.VideoDriver() != "x11" || RunsOn(null);

    /// <summary>Whether one runs on the X display named, or on the one that DISPLAY names.</summary>
    public static bool RunsOn(string? display)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
        {
            return false;
        }

        // Asking about a window that is gone is an error, which Xlib would otherwise answer by ending the process.
        var previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        try
        {
            var check = XInternAtom(connection, "_NET_SUPPORTING_WM_CHECK", 0);
            return WindowNamedOn(connection, XDefaultRootWindow(connection), check) is { } own
                && WindowNamedOn(connection, own, check) == own;
        }
        finally
        {
            _ = XSync(connection, 0);
            _ = XSetErrorHandler(previous);
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>The window that a window's property names, if it has one; a window manager that has stopped leaves it on the root.</summary>
    private static nuint? WindowNamedOn(nint display, nuint window, nuint property)
    {
        nuint type = 0, count = 0, after = 0;
        var format = 0;
        nuint* data = null;
        if (XGetWindowProperty(display, window, property, 0, 1, 0, WindowType, &type, &format, &count, &after, &data) != 0 || data == null)
        {
            return null;
        }

        var named = type == WindowType && format == 32 && count == 1 ? data[0] : (nuint?)null;
        _ = XFree(data);
        return named;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint wantedType,
        nuint* type, int* format, nuint* count, nuint* after, nuint** data);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Library)]
    private static partial int XFree(void* data);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
