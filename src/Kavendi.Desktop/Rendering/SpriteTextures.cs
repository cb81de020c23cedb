using Microsoft.Xna.Framework.Graphics;

namespace Kavendi.Desktop;

/// <summary>Keeps each sprite rasterised at about the size at which it is shown. Workers make the missing ones.</summary>
internal sealed class SpriteTextures(GraphicsDevice device, Atlas atlas, RasterCache cache) : IDisposable
{
    private const float LargestSide = 2560;
    private const int StepsPerOctave = 6;
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly List<Task> awaited = [];
    private long frame;

    /// <summary>Asks for what is missing. With exact, a stand-in of another size will not do for this frame.</summary>
    public void Request(Sprite sprite, float scale, bool exact)
    {
        scale = Bounded(sprite, scale);
        if (!rasters.TryGetValue(sprite, out var sizes))
        {
            rasters[sprite] = sizes = [];
        }

        var raster = Suitable(sizes, scale) ?? Begin(sprite, scale, sizes);
        raster.LastUsed = frame;
        raster.UploadIfDone(device, atlas);
        if (raster.Pending is { } pending && (exact || Nearest(sizes, scale) == null))
        {
            awaited.Add(pending);
        }
    }

    /// <summary>Waits a while for the pictures that have no stand-in; true if there were any.</summary>
    public bool AwaitRequests(TimeSpan patience)
    {
        if (awaited.Count == 0)
        {
            return false;
        }

        Task.WaitAny([Task.WhenAll(awaited)], patience);
        awaited.Clear();
        return true;
    }

    public Region? Find(Sprite sprite, float scale)
    {
        var raster = Nearest(rasters[sprite], Bounded(sprite, scale));
        raster?.LastUsed = frame;
        return raster?.Region;
    }

    public void EndFrame()
    {
        if (++frame % 60 == 0)
        {
            Forget(FramesKeptUnused);
        }
    }

    /// <summary>Frees the large pictures that have not been drawn for so many frames.</summary>
    public void Forget(int framesUnused)
    {
        foreach (var (sprite, sizes) in rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if ((sizes[i].HasOwnTexture || sizes[i].Pending != null || sprite.Pixels != null) && frame - sizes[i].LastUsed > framesUnused)
                {
                    sizes[i].Dispose();
                    sizes.RemoveAt(i);
                }
            }

            if (sizes.Count == 0)
            {
                rasters.Remove(sprite);
            }
        }
    }

    public void Dispose() => Forget(-1);

    private static float Bounded(Sprite sprite, float scale) =>
        sprite.Pixels != null ? 1 : Math.Clamp(scale, 0.04f, LargestSide / Math.Max(sprite.Width, sprite.Height));

    private Raster Begin(Sprite sprite, float scale, List<Raster> sizes)
    {
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 0.01f) / StepsPerOctave);
        sizes.Add(new Raster(stepped, sprite.Pixels != null ? Task.FromResult(sprite.Pixels) : Task.Run(() => cache.Get(sprite, stepped))));
        return sizes[^1];
    }

    // The tolerance lets a picture bob and squash without being rasterised again.
    private Raster? Suitable(List<Raster> sizes, float scale)
    {
        for (var i = sizes.Count - 1; i >= 0; i--)
        {
            if (sizes[i].IsVoid(atlas))
            {
                sizes.RemoveAt(i);
            }
            else if (sizes[i].Scale / scale is > 0.87f and < 1.5f)
            {
                return sizes[i];
            }
        }

        return null;
    }

    private Raster? Nearest(List<Raster> sizes, float scale)
    {
        var (nearest, least) = ((Raster?)null, float.MaxValue);
        foreach (var raster in sizes)
        {
            var distance = Math.Max(raster.Scale / scale, scale / raster.Scale * 1.2f);
            if (raster.Region != null && !raster.IsVoid(atlas) && distance < least)
            {
                (nearest, least) = (raster, distance);
            }
        }

        return nearest;
    }
}
