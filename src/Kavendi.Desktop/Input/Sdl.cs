using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>The few calls of the window library that MonoGame ships but does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Minimised = 0x40;
    private const uint ErrorBox = 0x10;
    private const uint WarningBox = 0x20;
    private const uint ButtonsLeftToRight = 0x80;
    private const uint ReturnKeyDefault = 1;
    private const uint EscapeKeyDefault = 2;
    private const int LineLength = 64;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static bool IsMinimised(nint window) => (SDL_GetWindowFlags(window) & Minimised) != 0;

    /// <summary>The height of the desktop less its task bars, if the system tells it.</summary>
    public static int? UsableHeight() => UsableBoundsOf(0)?.Height;

    /// <summary>The part of the display on which the window lies that task bars and docks leave free, if the system tells it.</summary>
    public static Microsoft.Xna.Framework.Rectangle? UsableBounds(nint window) => UsableBoundsOf(Math.Max(0, SDL_GetWindowDisplayIndex(window)));

    private static Microsoft.Xna.Framework.Rectangle? UsableBoundsOf(int display)
    {
        var bounds = stackalloc int[4];
        return SDL_GetDisplayUsableBounds(display, bounds) == 0 ? new(bounds[0], bounds[1], bounds[2], bounds[3]) : null;
    }

    /// <summary>
    /// How many of the display's pixels make one of a 96-dot-an-inch screen, which Windows tells a program that draws at its pixels.
    /// Other systems either scale the window themselves or give a dot count measured from the monitor, so there it is 1.
    /// </summary>
    public static float DisplayScale()
    {
        float diagonal, across, down;
        return OperatingSystem.IsWindows() && SDL_GetDisplayDPI(0, &diagonal, &across, &down) == 0 && down >= 96 ? down / 96 : 1;
    }

    /// <summary>The whole of the display on which the window lies, in the desktop's pixels.</summary>
    public static Microsoft.Xna.Framework.Rectangle DisplayBounds(nint window)
    {
        var bounds = stackalloc int[4];
        _ = SDL_GetDisplayBounds(Math.Max(0, SDL_GetWindowDisplayIndex(window)), bounds);
        return new Microsoft.Xna.Framework.Rectangle(bounds[0], bounds[1], bounds[2], bounds[3]);
    }

    /// <summary>Where the window is and how large, in the desktop's pixels, as the window library last set it.</summary>
    public static Microsoft.Xna.Framework.Rectangle WindowBounds(nint window)
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new Microsoft.Xna.Framework.Rectangle(x, y, width, height);
    }

    /// <summary>The window library's name for the way it draws, such as "x11", "wayland", "windows" or "cocoa".</summary>
    public static string VideoDriver() => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) ?? "";

    /// <summary>The system's own handle of the window, such as its HWND on Windows; 0 if the window library does not tell it.</summary>
    public static nint SystemHandle(nint window) => SystemHandles(window, 0);

    /// <summary>The X window, under the window library's drawing on X11; 0 elsewhere.</summary>
    public static nuint X11Window(nint window) => VideoDriver() == "x11" ? (nuint)SystemHandles(window, 1) : 0;

    // An SDL_SysWMinfo: the version of it that the caller knows, the kind of system, then the system's handles; on X11 the
    // display's connection, then the window.
    private static nint SystemHandles(nint window, int index)
    {
        var info = stackalloc byte[128];
        (info[0], info[1], info[2]) = (2, 0, 5);
        return SDL_GetWindowWMInfo(window, info) != 0 ? ((nint*)(info + 8))[index] : 0;
    }

    /// <summary>What the window library said of the last call that failed.</summary>
    public static string Error() => Marshal.PtrToStringUTF8(SDL_GetError()) ?? "";

    public static string ClipboardText()
    {
        var text = SDL_GetClipboardText();
        var copy = Marshal.PtrToStringUTF8(text) ?? "";
        SDL_free(text);
        return copy;
    }

    public static void SetIcon(nint window, Bitmap icon)
    {
        fixed (byte* pixels = icon.Data)
        {
            var surface = SDL_CreateRGBSurfaceFrom(pixels, icon.Width, icon.Height, 32, icon.Width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>
    /// The system's message box over the window, with buttons from left to right; returns the index of the one chosen, -1 when
    /// the box was closed without a choice, as by its title bar's close button, or null when it could not be shown
    /// (<see cref="Error"/> says why). Return chooses the first and Escape the last.
    /// </summary>
    public static int? Choose(nint window, string title, string message, params string[] buttons)
    {
        List<nint> texts = [Marshal.StringToCoTaskMemUTF8(title), Marshal.StringToCoTaskMemUTF8(Wrapped(message))];
        var choices = stackalloc MessageBoxButton[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            texts.Add(Marshal.StringToCoTaskMemUTF8(buttons[i]));
            var key = (i == 0 ? ReturnKeyDefault : 0) | (i == buttons.Length - 1 ? EscapeKeyDefault : 0);
            choices[i] = new MessageBoxButton { Flags = key, Id = i, Text = texts[^1] };
        }

        try
        {
            var box = new MessageBoxData
            {
                Flags = WarningBox | ButtonsLeftToRight,
                Window = window,
                Title = texts[0],
                Message = texts[1],
                ButtonCount = buttons.Length,
                Buttons = choices,
            };
            var chosen = -1;
            using (BoxClaim.For(title))
            {
                return SDL_ShowMessageBox(&box, &chosen) == 0 ? Math.Max(chosen, -1) : null;
            }
        }
        finally
        {
            texts.ForEach(Marshal.FreeCoTaskMem);
        }
    }

    /// <summary>
    /// Brings the window forward with the keyboard, out of the task bar if it is minimised, as far as the system lets a program
    /// that the player is not using. On X11 the window library asks for the keyboard with the time of the player's last doing
    /// in the window, which a window manager that guards the keyboard refuses, so the window manager is asked as a pager asks.
    /// </summary>
    public static void BringForward(nint window)
    {
        if (IsMinimised(window))
        {
            SDL_RestoreWindow(window);
        }

        SDL_RaiseWindow(window);
        if (X11Window(window) is var x11Window and not 0)
        {
            WindowManager.Activate(x11Window);
        }
    }

    /// <summary>A box with the line and one button, over no window, which returns once it is closed; false when it could not be shown.</summary>
    public static bool Tell(string title, string line)
    {
        using (BoxClaim.For(title))
        {
            return SDL_ShowSimpleMessageBox(ErrorBox, title, Wrapped(line), 0) == 0;
        }
    }

    /// <summary>
    /// The text broken into lines of about as many letters as a book's, between words: the window library's box on X11 is as
    /// wide as the longest line, and a sentence of the game's would stretch it across the screen.
    /// </summary>
    public static string Wrapped(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                if (line != "" && line.Length + 1 + word.Length > LineLength)
                {
                    lines.Add(line);
                    line = "";
                }

                line = line == "" ? word : line + " " + word;
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged<nint, byte*, int> watch, nint data);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    /// <summary>Sets a variable in the process's own environment, where the window library reads some settings instead of its hints.</summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_setenv(string name, string value, int overwrite);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial int SDL_SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial int SDL_GetWindowWMInfo(nint window, byte* info);

    [LibraryImport(Library)]
    private static partial void SDL_GetWindowPosition(nint window, int* x, int* y);

    [LibraryImport(Library)]
    private static partial void SDL_GetWindowSize(nint window, int* width, int* height);

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);

    [LibraryImport(Library)]
    private static partial uint SDL_GetWindowFlags(nint window);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayDPI(int display, float* diagonal, float* across, float* down);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayBounds(int display, int* bounds);

    [LibraryImport(Library)]
    private static partial int SDL_GetWindowDisplayIndex(nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        byte* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_RestoreWindow(nint window);

    [LibraryImport(Library)]
    private static partial void SDL_RaiseWindow(nint window);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial int SDL_ShowMessageBox(MessageBoxData* data, int* buttonId);

    private struct MessageBoxButton
    {
        public uint Flags;
        public int Id;
        public nint Text;
    }

    private struct MessageBoxData
    {
        public uint Flags;
        public nint Window;
        public nint Title;
        public nint Message;
        public int ButtonCount;
        public MessageBoxButton* Buttons;
        public nint ColorScheme;
    }
}
