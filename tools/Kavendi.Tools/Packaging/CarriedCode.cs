using System.Reflection.PortableExecutable;

namespace Kavendi.Tools;

/// <summary>
/// What a package's shipped libraries carry: the parts of <see cref="BundledPart.All"/> found in them, and what no part
/// accounts for, so that a package that brings code of another project is not shipped without its notice.
/// </summary>
public static class CarriedCode
{
    // The namespaces that the platform and its compilers give every assembly.
    private static readonly string[] PlatformNamespaces = ["System", "Microsoft", "FxResources", "Internal"];

    /// <summary>The package's parts that its libraries carry.</summary>
    public static IEnumerable<BundledPart> Found(string id, IReadOnlyList<(string Name, byte[] Data)> libraries)
    {
        var namespaces = libraries.SelectMany(library => Namespaces(library.Data)).ToHashSet();
        return BundledPart.In(id).Where(part => !part.IsCompiledIn || part.Namespaces.Any(namespaces.Contains)
            || part.Traces.Any(trace => libraries.Any(library => library.Data.AsSpan().IndexOf(trace) >= 0)));
    }

    /// <summary>What in the package's libraries no notice would name.</summary>
    public static IEnumerable<string> Unnamed(string id, string version, IReadOnlyList<(string Name, byte[] Data)> libraries)
    {
        var parts = BundledPart.In(id).ToList();
        var own = parts.SelectMany(part => part.Namespaces).Concat(PlatformNamespaces).Append(id.Split('.')[0]).ToHashSet();
        foreach (var (name, data) in libraries)
        {
            foreach (var space in Namespaces(data).Where(space => !own.Contains(space)).Order(StringComparer.Ordinal))
            {
                yield return $"{name} of {id} {version} holds code in the namespace {space}, which no notice names";
            }
        }

        if (libraries.Any(library => IsNative(library.Data)) && !parts.Any(part => part.LookedThrough == version))
        {
            yield return $"the native libraries of {id} {version} have not been searched for code of other projects compiled into them";
        }
    }

    // The first part of each namespace that an assembly defines types in; none for a native library.
    private static IEnumerable<string> Namespaces(byte[] library)
    {
        using var reader = new PEReader(new MemoryStream(library));
        if (IsNative(library, reader))
        {
            return [];
        }

        var metadata = System.Reflection.Metadata.PEReaderExtensions.GetMetadataReader(reader);
        return [.. metadata.TypeDefinitions.Select(type => metadata.GetString(metadata.GetTypeDefinition(type).Namespace))
            .Where(space => space.Length > 0).Select(space => space.Split('.')[0]).Distinct()];
    }

    private static bool IsNative(byte[] library)
    {
        using var reader = new PEReader(new MemoryStream(library));
        return IsNative(library, reader);
    }

    private static bool IsNative(byte[] library, PEReader reader) => library is not [(byte)'M', (byte)'Z', ..] || !reader.HasMetadata;
}
