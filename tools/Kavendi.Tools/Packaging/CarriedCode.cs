using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Kavendi.Tools;

/// <summary>
/// What a package's shipped libraries carry: the parts of <see cref="BundledPart.All"/> found in them, and what no part
/// accounts for, so that a package that brings code of another project is not shipped without its notice.
/// </summary>
public static class CarriedCode
{
    // The platform's own names, under which a package's own code lies a part deeper, as Microsoft.Extensions.
    private static readonly string[] PlatformNames = ["System", "Microsoft"];

    // Packages whose own code lies under a name not theirs: MonoGame remakes the XNA framework under that framework's names.
    private static readonly Dictionary<string, string> OwnNamespaces = new() { ["MonoGame.Framework.DesktopGL"] = "Microsoft.Xna.Framework" };

    /// <summary>The package's parts that its libraries carry.</summary>
    public static IEnumerable<BundledPart> Found(string id, IReadOnlyList<(string Name, byte[] Data)> libraries)
    {
        var namespaces = libraries.SelectMany(library => Namespaces(library.Data)).ToList();
        return BundledPart.In(id).Where(part => !part.IsCompiledIn || part.Namespaces.Any(root => namespaces.Any(space => IsWithin(space, root)))
            || part.Traces.Any(trace => libraries.Any(library => library.Data.AsSpan().IndexOf(trace) >= 0)));
    }

    /// <summary>What in the package's libraries no notice would name.</summary>
    /// <param name="platform">The namespaces that the runtime's own assemblies define types in, which compilers and ports of its code reuse.</param>
    public static IEnumerable<string> Unnamed(string id, string version, IReadOnlyList<(string Name, byte[] Data)> libraries, IReadOnlySet<string> platform)
    {
        var parts = BundledPart.In(id).ToList();
        var roots = parts.SelectMany(part => part.Namespaces).Append(OwnRoot(id)).Concat(OwnNamespaces.TryGetValue(id, out var own) ? [own] : []).ToList();
        foreach (var (name, data) in libraries)
        {
            // The runtime's build gives each library made with it a class for its texts, under FxResources and the library's name.
            var accounted = roots.Append($"FxResources.{Path.GetFileNameWithoutExtension(name)}").ToList();
            var stray = Namespaces(data).Where(space => !platform.Contains(space) && !accounted.Any(root => IsWithin(space, root))).ToList();
            foreach (var space in stray.Where(space => !stray.Any(other => other != space && IsWithin(space, other))).Order(StringComparer.Ordinal))
            {
                yield return $"{name} of {id} {version} holds code in the namespace {space}, which no notice names";
            }
        }

        if (libraries.Any(library => IsNative(library.Data)) && !parts.Any(part => part.LookedThrough == version))
        {
            yield return $"the native libraries of {id} {version} have not been searched for code of other projects compiled into them";
        }
    }

    /// <summary>The namespaces that an assembly defines types in; none for a native library or another file.</summary>
    public static IReadOnlyList<string> Namespaces(Stream library)
    {
        Span<byte> start = stackalloc byte[2];
        if (library.Read(start) < 2 || start is not [(byte)'M', (byte)'Z'])
        {
            return [];
        }

        library.Position = 0;
        using var reader = new PEReader(library);
        if (!reader.HasMetadata)
        {
            return [];
        }

        var metadata = reader.GetMetadataReader();
        return [.. metadata.TypeDefinitions.Select(type => metadata.GetString(metadata.GetTypeDefinition(type).Namespace)).Where(space => space.Length > 0).Distinct()];
    }

    /// <summary>Whether the file is a program or a library, native or not, for any of the systems.</summary>
    public static bool IsLibrary(byte[] data) => data is [0x7F, (byte)'E', (byte)'L', (byte)'F', ..] or [(byte)'M', (byte)'Z', ..] || FatBinary.IsCode(data);

    private static IReadOnlyList<string> Namespaces(byte[] library) => Namespaces(new MemoryStream(library));

    // The namespace that a package's own code lies under: the first part of its name, or the first two under the platform's.
    private static string OwnRoot(string id) =>
        id.Split('.') is [var first, var second, ..] && PlatformNames.Contains(first) ? $"{first}.{second}" : id.Split('.')[0];

    private static bool IsWithin(string space, string root) =>
        space.StartsWith(root, StringComparison.Ordinal) && (space.Length == root.Length || space[root.Length] == '.');

    // Whatever is not an assembly is searched as native code.
    private static bool IsNative(byte[] library) => !HasMetadata(library);

    private static bool HasMetadata(byte[] library)
    {
        if (library is not [(byte)'M', (byte)'Z', ..])
        {
            return false;
        }

        using var reader = new PEReader(new MemoryStream(library));
        return reader.HasMetadata;
    }
}
