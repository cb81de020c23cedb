using Microsoft.Xna.Framework.Graphics;

namespace Kavendi.Desktop;

/// <summary>One sprite at one scale, on its way from a worker thread to the graphics card.</summary>
internal sealed class Raster(float scale, Task<Bitmap> pending) : IDisposable
{
    /// <summary>For a picture too large for the atlas.</summary>
    private Texture2D? ownTexture;
    private int atlasGeneration;

    public float Scale => scale;

    public Task<Bitmap>? Pending { get; private set; } = pending;

    public Region? Region { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>The pixels that it holds outside the atlas.</summary>
    public int OwnPixels => ownTexture == null ? 0 : ownTexture.Width * ownTexture.Height;

    public bool IsVoid(Atlas atlas) => Region != null && ownTexture == null && atlasGeneration != atlas.Generation;

    public void UploadIfDone(GraphicsDevice device, Atlas atlas)
    {
        if (Pending is not { IsCompleted: true } done)
        {
            return;
        }

        Pending = null;
        if (done.Exception?.InnerException is { } error)
        {
            Stage.Report(error);
        }
        else if (Atlas.Suits(done.Result))
        {
            (Region, atlasGeneration) = (atlas.Add(done.Result), atlas.Generation);
        }
        else
        {
            ownTexture = new Texture2D(device, done.Result.Width, done.Result.Height);
            ownTexture.SetData(done.Result.Data);
            Region = new Region(ownTexture, DrawList.Whole);
        }
    }

    public void Dispose() => ownTexture?.Dispose();
}
