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

    public static Bitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(InfoOf(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return new Bitmap(width, height, bitmap.Bytes);
    }

    public static SKImage ToImage(Bitmap bitmap) => SKImage.FromPixelCopy(InfoOf(bitmap.Width, bitmap.Height), bitmap.Data);

    private static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
