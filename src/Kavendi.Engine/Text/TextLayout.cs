/*
 * Lays a text out as lines by trying sizes from the wanted one downwards until the lines fit the
 * box. Fit calls Break for each size, and Break calls EndOfLine for each line. Line widths are
 * kept as shares of the size, so a reader multiplies them by Size to get pixels. Lines and Size
 * hold the state of the last Fit, and the same list is refilled each time.
 */
using System.Text;

namespace Kavendi.Engine;

/// <summary>Breaks text into lines at the largest size at which it fits a box.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.18f;
    private const float SmallestSize = 4;

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Size { get; private set; }

    public float Height => Lines.Count * Size * LineHeight;

    public static (int Letter, int Length) LetterAt(string text, int index)
    {
        // An unpaired surrogate decodes to U+FFFD with length 1, so a loop over the text still
        // moves on. The index must lie before the end: an empty span gives length 0.
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
        return (rune.Value, length);
    }

    /// <param name="unbrokenDownTo">Below this size a word is rather broken than shrunk further.</param>
    public void Fit(string text, float size, Vector2 box, float unbrokenDownTo)
    {
        // Each step loses about 3% and lands on a whole number, as 40, 38, 36; the -1 makes even
        // small sizes shrink.
        for (Size = size; Size > SmallestSize; Size = MathF.Ceiling(Size * 0.97f) - 1)
        {
            var wordsWhole = Break(text, box.X / Size);
            // The spacing beyond the last line needs no room: one line at size 40 takes 40 pixels
            // of the box, not 47.2.
            var fits = Height - Size * (LineHeight - 1) <= box.Y;
            if (fits && (wordsWhole || Size <= unbrokenDownTo))
            {
                return;
            }
        }
    }

    private bool Break(string text, float width)
    {
        Lines.Clear();
        var wordsWhole = true;
        // The <= gives an empty text one empty line, and a closing line break an empty line after
        // it.
        for (var start = 0; start <= text.Length;)
        {
            var (end, lineWidth, midWord) = EndOfLine(text, start, width);
            Lines.Add((start, end, lineWidth));
            wordsWhole &= !midWord;
            // A line broken inside a word goes on with the same letter; otherwise the space or
            // line break at its end is skipped.
            start = midWord ? end : end + 1;
        }

        return wordsWhole;
    }

    private static (int End, float Width, bool MidWord) EndOfLine(string text, int start, float limit)
    {
        var (at, width) = (start, 0f);
        var lastSpace = (End: -1, Width: 0f, MidWord: false);
        while (at < text.Length && text[at] != '\n')
        {
            var (letter, length) = LetterAt(text, at);
            if (letter == ' ')
            {
                // Noted before the width check, so a space that itself runs over the limit can end
                // the line.
                lastSpace = (at, width, false);
            }

            var advance = Font.Main.Advance(letter);
            // A line takes at least one letter however narrow the box is, or Break would never get
            // past it.
            if (width + advance > limit && at > start)
            {
                return lastSpace.End >= 0 ? lastSpace : (at, width, true);
            }

            (at, width) = (at + length, width + advance);
        }

        return (at, width, false);
    }
}
