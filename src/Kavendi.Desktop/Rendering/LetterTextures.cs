using SkiaSharp;

namespace Kavendi.Desktop;

/// <summary>Draws letters into the same atlas as the pictures, so that text does not break a batch.</summary>
internal sealed class LetterTextures(Atlas atlas)
{
    private const float OutlineWidth = 0.19f;

    private readonly SKTypeface typeface = SKTypeface.FromData(SKData.CreateCopy(Font.Main.File));
    private readonly Dictionary<(int Letter, int Size, bool Outline), (Region Region, Rect Box)> letters = [];
    private int generation;

    /// <summary>The letter's pixels, and their box around the pen in shares of the font size, y up.</summary>
    public (Region Region, Rect Box) Get(int letter, float pixelSize, bool outline)
    {
        if (generation != atlas.Generation)
        {
            letters.Clear();
            generation = atlas.Generation;
        }

        // Small letters fall between pixels, and look crisper when drawn larger and scaled down.
        var size = Math.Clamp((int)MathF.Ceiling(pixelSize * (pixelSize < 28 ? 1.7f : 1.2f) / 4) * 4, 8, 256);
        if (!letters.TryGetValue((letter, size, outline), out var drawn))
        {
            letters[(letter, size, outline)] = drawn = Draw(letter, size, outline);
        }

        return drawn;
    }

    private (Region Region, Rect Box) Draw(int letter, int size, bool outline)
    {
        using var path = PathOf(letter, size);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = size * OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        var margin = 1 + (outline ? paint.StrokeWidth / 2 : 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var bitmap = SvgRasterizer.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        return (atlas.Add(bitmap), new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size));
    }

    // A letter that the game's font lacks comes from the system's fonts, squeezed into its cell.
    private SKPath PathOf(int letter, int size)
    {
        var text = char.ConvertFromUtf32(letter);
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        if (!font.ContainsGlyph(letter) && SystemFonts.With(letter) is { } other)
        {
            font.Typeface = other;
            font.ScaleX = Math.Min(1, Font.Main.Advance(letter) * size / Math.Max(1, font.MeasureText(text)));
        }

        return font.GetTextPath(text);
    }
}
