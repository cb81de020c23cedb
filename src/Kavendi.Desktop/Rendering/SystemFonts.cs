using SkiaSharp;

namespace Kavendi.Desktop;

/// <summary>Finds an installed font for a letter that the game's own font lacks.</summary>
internal static class SystemFonts
{
    private const string LinuxFolder = "/usr/share/fonts";

    private static readonly List<SKFont> Found = [];

    public static SKTypeface? With(int letter)
    {
        if (!OperatingSystem.IsLinux())
        {
            return SKFontManager.Default.MatchCharacter(letter);
        }

        // On Linux the drawing library comes without the system's font search, so the files are tried one by one.
        return Found.Concat(OpenEach()).FirstOrDefault(font => font.ContainsGlyph(letter))?.Typeface;
    }

    private static IEnumerable<SKFont> OpenEach()
    {
        var files = Directory.Exists(LinuxFolder) ? Directory.GetFiles(LinuxFolder, "*.?t?", new EnumerationOptions { RecurseSubdirectories = true }) : [];
        foreach (var file in files.OrderBy(file => !file.Contains("Sans-Bold.")).ThenBy(file => file, StringComparer.Ordinal).Skip(Found.Count))
        {
            Found.Add(new SKFont(SKTypeface.FromFile(file)));
            yield return Found[^1];
        }
    }
}
