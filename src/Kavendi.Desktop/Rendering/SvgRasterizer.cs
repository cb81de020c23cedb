/*
 * Draws SVG text, or whatever a callback paints, straight into a bitmap's own array through Skia.
 * The overloads end in the private Paint, which lays a surface over the pixels, so nothing is
 * copied afterwards. InfoOf fixes the layout for drawing and for ToImage alike: four bytes a
 * pixel, premultiplied.
 */
using SkiaSharp;
using Svg.Skia;

namespace Kavendi.Desktop;

public static class SvgRasterizer
{
    public static Bitmap Rasterize(string svgText, Vector2 viewBox, int width, int height) => Rasterize(svgText, viewBox, new Bitmap(width, height));

    /// <summary>Draws the picture over the bitmap's pixels, which should be clear.</summary>
    public static Bitmap Rasterize(string svgText, Vector2 viewBox, Bitmap bitmap)
    {
        // The picture belongs to this object, which must live until Paint has drawn it.
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new FormatException("The picture is not valid SVG.");
        return Paint(bitmap, canvas =>
        {
            // Each axis has its own factor, so the view box fills the bitmap even where rounding
            // changed its proportions.
            canvas.Scale(bitmap.Width / viewBox.X, bitmap.Height / viewBox.Y);
            canvas.DrawPicture(picture);
        });
    }

    public static Bitmap Paint(int width, int height, Action<SKCanvas> draw) => Paint(new Bitmap(width, height), draw);

    private static unsafe Bitmap Paint(Bitmap bitmap, Action<SKCanvas> draw)
    {
        // Skia keeps a bare pointer, so the array must stay pinned until the surface is disposed.
        fixed (byte* pixels = bitmap.Data)
        {
            using var surface = SKSurface.Create(InfoOf(bitmap.Width, bitmap.Height), (nint)pixels, bitmap.Width * 4);
            draw(surface.Canvas);
        }

        return bitmap;
    }

    public static SKImage ToImage(Bitmap bitmap) => SKImage.FromPixelCopy(InfoOf(bitmap.Width, bitmap.Height), bitmap.Data);

    private static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
