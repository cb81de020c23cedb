/*
 * Signs from the inside out, since each layer holds hashes of the one within. Run passes the files
 * beside the program through SignLibrary, which rewrites code files in place and returns the bytes
 * now on disk. CodeResources builds the seal from those bytes, and the program is signed last,
 * over Info.plist and the seal, so changing a sealed file afterwards calls for a new run.
 */
namespace Kavendi.Tools;

/// <summary>Signs every piece of code in a macOS app and seals the rest, the program last, so that the app opens once it is downloaded.</summary>
public static class BundleSealer
{
    public static int Run(string bundle)
    {
        var contents = Path.Combine(bundle, "Contents");
        var info = File.ReadAllBytes(Path.Combine(contents, "Info.plist"));
        var list = PropertyList.Parse(info) as IDictionary<string, object> ?? throw new UsageException($"{bundle} has no Info.plist.");
        var program = $"MacOS/{list["CFBundleExecutable"]}";
        var main = new MachOImage(File.ReadAllBytes(Path.Combine(contents, program)));
        // ToList makes the signing happen here and just once: Build and Count below would
        // otherwise each run the lazy query, signing included.
        var files = System.IO.Directory.EnumerateFiles(contents, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(contents, file).Replace('\\', '/'))
            .Where(path => !CodeResources.IsExempt(path, program)).Order(StringComparer.Ordinal)
            .Select(path => (path, SignLibrary(Path.Combine(contents, path), main.Cpu))).ToList();
        var seal = CodeResources.Build(files);
        System.IO.Directory.CreateDirectory(Path.Combine(contents, "_CodeSignature"));
        File.WriteAllBytes(Path.Combine(contents, CodeResources.Path), seal);
        var identifier = (string)list["CFBundleIdentifier"];
        File.WriteAllBytes(Path.Combine(contents, program), AdHocSigner.Sign(main, identifier, info, seal));
        Console.WriteLine($"Sealed {bundle} as {identifier}: {files.Count} files beside the program.");
        return 0;
    }

    // Keeps the bundle's processor alone, and signs it afresh unless its maker's signature holds.
    private static byte[] SignLibrary(string file, uint cpu)
    {
        var data = File.ReadAllBytes(file);
        if (!FatBinary.IsCode(data))
        {
            return data;
        }

        var slice = FatBinary.Slices(data).FirstOrDefault(slice => slice.Cpu == cpu) ?? throw new InvalidOperationException($"{file} has no code for the bundle's processor.");
        // A library binds neither Info.plist nor a seal and takes its identifier from its file
        // name, so libfoo.dylib is signed as libfoo.
        var signed = SealReader.CodeFaults(slice.Data).Any()
            ? AdHocSigner.Sign(slice, Path.GetFileNameWithoutExtension(file))
            : slice.Data;
        File.WriteAllBytes(file, signed);
        return signed;
    }
}
