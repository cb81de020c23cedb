using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// Whether a window manager looks after the game's window, and what the game asks of one on X11 that the window library
/// does not: the frame that it draws round a window, and moves and a raise that count with it. Windows, macOS and Wayland
/// always have one; on X11 a window manager names a window of its own on the root window, and names it again on that window.
/// </summary>
public static unsafe partial class WindowManager
{
    private const string Library = "libX11.so.6";
    private const string ResourceLibrary = "libXRes.so.1";
    private const nuint ProcessIdMask = 2;

    /// <summary>The size of the X-Resource extension's answer for one client: what was asked, a length and a pointer.</summary>
    private const int ClientIdValueSize = 32;
    private const nuint WindowType = 33;
    private const nuint CardinalType = 6;
    private const nuint StringType = 31;
    private const int ClientMessage = 33;
    private const int PropertyChangeMask = 1 << 22;
    private const nint SubstructureNotifyMask = 1 << 19;
    private const nint SubstructureRedirectMask = 1 << 20;
    private const int PropModeReplace = 0;
    private const int PropModeAppend = 2;
    private const nuint AtomType = 4;
    private const nint AddState = 1;

    /// <summary>A pager, or the player's own doing, in the source field of the requests that it sends to the window manager.</summary>
    private const int FromThePlayer = 2;

    private static readonly Lock Asking = new();

    /// <summary>True unless the window library draws on an X display on which no window manager runs.</summary>
    public static bool Runs => Sdl.VideoDriver() != "x11" || RunsOn(null);

    /// <summary>Whether one runs on the X display named, or on the one that DISPLAY names.</summary>
    public static bool RunsOn(string? display) => On(display, false, connection =>
    {
        const string Check = "_NET_SUPPORTING_WM_CHECK";
        return WindowNamedOn(connection, XDefaultRootWindow(connection), Check) is { } own && WindowNamedOn(connection, own, Check) == own;
    });

    /// <summary>The frame round the window as its window manager says (<c>_NET_FRAME_EXTENTS</c>), or null while it has said nothing.</summary>
    public static WindowFrame? FrameOf(nuint window) => On(null, (WindowFrame?)null, connection =>
        Longs(connection, window, "_NET_FRAME_EXTENTS", CardinalType) is [var left, var right, var top, var bottom]
            ? new WindowFrame((int)left, (int)right, (int)top, (int)bottom)
            : null);

    /// <summary>Where the window's own top left corner lies on the screen, inside its frame.</summary>
    public static (int X, int Y) PlaceOf(nuint window) => On(null, (0, 0), connection =>
    {
        int x, y;
        nuint child;
        _ = XTranslateCoordinates(connection, window, XDefaultRootWindow(connection), 0, 0, &x, &y, &child);
        return (x, y);
    });

    /// <summary>Asks for the window's frame to be put with its top left corner at the place given.</summary>
    public static void Move(nuint window, (int X, int Y) frame) => On(null, 0, connection => XMoveWindow(connection, window, frame.X, frame.Y));

    /// <summary>
    /// Asks the window manager to bring the window to the front and give it the keyboard, as a pager asks for a window that
    /// the player picked there (<c>_NET_ACTIVE_WINDOW</c>): with the server's time now, which a window manager that guards
    /// the keyboard against programs that grab it weighs against the player's last doing.
    /// </summary>
    public static void Activate(nuint window) => On(null, 0, connection => Activate(connection, window));

    /// <summary>
    /// The dialog of this title that no program has given a class yet, among the windows that the window manager looks after,
    /// or on a screen without one among the root's children.
    /// </summary>
    public static nuint? UnclassedDialog(string title) => On(null, (nuint?)null, connection =>
    {
        var dialog = (nuint)XInternAtom(connection, "_NET_WM_WINDOW_TYPE_DIALOG", 0);
        var root = XDefaultRootWindow(connection);
        foreach (var window in Longs(connection, root, "_NET_CLIENT_LIST", WindowType) is { Length: > 0 } managed ? managed : ChildrenOf(connection, root))
        {
            if (Longs(connection, window, "_NET_WM_WINDOW_TYPE", AtomType).Contains(dialog) && Text(connection, window, "WM_CLASS") == ""
                && (Text(connection, window, "_NET_WM_NAME") == title || Text(connection, window, "WM_NAME") == title))
            {
                return window;
            }
        }

        return null;
    });

    /// <summary>
    /// Gives a window of the game's that the window library made without them the game's class and the process that shows
    /// it, so that docks and window managers know it for the game's, and brings it above other windows with the keyboard.
    /// </summary>
    public static void Claim(nuint window, string className, int process) => On(null, 0, connection =>
    {
        var names = System.Text.Encoding.UTF8.GetBytes($"{className}\0{className}\0");
        fixed (byte* text = names)
        {
            _ = XChangeProperty(connection, window, XInternAtom(connection, "WM_CLASS", 0), StringType, 8, PropModeReplace, text, names.Length);
        }

        nint id = process;
        _ = XChangeProperty(connection, window, XInternAtom(connection, "_NET_WM_PID", 0), CardinalType, 32, PropModeReplace, (byte*)&id, 1);
        _ = Ask(connection, window, "_NET_WM_STATE", AddState, (nint)XInternAtom(connection, "_NET_WM_STATE_ABOVE", 0), 0, FromThePlayer);
        return Activate(connection, window);
    });

    /// <summary>
    /// The windows with this title on the X display named, or on the one that DISPLAY names, wherever they hang in the tree: on
    /// a bare screen a program's windows are the root's children, and under a window manager they hang inside its frames.
    /// </summary>
    public static List<nuint> WindowsNamed(string? display, string title) => On(display, new List<nuint>(), connection =>
    {
        List<nuint> named = [];
        AddNamed(connection, XDefaultRootWindow(connection), title, named);
        return named;
    });

    /// <summary>The process that shows the window, where its program or the game said (<c>_NET_WM_PID</c>).</summary>
    public static int? ProcessOf(string? display, nuint window) => On(display, (int?)null, connection =>
        Longs(connection, window, "_NET_WM_PID", CardinalType) is [var process] ? (int)process : null);

    /// <summary>
    /// The process whose connection made the window, as the X server itself tells (the X-Resource extension): unlike
    /// <c>_NET_WM_PID</c>, which a program may leave out, as the window library's boxes do on a screen without a window
    /// manager. Null where the server or the system cannot tell, or where the server's numbers are not this process's own.
    /// </summary>
    public static int? CreatorOf(string? display, nuint window) => On(display, (int?)null, connection =>
        TellsCreators(connection) ? CreatorOn(connection, window) : null);

    /// <summary>
    /// Whether the server numbers the processes as this one does, which it shows for a window of this process's own: it
    /// cannot tell over a network, and in a sandbox with a process namespace of its own it tells numbers of another.
    /// </summary>
    private static bool TellsCreators(nint connection)
    {
        var own = XCreateSimpleWindow(connection, XDefaultRootWindow(connection), 0, 0, 1, 1, 0, 0, 0);
        try
        {
            return CreatorOn(connection, own) == Environment.ProcessId;
        }
        finally
        {
            _ = XDestroyWindow(connection, own);
        }
    }

    private static int? CreatorOn(nint connection, nuint window)
    {
        try
        {
            var asked = stackalloc nuint[2];
            (asked[0], asked[1]) = (window, ProcessIdMask);
            long count = 0;
            nint values = 0;
            if (XResQueryClientIds(connection, 1, asked, &count, &values) != 0 || values == 0)
            {
                return null;
            }

            int? creator = null;
            for (var value = 0; value < count; value++)
            {
                if (XResGetClientPid(values + (value * ClientIdValueSize)) is > 0 and var process)
                {
                    creator = process;
                }
            }

            XResClientIdsDestroy(count, values);
            return creator;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Asks the window to close as the close button on its frame does, with the message that its program takes for that.</summary>
    public static void AskToClose(string? display, nuint window) => On(display, 0, connection =>
        Send(connection, window, window, 0, "WM_PROTOCOLS", (nint)XInternAtom(connection, "WM_DELETE_WINDOW", 0)));

    private static int Activate(nint connection, nuint window) => Ask(connection, window, "_NET_ACTIVE_WINDOW", FromThePlayer, ServerTime(connection));

    /// <summary>Sends the window manager a request about a window, as the desktop's standards word it.</summary>
    private static int Ask(nint connection, nuint window, string request, params nint[] data) =>
        Send(connection, XDefaultRootWindow(connection), window, SubstructureNotifyMask | SubstructureRedirectMask, request, data);

    /// <summary>A client message about the window, sent to the root for the window manager or to the window itself.</summary>
    private static int Send(nint connection, nuint to, nuint window, nint mask, string type, params nint[] data)
    {
        var message = stackalloc nint[24];
        message[0] = ClientMessage;
        message[4] = (nint)window;
        message[5] = (nint)XInternAtom(connection, type, 0);
        message[6] = 32;
        data.CopyTo(new Span<nint>(message + 7, 5));
        return XSendEvent(connection, to, 0, mask, message);
    }

    private static void AddNamed(nint connection, nuint window, string title, List<nuint> named)
    {
        foreach (var child in ChildrenOf(connection, window))
        {
            if (Text(connection, child, "_NET_WM_NAME") == title || Text(connection, child, "WM_NAME") == title)
            {
                named.Add(child);
            }

            AddNamed(connection, child, title, named);
        }
    }

    private static nuint[] ChildrenOf(nint connection, nuint window)
    {
        nuint root, parent;
        uint count;
        nuint* children = null;
        if (XQueryTree(connection, window, &root, &parent, &children, &count) == 0 || children == null)
        {
            return [];
        }

        var found = new Span<nuint>(children, (int)count).ToArray();
        _ = XFree(children);
        return found;
    }

    /// <summary>A property of 32-bit items, such as windows or atoms; empty where the window has none of that type.</summary>
    private static nuint[] Longs(nint connection, nuint window, string name, nuint wantedType)
    {
        nuint type = 0, count = 0, after = 0;
        var format = 0;
        nuint* data = null;
        if (XGetWindowProperty(connection, window, XInternAtom(connection, name, 0), 0, 1024, 0, wantedType, &type, &format, &count, &after, &data) != 0 || data == null)
        {
            return [];
        }

        var items = type == wantedType && format == 32 ? new Span<nuint>(data, (int)count).ToArray() : [];
        _ = XFree(data);
        return items;
    }

    /// <summary>A property of text, of whatever type it was written in; empty where the window has none.</summary>
    private static string Text(nint connection, nuint window, string name)
    {
        nuint type = 0, count = 0, after = 0;
        var format = 0;
        byte* data = null;
        if (XGetWindowProperty(connection, window, XInternAtom(connection, name, 0), 0, 1024, 0, 0, &type, &format, &count, &after, (nuint**)&data) != 0 || data == null)
        {
            return "";
        }

        var text = format == 8 ? System.Text.Encoding.UTF8.GetString(data, (int)count) : "";
        _ = XFree(data);
        return text;
    }

    /// <summary>The X server's time now, which comes only with an event: that of a change to a window made for it.</summary>
    private static nint ServerTime(nint connection)
    {
        var window = XCreateSimpleWindow(connection, XDefaultRootWindow(connection), 0, 0, 1, 1, 0, 0, 0);
        _ = XSelectInput(connection, window, PropertyChangeMask);
        byte nothing = 0;
        _ = XChangeProperty(connection, window, XInternAtom(connection, "KAVENDI_TIME", 0), StringType, 8, PropModeAppend, &nothing, 0);
        var change = stackalloc nint[24];
        _ = XWindowEvent(connection, window, PropertyChangeMask, change);
        _ = XDestroyWindow(connection, window);
        return change[6];
    }

    // Asking about a window that is gone is an error, which Xlib would otherwise answer by ending the process. Its handler
    // is the process's own, so one asker at a time sets it and puts the one before back.
    private static T On<T>(string? display, T without, Func<nint, T> ask)
    {
        lock (Asking)
        {
            var connection = XOpenDisplay(display);
            if (connection == 0)
            {
                return without;
            }

            var previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
            try
            {
                return ask(connection);
            }
            finally
            {
                _ = XSync(connection, 0);
                _ = XSetErrorHandler(previous);
                _ = XCloseDisplay(connection);
            }
        }
    }

    /// <summary>The window that a window's property names, if it has one; a window manager that has stopped leaves it on the root.</summary>
    private static nuint? WindowNamedOn(nint display, nuint window, string property) =>
        Longs(display, window, property, WindowType) is [var named] ? named : null;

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

    [LibraryImport(ResourceLibrary)]
    private static partial int XResQueryClientIds(nint display, long askedCount, nuint* asked, long* count, nint* values);

    [LibraryImport(ResourceLibrary)]
    private static partial int XResGetClientPid(nint value);

    [LibraryImport(ResourceLibrary)]
    private static partial void XResClientIdsDestroy(long count, nint values);

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    [LibraryImport(Library)]
    private static partial int XTranslateCoordinates(nint display, nuint from, nuint to, int x, int y, int* toX, int* toY, nuint* child);

    [LibraryImport(Library)]
    private static partial int XMoveWindow(nint display, nuint window, int x, int y);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, nint* message);

    [LibraryImport(Library)]
    private static partial nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [LibraryImport(Library)]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(Library)]
    private static partial int XChangeProperty(nint display, nuint window, nuint property, nuint type, int format, int mode, byte* data, int count);

    [LibraryImport(Library)]
    private static partial int XWindowEvent(nint display, nuint window, nint mask, nint* happened);

    [LibraryImport(Library)]
    private static partial int XDestroyWindow(nint display, nuint window);
}
