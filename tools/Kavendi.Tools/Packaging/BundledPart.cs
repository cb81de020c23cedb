namespace Kavendi.Tools;

/// <summary>
/// A library that a package carries under a licence of its own: a native library of the package, or code of another project
/// compiled into the package's libraries, which its traces find. Where the package holds no text of that licence,
/// <see cref="KeptText"/> names the one kept in packaging/licences.
/// </summary>
public sealed record BundledPart(string PackagePrefix, string Name, string Licence, string? KeptText, Func<string, string> VersionOf, string? Source = null)
{
    public static readonly BundledPart[] All =
    [
        new("MonoGame.Library.SDL", "SDL", "Zlib", null, Release) { LookedThrough = "2.32.10.2" },
        new("MonoGame.Library.SDL", "HIDAPI", "BSD-3-Clause, the BSD-style licence of the three that HIDAPI may be used under", "HIDAPI", Unknown)
        {
            Traces = [Text("Couldn't initialize hidapi")],
        },
        new("MonoGame.Library.SDL", "yuv2rgb", "BSD-3-Clause", "yuv2rgb", Unknown)
        {
            // Its table of factors from YUV to RGB, one row for each standard.
            Traces = [Convert.FromHexString("000040005a00eaffd2ff710010004b006600e7ffccff810010004b007300f2ffdeff8700")],
        },
        new("MonoGame.Library.SDL", "fdlibm", "the permissive notice of Sun Microsystems' fdlibm", "fdlibm", Unknown)
        {
            // The first places of 2/pi in 24-bit pieces, which its reduction of large angles keeps.
            Traces = [Convert.FromHexString("83f9a200444e6e00fc291500d1572700dd34f50062dbc000")],
        },
        new("MonoGame.Library.OpenAL", "OpenAL Soft", "LGPL-2.0-or-later, the GNU Library General Public License, version 2 or later",
            "LGPL-2.0", Release, "https://github.com/kcat/openal-soft")
        {
            Copyright = "Copyright (C) 1999-2007 by authors.",
            LookedThrough = "1.24.3.4",
        },
        new("MonoGame.Framework.DesktopGL", "StbImageSharp", StbLicence, "stb", Unknown) { Namespaces = ["StbImageSharp", "Hebron"] },
        new("MonoGame.Framework.DesktopGL", "StbImageWriteSharp", StbLicence, "stb", Unknown) { Namespaces = ["StbImageWriteSharp"] },
        new("SkiaSharp.NativeAssets.", "Skia", "BSD-3-Clause", null, version => $"milestone {version.Split('.')[1]}") { LookedThrough = "4.148.0" },
        new("HarfBuzzSharp.NativeAssets.", "HarfBuzz", "MIT-Modern-Variant, HarfBuzz's \"Old MIT\" licence", null, Release) { LookedThrough = "14.2.0" },
    ];

    private const string StbLicence = "public domain, or MIT at your choice, as stb_image and stb_image_write, which it ports";

    /// <summary>
    /// Texts or tables that only this part's code holds, which find it compiled into a package's native libraries; a part with
    /// neither these nor <see cref="Namespaces"/> is a library that the package always carries.
    /// </summary>
    public IReadOnlyList<byte[]> Traces { get; init; } = [];

    /// <summary>The namespaces of its code inside a package's assemblies.</summary>
    public IReadOnlyList<string> Namespaces { get; init; } = [];

    /// <summary>The copyright line that its sources give, where its licence text carries none.</summary>
    public string? Copyright { get; init; }

    /// <summary>
    /// The version of the package whose native libraries were last searched for code of other projects compiled into them,
    /// with strings and tables such as <see cref="Traces"/>; another version must be searched again.
    /// </summary>
    public string? LookedThrough { get; init; }

    public bool IsCompiledIn => Traces.Count > 0 || Namespaces.Count > 0;

    public static IEnumerable<BundledPart> In(string packageId) => All.Where(part => packageId.StartsWith(part.PackagePrefix, StringComparison.Ordinal));

    // These packages number their builds of a library after its release, with one more place of their own.
    private static string Release(string version) => string.Join('.', version.Split('.').Take(3));

    // Code compiled into another library does not say which release of it that is.
    private static string Unknown(string _) => "";

    private static byte[] Text(string text) => System.Text.Encoding.UTF8.GetBytes(text);
}
