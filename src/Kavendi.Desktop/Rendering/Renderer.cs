/*
 * Turns a draw list into a frame on the screen or into a bitmap. Both ways meet in the private
 * Draw, which fetches what the list needs, batches the items in list order, flushes them and lets
 * the sprite textures close the frame. Fetching must come first, because SpriteTextures.Find looks
 * up an entry that Request has made. Sprites and letters share one atlas, whose generation tells
 * when it has emptied itself.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Kavendi.Desktop;

/// <summary>Draws a draw list on the graphics card.</summary>
public sealed class Renderer : IScreenReader, IDisposable
{
    private const int MostRefills = 2;

    /// <summary>How long a frame waits for new pictures: a screen that opens a moment late is noticed less than one that flashes with holes.</summary>
    private static readonly TimeSpan FramePatience = TimeSpan.FromMilliseconds(100);
    private static readonly Microsoft.Xna.Framework.Color Surround = new(0x5B, 0x3A, 0x34);

    private readonly GraphicsDevice device;
    private readonly RasterCache cache;
    private readonly Atlas atlas;
    private readonly SpriteTextures sprites;
    private readonly LetterTextures letters;
    private readonly TriangleBatch batch;
    private readonly Dictionary<ScratchMask, ScratchedTexture> scratched = [];

    public Renderer(GraphicsDevice device, RasterCache cache)
    {
        (this.device, this.cache) = (device, cache);
        atlas = new Atlas(device);
        sprites = new SpriteTextures(device, atlas, cache);
        letters = new LetterTextures(atlas);
        batch = new TriangleBatch(device);
    }

    public int DrawCalls => batch.DrawCalls;

    /// <summary>Whether the last frame had a picture for everything in it.</summary>
    public bool WasComplete { get; private set; }

    public void Draw(DrawList list, Letterbox box)
    {
        atlas.GrowFor(box.Scale);
        Draw(list, box, exact: false);
    }

    public Bitmap Read(DrawList list, Rect area) => Read(list, area, 1);

    public Bitmap Read(Sprite sprite) => sprite.Pixels ?? cache.Get(sprite, 1);

    /// <summary>
    /// Runs the same private Draw as a frame does, so it too sets WasComplete and DrawCalls and
    /// ends a frame for the sprite textures.
    /// </summary>
    public Bitmap Read(DrawList list, Rect area, float scale)
    {
        var bitmap = new Bitmap((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        using var target = new RenderTarget2D(device, bitmap.Width, bitmap.Height);
        device.SetRenderTarget(target);
        // The offset moves the area's corner to the target's origin: with a corner at (100, 50)
        // and scale 2 it is (-200, -100), so that corner lands on (0, 0).
        Draw(list, new Letterbox(scale, -area.Min * scale), exact: true);
        // The target must leave the device before its pixels can be read back.
        device.SetRenderTarget(null);
        target.GetData(bitmap.Data);
        return bitmap;
    }

    /// <summary>
    /// The device and the cache came from the caller and are left alone.
    /// </summary>
    public void Dispose()
    {
        foreach (var texture in scratched.Values)
        {
            texture.Dispose();
        }

        batch.Dispose();
        sprites.Dispose();
        atlas.Dispose();
    }

    private void Draw(DrawList list, Letterbox box, bool exact)
    {
        Prepare(list, box.Scale, exact);
        device.Clear(Surround);
        batch.Begin(box.Scale, box.Offset);
        // Add lowers this for an item without a region; a letter never does.
        WasComplete = true;
        foreach (ref readonly var item in list.Items)
        {
            Add(item, box.Scale);
        }

        batch.Flush();
        // This may dispose large pictures, so it has to follow the flush that still draws from
        // them.
        sprites.EndFrame(box.Scale);
    }

    // A full atlas empties itself, and then what this frame had already put there must be fetched again:
    // the frame waits for all of it, as a pause is better than a screen with holes.
    private void Prepare(DrawList list, float scale, bool exact)
    {
        var generation = atlas.Generation;
        Fetch(list, scale, exact);
        // If the generation was 5 and is 6 after the first fetch, one refill runs, and the loop
        // ends if it is still 6 then. After the last refill the frame is drawn with what there is.
        for (var refills = 0; generation != atlas.Generation && refills < MostRefills; refills++)
        {
            generation = atlas.Generation;
            Fetch(list, scale, exact: true);
        }
    }

    // Asking a second time uploads what the workers finished during the wait.
    private void Fetch(DrawList list, float scale, bool exact)
    {
        Request(list, scale, exact);
        // True means that something was awaited, even if the time ran out, so pictures may still
        // be pending after the second request.
        if (sprites.AwaitRequests(exact ? Timeout.InfiniteTimeSpan : FramePatience))
        {
            Request(list, scale, exact);
        }
    }

    private void Request(DrawList list, float scale, bool exact)
    {
        sprites.BeginRequests();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Letter != 0)
            {
                // The result is dropped: asking before anything is drawn lets Prepare notice if
                // the atlas starts a new generation.
                LetterOf(item, scale);
            }
            else if (item.Sprite != null && item.Mask == null)
            {
                // Sprites with a mask are passed over, since Scratched gets their pixels from the
                // cache on this thread while drawing.
                sprites.Request(item.Sprite, item.Detail * scale, exact);
            }
        }
    }

    private void Add(in DrawItem item, float scale)
    {
        if (item.Letter != 0)
        {
            var (letter, box) = LetterOf(item, scale);
            batch.Add(item, new Rect(item.Box.At(box.Min), item.Box.At(box.Max)), letter);
        }
        else if (RegionOf(item, scale) is { } region)
        {
            batch.Add(item, item.Box, region);
        }
        else
        {
            WasComplete = false;
        }
    }

    /// <summary>
    /// The height is rounded before it is scaled, so boxes 19.8 and 20.3 high ask for the same
    /// size, and a slight wobble needs no new letter.
    /// </summary>
    private (Region Region, Rect Box) LetterOf(in DrawItem item, float scale) =>
        letters.Get(item.Letter, MathF.Round(item.Box.Height) * item.Detail * scale, item.IsOutline);

    /// <summary>
    /// Without a sprite the item is a plain rectangle, drawn from the atlas's white. Null comes
    /// only from Find, when no size of the sprite is ready.
    /// </summary>
    private Region? RegionOf(in DrawItem item, float scale) =>
        item.Sprite == null ? atlas.White
        : item.Mask == null ? sprites.Find(item.Sprite, item.Detail * scale)
        : Scratched(item.Sprite, item.Mask, item.Detail * scale);

    /// <summary>
    /// There is one texture for each mask, replaced when the mask shows another sprite or has a new
    /// generation. The scale counts only when the texture is made; later calls keep its size.
    /// </summary>
    private Region Scratched(Sprite sprite, ScratchMask mask, float scale)
    {
        if (!scratched.TryGetValue(mask, out var texture) || !texture.Shows(sprite, mask))
        {
            texture?.Dispose();
            scratched[mask] = texture = new ScratchedTexture(device, sprite, mask, cache.Get(sprite, scale));
        }

        return texture.Update(mask);
    }
}
