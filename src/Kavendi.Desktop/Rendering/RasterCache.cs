using System.IO.Compression;
using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// Rasterises sprites and keeps the results on disk by content. Thread-safe; without a usable folder it only rasterises.
/// The name needs no secure hash, and a fast one spares the process the system's cryptography library.
/// </summary>
public sealed class RasterCache(string? folder)
{
    private const long MostBytes = 128 << 20;

    public Bitmap Get(Sprite sprite, float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(sprite.Width * scale)), Math.Max(1, (int)MathF.Round(sprite.Height * scale)));
        var svg = sprite.Svg();
        var name = $"{Convert.ToHexStringLower(XxHash128.Hash(MemoryMarshal.AsBytes(svg.AsSpan())))}-{width}x{height}";
        // One array serves both ways, as each picture would otherwise leave a second one to the collector.
        var bitmap = new Bitmap(width, height);
        if (!TryOnDisk(root => Read(Path.Combine(root, name), bitmap)))
        {
            Array.Clear(bitmap.Data);
            SvgRasterizer.Rasterize(svg, sprite.Size, bitmap);
            TryOnDisk(root => Write(Path.Combine(root, name), bitmap));
        }

        return bitmap;
    }

    /// <summary>Starts afresh when old window sizes and old pictures have piled up.</summary>
    public void Trim() => TryOnDisk(root =>
    {
        var files = new DirectoryInfo(root).GetFiles();
        if (files.Sum(file => file.Length) > MostBytes)
        {
            Array.ForEach(files, file => file.Delete());
        }

        return true;
    });

    private static bool Read(string path, Bitmap bitmap)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        using var stream = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
        stream.ReadExactly(bitmap.Data);
        return true;
    }

    private static bool Write(string path, Bitmap bitmap)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var beside = path + "." + Path.GetRandomFileName();
        using (var stream = new ZLibStream(File.Create(beside), CompressionLevel.Fastest))
        {
            stream.Write(bitmap.Data);
        }

        File.Move(beside, path, overwrite: true);
        return true;
    }

    private bool TryOnDisk(Func<string, bool> work)
    {
        try
        {
            return folder != null && work(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }
}
