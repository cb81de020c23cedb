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

    /// <summary>A change is a library in the program's place, no content, or a text in the program replaced by one as long.</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Kavendi.Engine.dll", "Kavendi/Kavendi.exe would open a console: it is not a windowed program; Kavendi/Kavendi.exe has no icon; "
        + "Kavendi/Kavendi.exe has no manifest; Kavendi/Kavendi.exe's version resource lacks LegalCopyright; "
        + "Kavendi/Kavendi.exe's version resource names the project, not the game, in CompanyName, FileDescription, InternalName, OriginalFilename, ProductName")]
    [InlineData("no resources", "Kavendi/resources is missing")]
    [InlineData("PerMonitorV2, PerMonitor|PerMonitor", "Kavendi/Kavendi.exe does not say that it draws at the display's own pixels, so a scaled display would blur it")]
    [InlineData("true/pm|false", "Kavendi/Kavendi.exe does not say that it draws at the display's own pixels, so a scaled display would blur it")]
    [InlineData("name=\"Kavendi\"|name=\"App\"", "Kavendi/Kavendi.exe's manifest names it \"App\", not Kavendi")]
    [InlineData("<supportedOS|<unknownOS", "Kavendi/Kavendi.exe's manifest names no version of Windows that it is made for")]
    [InlineData("Kavendi.exe|Kavendi.Desk", "Kavendi/Kavendi.exe's version resource names the project, not the game, in InternalName, OriginalFilename")]
    [InlineData("Copyright © 2026 Kavendi|", "Kavendi/Kavendi.exe's version resource lacks LegalCopyright")]
    public void TheWindowsProgramIsWindowedAndNamedAsTheGameAndDrawsAtTheDisplaysPixels(string change, string faults)
    {
        // The game's own library carries the same resources as its program, which is made from it.
        var program = Built(change.EndsWith(".dll") && !change.Contains('|') ? change : "Kavendi.Desktop.dll");
        if (change.Split('|') is [var from, var to])
        {
            program = Replaced(program, from, to);
        }

        var files = new Dictionary<string, (int, byte[])> { ["Kavendi/Kavendi.exe"] = (Plain, program) };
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
    [InlineData("unsigned", "Kavendi.app/Contents/MacOS/Kavendi is not signed")]
    [InlineData("not icns", "the bundle's icon is missing or not an icns file")]
    [InlineData("<string>1.0.0</string>=<string>0.9</string>", "Info.plist does not give the version 1.0.0")]
    [InlineData("<true/>=<false/>", "Info.plist does not ask for sharp pictures on high-resolution screens")]
    [InlineData("CFBundleIdentifier=Identifier", "Info.plist has no CFBundleIdentifier")]
    [InlineData("</plist>=", "Kavendi.app/Contents/Info.plist is missing or not a property list")]
    public void TheMacBundleHasItsListSignedProgramAndIcon(string change, string faults)
    {
        var plist = Packaging("Info.plist").Replace("@VERSION@", "1.0.0");
        if (change.Split('=') is [var from, var to])
        {
            plist = plist.Replace(from, to);
        }

        var files = new Dictionary<string, (int, byte[])>
        {
            [$"{Contents}/Info.plist"] = (Plain, Encoding.UTF8.GetBytes(plist)),
            [$"{Contents}/MacOS/Kavendi"] = (change == "not runnable" ? Plain : Runnable, MachO(change == "x64" ? PackageChecks.X64 : PackageChecks.Arm64, signed: change != "unsigned")),
            [$"{Contents}/MacOS/resources/art/a.svg"] = (Plain, [1]),
            [$"{Contents}/Resources/Kavendi.icns"] = (Plain, change == "not icns" ? [1, 2, 3, 4, 0, 0, 0, 8] : IconFiles.Icns([("ic07", [0x89])])),
        };
        Assert.Equal(faults, string.Join("; ", PackageChecks.MacOs(Packed(files, ".zip"), "1.0.0", PackageChecks.Arm64)));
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

    // Replaces a text, as UTF-8 and as UTF-16, with one padded with spaces to as many bytes, so that nothing moves.
    private static byte[] Replaced(byte[] program, string from, string to)
    {
        var (data, found) = (program.ToArray(), false);
        foreach (var encoding in new[] { Encoding.UTF8, Encoding.Unicode })
        {
            var old = encoding.GetBytes(from);
            var padded = encoding.GetBytes(to + new string(' ', old.Length))[..old.Length];
            for (var at = data.AsSpan().IndexOf(old); at >= 0; at = data.AsSpan().IndexOf(old))
            {
                padded.CopyTo(data.AsSpan(at));
                found = true;
            }
        }

        Assert.True(found, $"{from} is not in the program");
        return data;
    }

    private static byte[] MachO(uint cpu, bool signed)
    {
        var program = new byte[48];
        BinaryPrimitives.WriteUInt32LittleEndian(program, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(program.AsSpan(4), cpu);
        BinaryPrimitives.WriteUInt32LittleEndian(program.AsSpan(16), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(program.AsSpan(32), signed ? 0x1Du : 0x19u);
        BinaryPrimitives.WriteUInt32LittleEndian(program.AsSpan(36), 16);
        return program;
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
