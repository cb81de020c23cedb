/*
 * Lays sprites out in rows of equal cells, each with its label below, and writes the sheet as one
 * PNG. The cell size fixes the number of columns and the capacity, and callers split their sprites
 * by Capacity before they call Write. Write works out the size of the sheet and each position, and
 * Draw paints one sprite there.
 */
using Kavendi.Desktop;
using SkiaSharp;

namespace Kavendi.Tools;

/// <summary>Labelled pictures in a grid, each at its own size unless it is larger than a cell.</summary>
internal sealed class ContactSheet(ResourceFolder resources, int cell)
{
    private const int Width = 1600;
    private const int Height = 1400;
    private const int Gap = 12;
    private const int LabelHeight = 20;

    private readonly SKFont font = new(SKTypeface.FromData(SKData.CreateCopy(resources.ReadBytes("fonts/Fredoka-SemiBold.ttf"))), 14);

    /// <summary>
    /// A cell of 160 gives 9 columns and 7 rows, so 63 pictures; one of 380 gives 4 by 3, so 12. At
    /// least one always fits.
    /// </summary>
    public int Capacity => Columns * Math.Max(1, Height / (cell + Gap + LabelHeight));

    private int Columns => Math.Max(1, Width / (cell + Gap));

    public void Write(string path, IReadOnlyList<Sprite> sprites)
    {
        // Rounds up, so 10 pictures in 9 columns take 2 rows. The list must not be empty, because
        // Max below throws on one.
        var rows = (sprites.Count + Columns - 1) / Columns;
        var rowHeight = (int)sprites.Max(sprite => Shown(sprite).Y) + Gap + LabelHeight;
        var sheet = SvgRasterizer.Paint(Math.Min(Columns, sprites.Count) * (cell + Gap) + Gap, rows * rowHeight + Gap, canvas =>
        {
            canvas.Clear(new SKColor(0xE9, 0xD3, 0xB4));
            for (var i = 0; i < sprites.Count; i++)
            {
                // With cells of 160 in 9 columns, picture 10 stands in the second column and row,
                // centred at 12 + 172 + 80 = 264.
                Draw(canvas, sprites[i], Gap + i % Columns * (cell + Gap) + cell / 2f, (i / Columns + 1) * rowHeight - LabelHeight);
            }
        });
        using var image = SvgRasterizer.ToImage(sheet);
        File.WriteAllBytes(path, image.Encode().ToArray());
    }

    /// <summary>
    /// The factor is capped at 1, so pictures shrink to the cell but are never enlarged.
    /// </summary>
    private Vector2 Shown(Sprite sprite) => sprite.Size * Math.Min(1, cell / Math.Max(sprite.Width, sprite.Height));

    private void Draw(SKCanvas canvas, Sprite sprite, float centre, float bottom)
    {
        var size = Shown(sprite);
        using var image = SvgRasterizer.ToImage(SvgRasterizer.Rasterize(sprite.Svg(), sprite.Size, (int)size.X, (int)size.Y));
        using var paint = new SKPaint { Color = new SKColor(0xF3, 0xE3, 0xCB), IsAntialias = true };
        var box = SKRect.Create(MathF.Round(centre - image.Width / 2f), bottom - image.Height, image.Width, image.Height);
        canvas.DrawRect(box, paint);
        canvas.DrawImage(image, box.Left, box.Top, SKSamplingOptions.Default);
        paint.Color = new SKColor(0x5B, 0x3A, 0x34);
        var label = sprite.Key[(sprite.Key.LastIndexOf('/') + 1)..];
        // The font is shared by all labels, so the last one's narrowing must be undone before
        // measuring. A label 200 wide in a cell of 160 is then drawn at 0.8.
        font.ScaleX = 1;
        font.ScaleX = Math.Min(1, cell / font.MeasureText(label));
        canvas.DrawText(label, centre, bottom + 15, SKTextAlign.Center, font, paint);
    }
}
