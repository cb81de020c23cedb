using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;

namespace Kavendi.Tests;

/// <summary>Each archive is made whole and then spoilt in one way, which the checks must name.</summary>
public sealed class PackageChecksTests : IDisposable
{
    private const int Runnable = 0b111_101_101;
    private const int Plain = 0b110_100_100;
    private const string Contents = "Kavendi.app/Contents";

    private readonly string folder = Directory.CreateTempSubdirectory("kavendi-packages").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("", "")]
    [InlineData("Kavendi.Engine.dll", "Kavendi/Kavendi.exe would open a console: it is not a windowed program; Kavendi/Kavendi.exe has no icon")]
    [InlineData("no resources", "Kavendi/resources is missing")]
    public void TheWindowsProgramIsWindowedAndHasTheIcon(string change, string faults)
    {
        // The game's own library is as windowed as its program, and carries the same icon.
        var files = new Dictionary<string, (int, byte[])> { ["Kavendi/Kavendi.exe"] = (Plain, Built(change.EndsWith(".dll") ? change : "Kavendi.Desktop.dll")) };
        if (change != "no resources")
        {
            files["Kavendi/resources/Models/Drinks.json"] = (Plain, [1]);
        }

        Assert.Equal(faults, string.Join("; ", PackageChecks.Windows(Packed(files, ".zip"))));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("not runnable", "Kavendi.app/Contents/MacOS/Kavendi is missing, not a program, or cannot be run")]
    [InlineData("x64", "Kavendi.app/Contents/MacOS/Kavendi is made for another processor")]
    [InlineData("not icns", "the bundle's icon is missing or not an icns file")]
    [InlineData("<string>1.0.0</string>=<string>0.9</string>", "Info.plist does not give the version 1.0.0")]
    [InlineData("<true/>=<false/>", "Info.plist does not ask for sharp pictures on high-resolution screens")]
    [InlineData("CFBundleIdentifier=Identifier", "Info.plist has no CFBundleIdentifier")]
    [InlineData("</plist>=", "Kavendi.app/Contents/Info.plist is missing or not a property list")]
    public void TheMacBundleHasItsListProgramAndIcon(string change, string faults)
    {
        var plist = Packaging("Info.plist").Replace("@VERSION@", "1.0.0");
        if (change.Split('=') is [var from, var to])
        {
            plist = plist.Replace(from, to);
        }

        var files = SealedApp(change == "x64" ? PackageChecks.X64 : PackageChecks.Arm64, plist, change == "not icns" ? [1, 2, 3, 4, 0, 0, 0, 8] : null);
        if (change == "not runnable")
        {
            files[$"{Contents}/MacOS/Kavendi"] = (Plain, files[$"{Contents}/MacOS/Kavendi"].Data);
        }

        Assert.Equal(faults, string.Join("; ", PackageChecks.MacOs(Packed(files, ".zip"), "1.0.0", PackageChecks.Arm64)));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("Resources/resources/art/a.svg:svg=SVG",
        "Kavendi.app/Contents/Resources/resources/art/a.svg does not match its seal; Kavendi.app/Contents/Resources/resources/art/a.svg does not match its old-form hash")]
    [InlineData("MacOS/Kavendi", "Kavendi.app/Contents/MacOS/Kavendi does not match the hash of its page 1")]
    [InlineData("MacOS/libSDL2-2.0.0.dylib", "Kavendi.app/Contents/MacOS/libSDL2-2.0.0.dylib does not match the hash of its page 1")]
    [InlineData("MacOS/libSkiaSharp", "Kavendi.app/Contents/MacOS/libSkiaSharp does not match the hash of its page 1")]
    [InlineData("Info.plist:casual=cosy", "Kavendi.app/Contents/MacOS/Kavendi does not bind the Info.plist beside it")]
    [InlineData("+Resources/resources/art/b.svg", "Kavendi.app/Contents/Resources/resources/art/b.svg is not sealed")]
    [InlineData("+MacOS/resources/art/a.svg",
        "Kavendi.app/Contents/MacOS/resources/art/a.svg is not code: it belongs under Kavendi.app/Contents/Resources; Kavendi.app/Contents/MacOS/resources/art/a.svg is not sealed")]
    [InlineData("+__MACOSX/Kavendi.app/Contents/._Info.plist", "__MACOSX/Kavendi.app/Contents/._Info.plist is an AppleDouble file")]
    [InlineData("-_CodeSignature/CodeResources",
        "the seal's rules are not an app's standard ones; Kavendi.app/Contents/MacOS/Kavendi does not bind its _CodeSignature/CodeResources; Kavendi.app/Contents/_CodeSignature/CodeResources is missing or not a seal")]
    [InlineData("-MacOS/libSDL2-2.0.0.dylib", "Kavendi.app/Contents/MacOS/libSDL2-2.0.0.dylib is sealed but missing")]
    [InlineData("~MacOS/libSDL2-2.0.0.dylib", "Kavendi.app/Contents/MacOS/libSDL2-2.0.0.dylib is not signed")]
    [InlineData("!MacOS/libSDL2-2.0.0.dylib", "Kavendi.app/Contents/MacOS/libSDL2-2.0.0.dylib has a signature outside its __LINKEDIT segment, or code after it")]
    public void EveryByteOfTheMacBundleIsSealedAndAnyChangeBreaksTheSeal(string change, string faults)
    {
        // Intel's program had no signature command at all, and Apple silicon's only its linker's: both are signed afresh.
        foreach (var cpu in new[] { PackageChecks.Arm64, PackageChecks.X64 })
        {
            var files = SealedApp(cpu, Packaging("Info.plist").Replace("@VERSION@", "1.0.0"), null);
            var path = change.TrimStart('+', '-', '~', '!').Split(':')[0];
            var name = path.StartsWith("__MACOSX", StringComparison.Ordinal) ? path : $"{Contents}/{path}";
            if (change.StartsWith('+'))
            {
                files[name] = (Plain, [1]);
            }
            else if (change.StartsWith('-'))
            {
                files.Remove(name);
            }
            else if (change.StartsWith('!'))
            {
                // A signature that claims to lie far beyond the end of the file.
                BinaryPrimitives.WriteUInt32LittleEndian(files[name].Data.AsSpan(new MachOImage(files[name].Data).Signature!.Value.Command + 8), 0xFFFFFFF0);
            }
            else if (change.StartsWith('~'))
            {
                // Cut inside the signature's load command.
                files[name] = (Plain, files[name].Data[..(new MachOImage(files[name].Data).Signature!.Value.Command + 10)]);
            }
            else if (change.Split(':', '=') is [_, var from, var to])
            {
                files[name] = (Plain, Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(files[name].Data).Replace(from, to)));
            }
            else if (change != "")
            {
                files[name].Data[4096 + 7]++;
            }

            Assert.Equal(faults, string.Join("; ", PackageChecks.MacOs(Packed(files, ".zip"), "1.0.0", cpu)));
        }
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("not runnable", "Kavendi/Kavendi is missing, not a program, or cannot be run")]
    [InlineData("no entry", "Kavendi/kavendi.desktop is missing or lacks its program or icon")]
    [InlineData("no note", "Kavendi/README.txt, which says how to add the game to the menu, is missing")]
    public void TheLinuxFolderKeepsTheRunBitAndHasItsMenuEntry(string change, string faults)
    {
        var files = new Dictionary<string, (int, byte[])>
        {
            ["Kavendi/Kavendi"] = (change == "not runnable" ? Plain : Runnable, [0x7F, (byte)'E', (byte)'L', (byte)'F', 2]),
            ["Kavendi/kavendi.desktop"] = (Plain, Encoding.UTF8.GetBytes(Packaging("kavendi.desktop"))),
            ["Kavendi/kavendi.png"] = (Plain, [0x89, (byte)'P', (byte)'N', (byte)'G']),
            ["Kavendi/README.txt"] = (Plain, [1]),
            ["Kavendi/resources/art/a.svg"] = (Plain, [1]),
        };
        files.Remove(change == "no entry" ? "Kavendi/kavendi.desktop" : change == "no note" ? "Kavendi/README.txt" : "");
        Assert.Equal(faults, string.Join("; ", PackageChecks.Linux(Packed(files, ".tar.gz"))));
    }

    private static string Packaging(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "packaging", name));

    private static byte[] Built(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, name));

    // An app laid out as the publish script lays it out, with real libraries, sealed as the script seals it.
    private Dictionary<string, (int Mode, byte[] Data)> SealedApp(uint cpu, string plist, byte[]? icon)
    {
        var app = Path.Combine(folder, cpu.ToString(), "Kavendi.app");
        var sdl = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "mac", "libSDL2-2.0.0.dylib"));
        var made = new Dictionary<string, byte[]>
        {
            ["Info.plist"] = Encoding.UTF8.GetBytes(plist),
            ["MacOS/Kavendi"] = FatBinary.Slices(sdl).Single(slice => slice.Cpu == cpu).Data,
            ["MacOS/libSDL2-2.0.0.dylib"] = sdl,
            ["MacOS/libSkiaSharp"] = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "mac", "libSkiaSharp.framework", "libSkiaSharp")),
            ["Resources/resources/art/a.svg"] = "<svg/>"u8.ToArray(),
            ["Resources/Kavendi.icns"] = icon ?? IconFiles.Icns([("ic07", [0x89])]),
        };
        foreach (var (path, data) in made)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(app, "Contents", path))!);
            File.WriteAllBytes(Path.Combine(app, "Contents", path), data);
        }

        if (PropertyList.Parse(made["Info.plist"]) is IDictionary<string, object> { Count: > 0 } list && list.ContainsKey("CFBundleIdentifier"))
        {
            BundleSealer.Run(app);
        }

        return Directory.EnumerateFiles(app, "*", SearchOption.AllDirectories).ToDictionary(
            file => "Kavendi.app/" + Path.GetRelativePath(app, file).Replace('\\', '/'),
            file => (file.EndsWith("MacOS/Kavendi") ? Runnable : Plain, File.ReadAllBytes(file)));
    }

    private PackedFiles Packed(Dictionary<string, (int Mode, byte[] Data)> files, string extension)
    {
        var path = Path.Combine(folder, "package" + extension);
        using (var file = File.Create(path))
        {
            if (extension == ".zip")
            {
                using var zip = new ZipArchive(file, ZipArchiveMode.Create);
                foreach (var (name, (mode, data)) in files)
                {
                    var entry = zip.CreateEntry(name);
                    entry.ExternalAttributes = mode << 16;
                    using var stream = entry.Open();
                    stream.Write(data);
                }
            }
            else
            {
                using var tar = new TarWriter(new GZipStream(file, CompressionLevel.Fastest));
                foreach (var (name, (mode, data)) in files)
                {
                    tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name) { Mode = (UnixFileMode)mode, DataStream = new MemoryStream(data) });
                }
            }
        }

        return PackedFiles.Open(path);
    }
}
