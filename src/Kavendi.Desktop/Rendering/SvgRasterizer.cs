using SkiaSharp;
using Svg.Skia;

namespace Kavendi.Desktop;

public static class SvgRasterizer
{
    public static Bitmap Rasterize(string svgText, Vector2 viewBox, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new FormatException("The picture is not valid SVG.");
        return Paint(width, height, canvas =>
        {
            canvas.Scale(width / viewBox.X, height / viewBox.Y);
            canvas.DrawPicture(picture);
        });
    }

    public static unsafe Bitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new Bitmap(width, height);
        fixed (byte* pixels = bitmap.Data)
        {
            using var surface = SKSurface.Create(InfoOf(width, height), (nint)pixels, width * 4);
            draw(surface.Canvas);
        }

        return bitmap;
    }

    public static SKImage ToImage(Bitmap bitmap) => SKImage.FromPixelCopy(InfoOf(bitmap.Width, bitmap.Height), bitmap.Data);

    private static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
