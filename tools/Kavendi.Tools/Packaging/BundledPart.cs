namespace Kavendi.Tools;

/// <summary>
/// A native library that a package carries under a licence of its own. Where the package holds no text of that licence,
/// <see cref="KeptText"/> names the one kept in packaging/licences.
/// </summary>
public sealed record BundledPart(string PackagePrefix, string Name, string Licence, string? KeptText, Func<string, string> VersionOf, string? Source = null)
{
    public static readonly BundledPart[] All =
    [
        new("MonoGame.Library.SDL", "SDL", "Zlib", null, Release),
        new("MonoGame.Library.OpenAL", "OpenAL Soft", "LGPL-2.0-or-later, the GNU Library General Public License, version 2 or later",
            "LGPL-2.0", Release, "https://github.com/kcat/openal-soft"),
        new("SkiaSharp.NativeAssets.", "Skia", "BSD-3-Clause", null, version => $"milestone {version.Split('.')[1]}"),
        new("HarfBuzzSharp.NativeAssets.", "HarfBuzz", "MIT-Modern-Variant, HarfBuzz's \"Old MIT\" licence", null, Release),
    ];

    public static IEnumerable<BundledPart> In(string packageId) => All.Where(part => packageId.StartsWith(part.PackagePrefix, StringComparison.Ordinal));

    /// <summary>The line that heads the part's notice, which the checks look for.</summary>
    public string Heading(string packageVersion) => $"{Name} {VersionOf(packageVersion)}";

    // These packages number their builds of a library after its release, with one more place of their own.
    private static string Release(string version) => string.Join('.', version.Split('.').Take(3));
}
