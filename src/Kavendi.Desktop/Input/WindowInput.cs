/*
 * Carries input from SDL's event watch to the game through a queue. Listen registers Watch, which
 * copies the few fields it needs out of each event as SDL reports it; Deliver later empties the
 * queue in arrival order and passes each entry to the stage's pointer or keyboard, or to the
 * window. Only the arrow keys are polled, after the queue is drained.
 */
using Microsoft.Xna.Framework.Input;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Keyboard = Kavendi.Engine.Keyboard;

namespace Kavendi.Desktop;

/// <summary>Passes the window's events to the game. Polling the mouse would lose taps that are shorter than a frame.</summary>
internal static unsafe class WindowInput
{
    private const int KeyDown = 0x300;
    private const int TextInput = 0x303;
    private const int Motion = 0x400;
    private const int ButtonDown = 0x401;
    private const int ButtonUp = 0x402;
    private const int Wheel = 0x403;
    private const int LeftButton = 1;
    private const int ControlOrCommand = 0xCC0;
    private const int Alt = 0x300;
    private const int KeypadEnter = 0x40000058;
    private const int F11 = 0x40000044;
    private const int F12 = 0x40000045;

    /// <summary>
    /// X and Y depend on Type: a window position for mouse events, key code and modifiers for
    /// KeyDown, and for Wheel the vertical scroll in X. Text is set only for TextInput. The queue
    /// is concurrent because SDL may call a watch from another thread.
    /// </summary>
    private static readonly ConcurrentQueue<(int Type, int X, int Y, string? Text)> Events = new();

    public static void Listen()
    {
        // The click that gives the window its focus is a tap too.
        Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SDL_AddEventWatch(&Watch, 0);
    }

    public static void Deliver(Stage stage, GameWindow window)
    {
        var box = window.Letterbox;
        while (Events.TryDequeue(out var input))
        {
            switch (input.Type)
            {
                case Motion: stage.Pointer.QueueMove(box.ToCanvas(input.X, input.Y)); break;
                case ButtonDown: stage.Pointer.QueuePress(box.ToCanvas(input.X, input.Y)); break;
                case ButtonUp: stage.Pointer.QueueRelease(box.ToCanvas(input.X, input.Y)); break;
                case Wheel: stage.Pointer.QueueWheel(input.X); break;
                case TextInput: stage.Keyboard.QueueText(input.Text!); break;
                // Must stay above the plain KeyDown case, or Alt+Enter would also type an Enter.
                case KeyDown when IsFullScreenKey(input.X, input.Y): window.ToggleFullScreen(); break;
                case KeyDown when input.X == F12: Outside.Device.Shake(); break;
                case KeyDown: stage.Keyboard.QueueText(TextOfKey(input.X, input.Y)); break;
            }
        }

        var keys = Microsoft.Xna.Framework.Input.Keyboard.GetState();
        // Opposite keys cancel: Right alone gives 1, Left alone -1, both 1 - 1 = 0.
        stage.Keyboard.Axes = new Vector2((int)keys[Keys.Right] - (int)keys[Keys.Left], (int)keys[Keys.Up] - (int)keys[Keys.Down]);
    }

    private static bool IsFullScreenKey(int key, int modifiers) => key == F11 || (key is Keyboard.Enter or KeypadEnter && (modifiers & Alt) != 0);

    /// <summary>
    /// Ordinary letters give "" here because they arrive as TextInput; passing them on too would
    /// type them twice.
    /// </summary>
    private static string TextOfKey(int key, int modifiers) => key switch
    {
        Keyboard.Backspace or Keyboard.Enter or Keyboard.Escape => ((char)key).ToString(),
        KeypadEnter => Keyboard.Enter.ToString(),
        'a' when (modifiers & ControlOrCommand) != 0 => Keyboard.SelectAll.ToString(),
        'v' when (modifiers & ControlOrCommand) != 0 => Sdl.ClipboardText(),
        _ => "",
    };

    // The offsets are those of the library's event record.
    [UnmanagedCallersOnly]
    private static int Watch(nint data, byte* record)
    {
        var (type, x, y) = (*(int*)record, *(int*)(record + 20), *(int*)(record + 24));
        if (type == KeyDown && record[13] != 0 && x != Keyboard.Backspace)
        {
            return 1; // Only Backspace repeats while held; a held Escape closes one panel, and a held F11 switches once.
        }

        // Byte 16 holds the button only in button events, so it is tested only for those.
        if (type is Motion or Wheel or KeyDown || (type is ButtonDown or ButtonUp && record[16] == LeftButton))
        {
            Events.Enqueue((type, x, y, null));
        }
        else if (type == TextInput)
        {
            // The text is copied now, as the record is SDL's and may not outlive this call.
            Events.Enqueue((type, 0, 0, Marshal.PtrToStringUTF8((nint)(record + 12))));
        }

        return 1;
    }
}
