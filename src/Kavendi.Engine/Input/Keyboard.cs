namespace Kavendi.Engine;

/// <summary>Typed text, Escape, and the arrow keys as two axes.</summary>
public sealed class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\r';

    /// <summary>Ctrl+A, or Command+A: selects all of the focused field's text.</summary>
    public const char SelectAll = '\x01';

    /// <summary>Clicks the screen's way back, as a tap on it would; see <see cref="Button.IsBack"/>.</summary>
    public const char Escape = '\x1b';

    private readonly Queue<char> queued = new();

    public static Keyboard Main => Stage.Current.Keyboard;

    /// <summary>The field that takes what is typed.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>Horizontal and vertical, each -1, 0 or 1, with y up. The host sets it.</summary>
    public Vector2 Axes { get; set; }

    public void QueueText(string text)
    {
        foreach (var character in text)
        {
            queued.Enqueue(character);
        }
    }

    internal void Deliver(Scene scene)
    {
        while (queued.TryDequeue(out var character))
        {
            if (character == Escape)
            {
                PointerRouter.Click(scene.Order.FrontmostBack());
            }
            else
            {
                Stage.Guard((Focus, character), static typed => typed.Focus?.Take(typed.character));
            }
        }
    }
}
