using System.Runtime.InteropServices;

namespace Kavendi.Tools;

/// <summary>Asks a window to close as its title bar's close button does, which xdotool cannot.</summary>
internal static partial class X11
{
    private const int ClientMessage = 33;

    public static void AskToClose(string? displayName, ulong window)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0)
        {
            throw new InvalidOperationException("There is no display to talk to.");
        }

        try
        {
            // An XClientMessageEvent in an XEvent's 24 longs: type, serial, send_event, display, window, message_type, format, data.
            var message = new long[24];
            message[0] = ClientMessage;
            (message[3], message[4], message[5]) = (display, (long)window, (long)XInternAtom(display, "WM_PROTOCOLS", 0));
            (message[6], message[7]) = (32, (long)XInternAtom(display, "WM_DELETE_WINDOW", 0));
            _ = XSendEvent(display, (nuint)window, 0, 0, message);
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, long[] xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
