using Kavendi.Desktop;

namespace Kavendi.Tools;

/// <summary>The screen of a game without a window: it reads as white.</summary>
internal sealed class BlankScreen : IScreenReader
{
    public Bitmap Read(DrawList list, Rect area)
    {
        var bitmap = new Bitmap((int)MathF.Round(area.Width), (int)MathF.Round(area.Height));
        Array.Fill(bitmap.Data, byte.MaxValue);
        return bitmap;
    }

    public Bitmap Read(Sprite sprite) => sprite.Pixels ?? new RasterCache(null).Get(sprite, 1);
}
