/*
 * Compares the pixels from a cache without a folder, the reference, with those from one that keeps
 * files, on a first call, a repeated call and after its single file is cut short.
 */
using Kavendi.Desktop;

namespace Kavendi.Tests;

public sealed class RasterCacheTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A damaged file is read into the same pixels that the picture is then rasterised into.</summary>
    [Fact]
    public void APictureWrittenReadOrRasterisedOverADamagedFileIsTheFreshOne()
    {
        var sprite = Art.Library.Get("drinks/icons/fall_leaf_zelu_addin");
        var fresh = new RasterCache(null).Get(sprite, 1).Data;
        var cache = new RasterCache(folder);
        Assert.Equal(fresh, cache.Get(sprite, 1).Data);
        Assert.Equal(fresh, cache.Get(sprite, 1).Data);

        var file = Assert.Single(Directory.GetFiles(folder));
        // Only the last 64 bytes go, so the file still starts as a whole one does.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^64]);
        Assert.Equal(fresh, cache.Get(sprite, 1).Data);
    }
}
