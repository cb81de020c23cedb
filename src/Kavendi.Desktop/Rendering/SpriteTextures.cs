using Microsoft.Xna.Framework.Graphics;

namespace Kavendi.Desktop;

/// <summary>Keeps each sprite rasterised at about the size at which it is shown. Workers make the missing ones.</summary>
internal sealed class SpriteTextures(GraphicsDevice device, Atlas atlas, RasterCache cache) : IDisposable
{
    private const float LargestSide = 2560;
    private const int StepsPerOctave = 6;
    private const int FramesKeptUnclaimed = 600;

    /// <summary>The large pictures that are kept, in windows full.</summary>
    private const int ScreensKept = 4;

    /// <summary>
    /// Few workers rasterise at once: each holds a parsed picture and its pixels, and a crowd of them would leave
    /// the heaps at the size of their peak.
    /// </summary>
    private static readonly TaskFactory Workers = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4)).ConcurrentScheduler);

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly List<Task> awaited = [];
    private readonly List<(Sprite Sprite, Raster Raster)> outsideAtlas = [];
    private long frame;

    /// <summary>Starts a round of requests: only its pictures are awaited.</summary>
    public void BeginRequests() => awaited.Clear();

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
        return true;
    }

    public Region? Find(Sprite sprite, float scale)
    {
        var raster = Nearest(rasters[sprite], Bounded(sprite, scale));
        raster?.LastUsed = frame;
        return raster?.Region;
    }

    /// <summary>Frees what was never collected from its worker, and the longest unused of the large pictures.</summary>
    public void EndFrame(float scale)
    {
        outsideAtlas.RemoveAll(static entry => entry.Raster is { Pending: null, OwnPixels: 0 });
        outsideAtlas.Sort(static (a, b) => b.Raster.LastUsed.CompareTo(a.Raster.LastUsed));
        var room = ScreensKept * Camera.ScreenSize.X * Camera.ScreenSize.Y * scale * scale;
        for (var i = 0; i < outsideAtlas.Count; i++)
        {
            var (sprite, raster) = outsideAtlas[i];
            room -= raster.OwnPixels;
            if (frame - raster.LastUsed > (raster.Pending != null ? FramesKeptUnclaimed : room < 0 ? 0 : long.MaxValue))
            {
                Forget(sprite, raster);
                outsideAtlas.RemoveAt(i--);
            }
        }

        frame++;
    }

    public void Dispose() => outsideAtlas.ForEach(static entry => entry.Raster.Dispose());

    private void Forget(Sprite sprite, Raster raster)
    {
        raster.Dispose();
        if (rasters[sprite].Remove(raster) && rasters[sprite].Count == 0)
        {
            rasters.Remove(sprite);
        }
    }

    private static float Bounded(Sprite sprite, float scale) =>
        sprite.Pixels != null ? 1 : Math.Clamp(scale, 0.04f, LargestSide / Math.Max(sprite.Width, sprite.Height));

    private Raster Begin(Sprite sprite, float scale, List<Raster> sizes)
    {
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 0.01f) / StepsPerOctave);
        sizes.Add(new Raster(stepped, sprite.Pixels != null ? Task.FromResult(sprite.Pixels) : Workers.StartNew(() => cache.Get(sprite, stepped))));
        outsideAtlas.Add((sprite, sizes[^1]));
        return sizes[^1];
    }

    // The tolerance lets a picture bob and squash without being rasterised again. It is less than a step,
    // or a pop-up would keep the blurred pictures from the time when it was still growing.
    private Raster? Suitable(List<Raster> sizes, float scale)
    {
        for (var i = sizes.Count - 1; i >= 0; i--)
        {
            if (sizes[i].IsVoid(atlas))
            {
                sizes.RemoveAt(i);
            }
            else if (sizes[i].Scale / scale is > 0.94f and < 1.5f)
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
