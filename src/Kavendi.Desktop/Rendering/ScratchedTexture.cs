/*
 * Keeps a bitmap on the processor and a texture of the same size on the card, and brings both up
 * to date with a mask's holes. Update rubs the holes added since its last call into the bitmap and
 * then uploads it whole. This relies on a mask only adding holes within one generation; Shows
 * tells the owner when a new object is needed.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Kavendi.Desktop;

/// <summary>A sprite's pixels with a mask's holes rubbed into them.</summary>
internal sealed class ScratchedTexture : IDisposable
{
    private readonly Sprite sprite;
    private readonly int generation;
    private readonly Bitmap bitmap;
    private readonly Texture2D texture;
    /// <summary>
    /// Starting at -1 makes the first Update upload the picture even if the mask has no holes.
    /// </summary>
    private int holesRubbed = -1;

    /// <summary>
    /// Rub changes the bitmap in place, so it must be one that nothing else shows.
    /// </summary>
    public ScratchedTexture(GraphicsDevice device, Sprite sprite, ScratchMask mask, Bitmap bitmap)
    {
        (this.sprite, generation, this.bitmap) = (sprite, mask.Generation, bitmap);
        texture = new Texture2D(device, bitmap.Width, bitmap.Height);
    }

    public bool Shows(Sprite wanted, ScratchMask mask) => sprite == wanted && generation == mask.Generation;

    public Region Update(ScratchMask mask)
    {
        if (holesRubbed != mask.Holes.Count)
        {
            var scale = bitmap.Width / sprite.Width;
            // Going from 3 holes to 5 rubs just those at index 3 and 4.
            for (holesRubbed = Math.Max(0, holesRubbed); holesRubbed < mask.Holes.Count; holesRubbed++)
            {
                Rub(mask.Holes[holesRubbed].Center * scale, mask.Holes[holesRubbed].Radius * scale);
            }

            texture.SetData(bitmap.Data);
        }

        return new Region(texture, DrawList.Whole);
    }

    public void Dispose() => texture.Dispose();

    private void Rub(Vector2 centre, float radius)
    {
        for (var y = Math.Max(0, (int)(centre.Y - radius)); y < Math.Min(bitmap.Height, centre.Y + radius + 1); y++)
        {
            for (var x = Math.Max(0, (int)(centre.X - radius)); x < Math.Min(bitmap.Width, centre.X + radius + 1); x++)
            {
                // The edge fades over one pixel: with radius 10, a pixel 9 away is emptied, one
                // 9.5 away keeps half and one 10 away keeps everything. Alpha shrinks with the
                // colours, which keeps them premultiplied.
                var kept = Math.Clamp(Vector2.Distance(centre, new Vector2(x, y)) - radius + 1, 0, 1);
                foreach (ref var channel in bitmap.At(x, y))
                {
                    channel = (byte)(channel * kept);
                }
            }
        }
    }
}
