using Kavendi.Desktop;

namespace Kavendi.Tools;

/// <summary>Draws the game's icon for the packages: a PNG for Linux, an .ico for Windows and an .icns for macOS. The files are committed.</summary>
internal static class IconsVerb
{
    private const string Picture = "brand/icon";
    private const int LinuxSize = 512;

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var sizes = IconFiles.WindowsSizes.Concat(IconFiles.MacEntries.Select(entry => entry.Size)).Append(LinuxSize).Distinct();
        var pngs = sizes.ToDictionary(size => size, Png);
        File.WriteAllBytes(Path.Combine(folder, "kavendi.png"), pngs[LinuxSize]);
        File.WriteAllBytes(Path.Combine(folder, "kavendi.ico"), IconFiles.Ico([.. IconFiles.WindowsSizes.Select(size => (size, pngs[size]))]));
        File.WriteAllBytes(Path.Combine(folder, "kavendi.icns"), IconFiles.Icns([.. IconFiles.MacEntries.Select(entry => (entry.Type, pngs[entry.Size]))]));
        Console.WriteLine($"Wrote the icons to {folder}.");
        return 0;
    }

    private static byte[] Png(int size)
    {
        var sprite = Art.Get(Picture);
        using var image = SvgRasterizer.ToImage(SvgRasterizer.Rasterize(sprite.Svg(), sprite.Size, size, size));
        return image.Encode().ToArray();
    }
}
