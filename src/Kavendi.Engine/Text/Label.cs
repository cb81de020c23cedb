namespace Kavendi.Engine;

/// <summary>Text in the node's box. It wraps, and shrinks where it must: it is never clipped.</summary>
public sealed class Label : Graphic
{
    /// <summary>From the middle of a line down to its baseline, as a share of the size.</summary>
    private const float Baseline = 0.35f;

    private readonly TextLayout layout = new();
    private (string? Text, float Size, Vector2 Box, float UnbrokenDownTo) laidOut;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 40;

    public TextAlign Align { get; set; }

    public Color? Outline { get; set; }

    /// <summary>
    /// Below this size a word is rather broken than shrunk further: a long address or code is better broken while it is
    /// still easy to read.
    /// </summary>
    public float UnbrokenDownTo { get; set; } = 24;

    /// <summary>How much of the text shows, for typing it out without the lines moving.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size after shrinking to fit.</summary>
    public float ShownSize => Layout.Size;

    /// <summary>The width of the longest line in pixels.</summary>
    public float ShownWidth
    {
        get
        {
            var widest = 0f;
            foreach (var line in Layout.Lines)
            {
                widest = Math.Max(widest, line.Width);
            }

            return widest * Layout.Size;
        }
    }

    private TextLayout Layout
    {
        get
        {
            if (laidOut != (Text, FontSize, Node.Size, UnbrokenDownTo))
            {
                laidOut = (Text, FontSize, Node.Size, UnbrokenDownTo);
                layout.Fit(Text, FontSize, Node.Size, UnbrokenDownTo);
            }

            return layout;
        }
    }

    /// <summary>Makes the box as high as the text needs at its full size.</summary>
    public Label FitHeight()
    {
        Node.Sized(Node.Size.X, float.MaxValue).Sized(Node.Size.X, Layout.Height);
        return this;
    }

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length == 0 || !list.IsVisible(Box))
        {
            return;
        }

        if (Outline is { } outline)
        {
            DrawLetters(list, outline.WithAlpha(outline.A * Color.A), isOutline: true);
        }

        DrawLetters(list, Color, isOutline: false);
    }

    private void DrawLetters(DrawList list, Color color, bool isOutline)
    {
        var size = Layout.Size;
        var top = Align == TextAlign.TopLeft ? Box.Max.Y : Box.Center.Y + layout.Height / 2;
        var pen = new Vector2(0, top - size * (TextLayout.LineHeight / 2 + Baseline));
        foreach (var (start, end, width) in layout.Lines)
        {
            pen.X = Box.Min.X + (Box.Width - width * size) * Align switch { TextAlign.Center => 0.5f, TextAlign.Right => 1, _ => 0 };
            for (var at = start; at < Math.Min(end, VisibleCharacters);)
            {
                var (letter, length) = TextLayout.LetterAt(Text, at);
                if (letter > ' ')
                {
                    list.AddLetter(letter, pen, size, color, isOutline);
                }

                pen.X += Font.Main.Advance(letter) * size;
                at += length;
            }

            pen.Y -= size * TextLayout.LineHeight;
        }
    }
}
