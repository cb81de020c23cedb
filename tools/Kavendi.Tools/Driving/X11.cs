using System.Runtime.InteropServices;

namespace Kavendi.Tools;

/// <summary>What xdotool cannot do: ask the window manager to close a window as a task bar does, and tell how windows are stacked.</summary>
internal static unsafe partial class X11
{
    private const int ClientMessage = 33;
    private const nint SubstructureNotify = 1 << 19;
    private const nint SubstructureRedirect = 1 << 20;

    /// <summary>What a close asked through the window manager says of its source: a task bar or a pager, as the player's own tool.</summary>
    private const long FromAPager = 2;

    /// <summary>
    /// The windows given from the bottom up as the screen stacks them: by the place of the frame that holds each among the
    /// root's children, which the X server lists from the bottom up. A window manager's own list may leave out its layers.
    /// </summary>
    public static List<ulong> FromTheBottomUp(string? displayName, IEnumerable<ulong> windows)
    {
        var display = Open(displayName);
        var previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        try
        {
            var root = XDefaultRootWindow(display);
            var stacked = Children(display, root);
            return [.. windows.OrderBy(window => stacked.IndexOf(TopLevel(display, root, window)))];
        }
        finally
        {
            _ = XSync(display, 0);
            _ = XSetErrorHandler(previous);
            _ = XCloseDisplay(display);
        }
    }

    private static ulong TopLevel(nint display, ulong root, ulong window)
    {
        while (XQueryTree(display, window, out _, out var parent, out var children, out _) != 0)
        {
            _ = XFree((nint)children);
            if (parent == root || parent == 0)
            {
                break;
            }

            window = parent;
        }

        return window;
    }

    private static List<ulong> Children(nint display, ulong window)
    {
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0)
        {
            return [];
        }

        var list = new List<ulong>(new Span<ulong>(children, (int)count).ToArray());
        _ = XFree((nint)children);
        return list;
    }

    /// <summary>
    /// Asks the window manager to close the window, as a task bar does; the window manager then asks the window in its own
    /// way, as it does for the close button on the frame that it draws.
    /// </summary>
    public static void AskWindowManagerToClose(string? displayName, ulong window) =>
        Send(displayName, window, SubstructureRedirect | SubstructureNotify, "_NET_CLOSE_WINDOW", static _ => [0, FromAPager]);

    // An XClientMessageEvent in an XEvent's 24 longs: type, serial, send_event, display, window, message_type, format, data.
    // It goes to the root, where the window manager takes it.
    private static void Send(string? displayName, ulong window, nint mask, string type, Func<nint, long[]> data)
    {
        var display = Open(displayName);
        try
        {
            var message = new long[24];
            message[0] = ClientMessage;
            (message[3], message[4], message[5], message[6]) = (display, (long)window, (long)XInternAtom(display, type, 0), 32);
            data(display).CopyTo(message, 7);

            _ = XSendEvent(display, (nuint)XDefaultRootWindow(display), 0, mask, message);
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private static nint Open(string? displayName)
    {
        var display = XOpenDisplay(displayName);
        return display != 0 ? display : throw new InvalidOperationException("There is no display to talk to.");
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(nint display, ulong window, out ulong root, out ulong parent, out ulong* children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, long[] xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
