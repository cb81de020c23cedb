/*
 * Builds Windows, macOS and Linux packages in a scratch folder and compares the faults that
 * PackageChecks and ArchiveNotes report with the exact text expected. Where a theory row has a
 * change string, each test reads it in its own way, and an empty one leaves the package whole and
 * expects no fault. Files are held in a dictionary from archive path to mode and bytes, written
 * out by Packed and opened again as PackedFiles. For macOS, SealedApp first seals the app on disk,
 * so edits to its dictionary come after sealing.
 */
using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;

namespace Kavendi.Tests;

/// <summary>Each archive is made whole and then spoilt in one way, which the checks must name.</summary>
public sealed class PackageChecksTests : IDisposable
{
    /// <summary>
    /// The bits are read, write and run for the owner, the group and others in turn: rwxr-xr-x, or
    /// 755 in octal.
    /// </summary>
    private const int Runnable = 0b111_101_101;
    /// <summary>
    /// The same without any run bit, rw-r--r-- or 644 in octal, for files that are not started.
    /// </summary>
    private const int Plain = 0b110_100_100;
    private const string Contents = "Kavendi.app/Contents";

    /// <summary>
    /// xUnit makes a new instance for each row, so each row has its own folder, and Dispose removes
    /// it even when the row fails.
    /// </summary>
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
    [InlineData("1.0.0|1.0.1", "Kavendi/Kavendi.exe's version resource gives \"1.0.1\" as the product's version, not 1.0.0")]
    public void TheWindowsProgramIsWindowedAndNamedAsTheGameAndDrawsAtTheDisplaysPixels(string change, string faults)
    {
        // The game's own library carries the same resources as its program, which is made from it.
        var program = Built(change.EndsWith(".dll") && !change.Contains('|') ? change : "Kavendi.Desktop.dll");
        if (change.Split('|') is [var from, var to])
        {
            program = Replaced(program, from, to);
        }

        var files = new Dictionary<string, (int, byte[])> { ["Kavendi/Kavendi.exe"] = (Plain, program) };
        // The single file under resources is all that stands for that folder here, so leaving it
        // out makes the whole folder missing.
        if (change != "no resources")
        {
            files["Kavendi/resources/Models/Drinks.json"] = (Plain, [1]);
        }

        // Joining the faults pins their wording, their number and their order at once; an empty
        // expected text means that no fault at all may be reported.
        Assert.Equal(faults, string.Join("; ", PackageChecks.Windows(Packed(files, ".zip"), "1.0.0")));
    }

    /// <summary>
    /// A change with one equals sign edits Info.plist before the app is sealed, and the named ones
    /// pick another processor's program, a bad icon or a missing run bit. The last three rows break
    /// the list in different ways, by an unclosed document, a repeated key and a key without a
    /// value, and must all end in the same fault.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("not runnable", "Kavendi.app/Contents/MacOS/Kavendi is missing, not a program, or cannot be run")]
    [InlineData("x64", "Kavendi.app/Contents/MacOS/Kavendi is made for another processor")]
    [InlineData("not icns", "the bundle's icon is missing or not an icns file")]
    [InlineData("<string>1.0.0</string>=<string>0.9</string>", "Info.plist does not give the version 1.0.0")]
    [InlineData("<true/>=<false/>", "Info.plist does not ask for sharp pictures on high-resolution screens")]
    [InlineData("CFBundleIdentifier=Identifier", "Info.plist has no CFBundleIdentifier")]
    [InlineData("</plist>=", "Kavendi.app/Contents/Info.plist is missing or not a property list")]
    [InlineData("<key>CFBundleName</key>=<key>CFBundleIdentifier</key>", "Kavendi.app/Contents/Info.plist is missing or not a property list")]
    [InlineData("</dict>=<key>Alone</key></dict>", "Kavendi.app/Contents/Info.plist is missing or not a property list")]
    public void TheMacBundleHasItsListProgramAndIcon(string change, string faults)
    {
        // The version goes in before the row's change, because one row looks for the finished text
        // "<string>1.0.0</string>".
        var plist = Packaging("Info.plist").Replace("@VERSION@", "1.0.0");
        if (change.Split('=') is [var from, var to])
        {
            plist = plist.Replace(from, to);
        }

        // The spoilt icon's last four bytes give 8, its true length, so it is the opening four
        // bytes alone that are wrong. The check below asks for Arm64 in every row, which is what
        // makes the x64 program a fault.
        var files = SealedApp(change == "x64" ? PackageChecks.X64 : PackageChecks.Arm64, plist, change == "not icns" ? [1, 2, 3, 4, 0, 0, 0, 8] : null);
        // The mode is changed after sealing while the bytes stay as they were, so the seal still
        // holds and the lost run bit is the only fault.
        if (change == "not runnable")
        {
            files[$"{Contents}/MacOS/Kavendi"] = (Plain, files[$"{Contents}/MacOS/Kavendi"].Data);
        }

        Assert.Equal(faults, string.Join("; ", PackageChecks.MacOs(Packed(files, ".zip"), "1.0.0", PackageChecks.Arm64)));
    }

    /// <summary>
    /// The first character says what happens to the sealed file: + adds it, - removes it, ~ cuts it
    /// short, ! moves its signature out of range, and &lt; and &gt; spoil the signature's own
    /// header. A path followed by ":from=to" has a text replaced, and a bare path has one byte
    /// changed. Paths are given from Contents, except those under __MACOSX.
    /// </summary>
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
    [InlineData("<MacOS/libSDL2-2.0.0.dylib", "Kavendi.app/Contents/MacOS/libSDL2-2.0.0.dylib has no code directory")]
    [InlineData(">MacOS/libSDL2-2.0.0.dylib", "Kavendi.app/Contents/MacOS/libSDL2-2.0.0.dylib has no code directory")]
    public void EveryByteOfTheMacBundleIsSealedAndAnyChangeBreaksTheSeal(string change, string faults)
    {
        // Intel's program had no signature command at all, and Apple silicon's only its linker's: both are signed afresh.
        foreach (var cpu in new[] { PackageChecks.Arm64, PackageChecks.X64 })
        {
            // Sealed anew for each processor, since the branches below edit the byte arrays in
            // place and would otherwise carry one round's damage into the next.
            var files = SealedApp(cpu, Packaging("Info.plist").Replace("@VERSION@", "1.0.0"), null);
            // Takes the sign off the front and the replacement off the end:
            // "Info.plist:casual=cosy" gives "Info.plist", and "~MacOS/libSDL2-2.0.0.dylib" gives
            // the path after the sign.
            var path = change.TrimStart('+', '-', '~', '!', '<', '>').Split(':')[0];
            // The __MACOSX folder lies beside the bundle in a zip, not inside it, so its path is
            // used as it stands.
            var name = path.StartsWith("__MACOSX", StringComparison.Ordinal) ? path : $"{Contents}/{path}";
            if (change.StartsWith('+'))
            {
                // The content does not matter, as the faults expected come from the file's place
                // and from its absence from the seal.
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
            else if (change.StartsWith('<') || change.StartsWith('>'))
            {
                // A signature blob shorter than its own header, or whose first entry lies at the far end of the numbers.
                var blob = new MachOImage(files[name].Data).Signature!.Value.Offset;
                // The blob starts with its magic, length and count, 12 bytes in all, so a length
                // of 8 cannot cover them. The first entry follows, with its type at 12 and its
                // offset at 16. 0x7FFFFFFC is 3 below the largest signed 32-bit number, so adding
                // as little as 4 to it overflows, and a bounds check that adds in 32 bits would be
                // fooled.
                var (at, value) = change.StartsWith('<') ? (blob + 4, 8u) : (blob + 16, 0x7FFFFFFCu);
                // Numbers inside a signature are big-endian, while those of the load command
                // changed above are little-endian.
                BinaryPrimitives.WriteUInt32BigEndian(files[name].Data.AsSpan(at), value);
            }
            else if (change.StartsWith('~'))
            {
                // Cut inside the signature's load command.
                files[name] = (Plain, files[name].Data[..(new MachOImage(files[name].Data).Signature!.Value.Command + 10)]);
            }
            else if (change.Split(':', '=') is [_, var from, var to])
            {
                // Decoding as UTF-8 and back keeps the rest of the file intact only for text, so
                // this form suits the plist and the SVG, not the programs.
                files[name] = (Plain, Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(files[name].Data).Replace(from, to)));
            }
            else if (change != "")
            {
                // Byte 4103 falls in page 1, as the faults number it: pages are 4096 bytes and
                // counted from 0. The array is the one in the dictionary, so nothing needs to be
                // stored back.
                files[name].Data[4096 + 7]++;
            }

            // One row serves both processors, so the faults must read the same for either.
            Assert.Equal(faults, string.Join("; ", PackageChecks.MacOs(Packed(files, ".zip"), "1.0.0", cpu)));
        }
    }

    /// <summary>
    /// A change with an equals sign edits the menu entry, and the three in words drop the entry or
    /// take the run bit from the program or the script.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("not runnable", "Kavendi/Kavendi is missing, not a program, or cannot be run")]
    [InlineData("no entry", "Kavendi/kavendi.desktop is missing or lacks its type, name, program or icon")]
    [InlineData("Type=Application=Type=Link", "Kavendi/kavendi.desktop is missing or lacks its type, name, program or icon")]
    [InlineData("Game;Simulation;=Game;SimulationGame;", "Kavendi/kavendi.desktop: SimulationGame is not a registered category")]
    [InlineData("Game;Simulation;=Simulation;", "Kavendi/kavendi.desktop does not put the game among the games")]
    [InlineData("StartupWMClass=Kavendi\n=", "Kavendi/kavendi.desktop names no window class, so docks would not group the game's window with it")]
    [InlineData("script not runnable", "Kavendi/add-to-menu.sh, which adds the game to the menu, is missing or cannot be run")]
    public void TheLinuxFolderKeepsTheRunBitAndHasItsMenuEntry(string change, string faults)
    {
        var entry = Packaging("kavendi.desktop");
        // The cut is at the first equals sign, and all that follows is the replacement, further
        // signs included. "Type=Application=Type=Link" therefore swaps "Type" for
        // "Application=Type=Link", which leaves a line "Type=Application" without its Type key.
        if (change.Split('=', 2) is [var from, var to])
        {
            entry = entry.Replace(from, to);
        }

        // The program and the picture are cut down to their opening bytes. The row without a
        // change expects no faults, so the checks must be content with those.
        var files = new Dictionary<string, (int, byte[])>
        {
            ["Kavendi/Kavendi"] = (change == "not runnable" ? Plain : Runnable, [0x7F, (byte)'E', (byte)'L', (byte)'F', 2]),
            ["Kavendi/kavendi.desktop"] = (Plain, Encoding.UTF8.GetBytes(entry)),
            ["Kavendi/kavendi.png"] = (Plain, [0x89, (byte)'P', (byte)'N', (byte)'G']),
            ["Kavendi/add-to-menu.sh"] = (change == "script not runnable" ? Plain : Runnable, Encoding.UTF8.GetBytes(Packaging("add-to-menu.sh"))),
            ["Kavendi/resources/art/a.svg"] = (Plain, [1]),
        };
        // No file has an empty name, and removing a key that is not there does nothing, so the
        // other rows lose no file here.
        files.Remove(change == "no entry" ? "Kavendi/kavendi.desktop" : "");
        Assert.Equal(faults, string.Join("; ", PackageChecks.Linux(Packed(files, ".tar.gz"))));
    }

    /// <summary>The game's own libraries as the tests were built with them, beside one that spells the folder as Windows stores texts.</summary>
    [Fact]
    public void AFileThatTellsTheFolderItWasBuiltInIsNamed()
    {
        // The folder is found at run time, so the test holds wherever the project is checked out.
        var project = PackageChecks.ProjectFolder();
        var files = new[] { "Kavendi.dll", "Kavendi.Engine.dll", "Kavendi.Platform.dll", "Kavendi.Desktop.dll" }
            .ToDictionary(name => $"Kavendi/{name}", name => (Plain, Built(name)));
        // Encoding.Unicode is UTF-16, two bytes to a character, so a search for the path's UTF-8
        // bytes alone would miss this one.
        files["Kavendi/Kavendi.exe"] = (Plain, Encoding.Unicode.GetBytes($"{project}/src/Kavendi.Desktop/obj/Release/net10.0/Kavendi.pdb"));
        // The folder above the project is not the build folder itself, so naming it must raise no
        // fault; this guards against a search for too short a path.
        files["Kavendi/README.txt"] = (Plain, Encoding.UTF8.GetBytes(Path.GetDirectoryName(project)!));
        // Exactly one fault is expected, which also shows that the four real libraries do not hold
        // the path.
        Assert.Equal(["Kavendi/Kavendi.exe holds the path of the folder it was built in"], PackageChecks.BuildFolder(Packed(files, ".zip"), project));
    }

    /// <summary>The real OpenAL library asks for the newest of both, beside a program that asks for older ones.</summary>
    [Theory]
    [InlineData("glibc 2.34 and the C++ library of GCC 11 (GLIBCXX_3.4.29)", "")]
    [InlineData("glibc 2.31 and the C++ library of GCC 11 (GLIBCXX_3.4.29)", "Kavendi/README.txt does not say that the game needs GLIBC_2.34")]
    [InlineData("glibc 2.34", "Kavendi/README.txt does not say that the game needs GLIBCXX_3.4.29")]
    public void TheLinuxNoteNamesTheOldestSystemLibrariesThatTheGameRunsWith(string needs, string faults)
    {
        // The five bytes of Kavendi/Kavendi have no room for version names, so the needs come from
        // the two real libraries. The note must give the highest version found of each kind, glibc
        // and GLIBCXX, and each falls short in a row of its own.
        var files = new Dictionary<string, (int, byte[])>
        {
            ["Kavendi/libopenal.so"] = (Plain, Built("runtimes/linux-x64/native/libopenal.so")),
            ["Kavendi/libHarfBuzzSharp.so"] = (Plain, Built("runtimes/linux-x64/native/libHarfBuzzSharp.so")),
            ["Kavendi/Kavendi"] = (Runnable, [0x7F, (byte)'E', (byte)'L', (byte)'F', 2]),
            ["Kavendi/README.txt"] = (Plain, Encoding.UTF8.GetBytes($"It needs a 64-bit Linux with {needs} or later.\n")),
        };
        Assert.Equal(faults, string.Join("; ", PackageChecks.LinuxNeeds(Packed(files, ".tar.gz"))));
    }

    /// <summary>
    /// A change adds or removes the file that it names, or replaces the first of a text in the note and the notices. The
    /// notices are held whole against those written again from the archive's own files and the restored packages.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("+Kavendi/libSkiaSharp.pdb", "Kavendi/libSkiaSharp.pdb is a debug file, which no player needs")]
    [InlineData("-Kavendi/README.txt", "Kavendi/README.txt is missing")]
    [InlineData("Kavendi 1.0.0 for=Kavendi @VERSION@ for", "Kavendi/README.txt does not give the version 1.0.0")]
    [InlineData("-Kavendi/THIRD-PARTY-NOTICES.txt", "Kavendi/THIRD-PARTY-NOTICES.txt is missing")]
    [InlineData("-Kavendi/Kavendi.Desktop.deps.json", "Kavendi holds no dependency file.")]
    [InlineData("-Kavendi/MonoGame.Framework.dll",
        "MonoGame.Framework.dll of MonoGame.Framework.DesktopGL 3.8.6, which the dependency file names, was not shipped; see BundledPart.")]
    [InlineData("a package more", "ExCSS.dll of Odd 1.0.0 holds code in the namespace ExCSS, which no notice names; see BundledPart.")]
    [InlineData("+Kavendi/libextra.so", "Kavendi/libextra.so is a library that the dependency file does not name, so no notice says what it carries; see BundledPart.")]
    [InlineData("+libextra.so", "libextra.so is a library that the dependency file does not name, so no notice says what it carries; see BundledPart.")]
    [InlineData("-Kavendi/resources/fonts/OFL.txt", "Kavendi/resources/fonts holds fonts without their licence.")]
    [InlineData("Package: ExCSS 4.3.1=Package: ExCSS", "Kavendi/THIRD-PARTY-NOTICES.txt names ExCSS 4.3.1 without \"Package: ExCSS 4.3.1\"")]
    [InlineData("Licence: MIT=Licence: GPL-3.0", "Kavendi/THIRD-PARTY-NOTICES.txt names .NET runtime 10.0.1 without \"Licence: MIT\"")]
    [InlineData("The runtime's MIT licence.=", "Kavendi/THIRD-PARTY-NOTICES.txt lacks the whole text [1] LICENSE.TXT of Microsoft.NETCore.App.Runtime.linux-x64 10.0.1")]
    [InlineData("Portions of this software are licensed under the BSD 3-Clause license.=",
        "Kavendi/THIRD-PARTY-NOTICES.txt lacks the whole text [3] LICENSE of MonoGame.Library.OpenAL 1.24.3.4")]
    [InlineData("OpenAL Soft 1.24.3\n=", "Kavendi/THIRD-PARTY-NOTICES.txt does not name OpenAL Soft 1.24.3")]
    [InlineData("That's all there is to it!=", "Kavendi/THIRD-PARTY-NOTICES.txt lacks the whole text [4] LGPL-2.0-or-later, the GNU Library General Public License, version 2 or later: the licence of OpenAL Soft")]
    [InlineData("HIDAPI\n=", "Kavendi/THIRD-PARTY-NOTICES.txt does not name HIDAPI")]
    [InlineData("Signal 11 Software\nAll=Signal 11\nAll", "Kavendi/THIRD-PARTY-NOTICES.txt lacks the whole text [6] BSD-3-Clause, the BSD-style licence of the three that HIDAPI may be used under: the licence of HIDAPI")]
    [InlineData("is preserved.=", "Kavendi/THIRD-PARTY-NOTICES.txt lacks the whole text [7] the permissive notice of Sun Microsystems' fdlibm: the licence of fdlibm")]
    [InlineData("StbImageWriteSharp\n=", "Kavendi/THIRD-PARTY-NOTICES.txt does not name StbImageWriteSharp")]
    [InlineData("Portions Copyright © The Mono.Xna Team\n\n=", "Kavendi/THIRD-PARTY-NOTICES.txt lacks the whole text [8] The licence of MonoGame.Framework.DesktopGL, kept for it as the package carries none")]
    [InlineData("Copyright (C) 1999-2007 by authors.=", "Kavendi/THIRD-PARTY-NOTICES.txt names OpenAL Soft 1.24.3 without \"Copyright (C) 1999-2007 by authors.\"")]
    [InlineData("Written offer=Offer", "Kavendi/THIRD-PARTY-NOTICES.txt names OpenAL Soft 1.24.3 without \"Written offer: for at least three years from the day that this version of Kavendi was released, we give anyone\"")]
    [InlineData("    libopenal.so=    lib/libopenal.so", "Kavendi/THIRD-PARTY-NOTICES.txt names OpenAL Soft 1.24.3 without \"libopenal.so\"")]
    [InlineData("Reserved Font Name=", "Kavendi/THIRD-PARTY-NOTICES.txt lacks the whole text [11] OFL.txt of the font")]
    [InlineData(": what it carries from others=", "Kavendi/THIRD-PARTY-NOTICES.txt differs at line 1 from the notices of what the archive carries, which read \"Kavendi 1.0.0: what it carries from others\" there")]
    public void EveryArchiveCarriesItsNoteAndTheNoticesOfWhatItCarries(string change, string faults)
    {
        // Makes its own published folder and packages for each row, and is disposed when the row
        // ends, so rows may add to it freely.
        using var published = new PublishedFixture();
        // The notices are written before the extra package below is shipped, so they cannot cover
        // it. Both texts are then put through the same replacement, which leaves a text alone when
        // it does not hold the words: "Kavendi 1.0.0 for" is in the note, while the notices open
        // with "Kavendi 1.0.0:".
        var (note, notices) = ("Kavendi 1.0.0 for Linux\n", published.Notices());
        if (change.Split('=', 2) is [var from, var to])
        {
            (note, notices) = (ReplacedFirst(note, from, to), ReplacedFirst(notices, from, to));
        }

        if (change == "a package more")
        {
            // Odd declares a licence, yet its library is really ExCSS, so the fault has to come
            // from looking at the code's namespace and not at the package's name.
            published.Package("Odd", "1.0.0", "<license type=\"expression\">MIT</license>");
            published.Ship("Odd", "1.0.0", "runtime", "ExCSS.dll", Built("ExCSS.dll"));
        }

        // The program's libraries, dependency file and resources lie beside the notes.
        var files = Directory.GetFiles(published.Program, "*", SearchOption.AllDirectories)
            .ToDictionary(file => $"Kavendi/{Path.GetRelativePath(published.Program, file)}", file => (Plain, File.ReadAllBytes(file)));
        // The notes are set after the published files are read, so these texts, with the row's
        // change, are the ones that get packed.
        files["Kavendi/README.txt"] = (Plain, Encoding.UTF8.GetBytes(note));
        files[$"Kavendi/{ThirdPartyNotices.FileName}"] = (Plain, Encoding.UTF8.GetBytes(notices));
        if (change.StartsWith('+'))
        {
            // The name after the sign is a full archive path, so a file can also be put outside
            // the Kavendi folder. A .so gets the four opening bytes of an ELF file, to be taken
            // for a library; others get one byte.
            files[change[1..]] = (Plain, change.EndsWith(".so") ? [0x7F, (byte)'E', (byte)'L', (byte)'F'] : [1]);
        }

        // Removal comes last so that it can also take out the note and the notices, which were
        // added just above. The empty name matches no file.
        files.Remove(change.StartsWith('-') ? change[1..] : "");
        // The packages folder is passed along because the expected notices are worked out again
        // from it, and not taken from the fixture's text.
        Assert.Equal(faults, string.Join("; ", ArchiveNotes.Check(Packed(files, ".tar.gz"), "Kavendi", "Kavendi", "1.0.0", [published.Packages])));
    }

    /// <summary>
    /// The note is the same in its first two lines throughout: the second row asks for the other
    /// processor, and the third leaves out the line with the flag.
    /// </summary>
    [Theory]
    [InlineData(PackageChecks.Arm64, true, "")]
    [InlineData(PackageChecks.X64, true, "README.txt does not say that it is for a Mac with an Intel processor")]
    [InlineData(PackageChecks.Arm64, false, "README.txt does not say how to clear the download flag")]
    public void AMacNoteNamesTheMacItIsForAndTheWayPastTheDownloadCheck(uint cpu, bool flag, string faults)
    {
        // The flag's text comes from ArchiveNotes itself, so the note and the check cannot drift
        // apart.
        var note = $"Kavendi 1.0.0 for macOS\nThis zip is for a Mac with Apple silicon (M1 and later).\n{(flag ? ArchiveNotes.QuarantineFlag : "")}\n";
        var files = new Dictionary<string, (int, byte[])> { ["README.txt"] = (Plain, Encoding.UTF8.GetBytes(note)) };
        Assert.Equal(faults, string.Join("; ", ArchiveNotes.MacNote(Packed(files, ".zip"), cpu)));
    }

    /// <summary>
    /// Changes the first match and leaves later ones, as a licence line may occur for several
    /// parts: in "a b a", putting c for a gives "c b a". A text without a match comes back
    /// unchanged and raises no error. The comparison is ordinal, so culture rules play no part.
    /// </summary>
    private static string ReplacedFirst(string text, string from, string to) =>
        text.IndexOf(from, StringComparison.Ordinal) is var at and >= 0 ? string.Concat(text.AsSpan(0, at), to, text.AsSpan(at + from.Length)) : text;

    /// <summary>
    /// Reads the packaging file from beside the built tests, so the build has to copy it there.
    /// </summary>
    private static string Packaging(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "packaging", name));

    /// <summary>
    /// The name may be a path below the tests' output folder, as it is for the native Linux
    /// libraries.
    /// </summary>
    private static byte[] Built(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, name));

    // Replaces a text, as UTF-8 and as UTF-16, with one padded with spaces to as many bytes, so that nothing moves.
    private static byte[] Replaced(byte[] program, string from, string to)
    {
        // Works on a copy, so the caller's bytes stay as they were.
        var (data, found) = (program.ToArray(), false);
        foreach (var encoding in new[] { Encoding.UTF8, Encoding.Unicode })
        {
            var old = encoding.GetBytes(from);
            // Enough spaces are added for any replacement, and the cut then brings it to the old
            // length. "true/pm" to "false" gives "false" and two spaces, 7 bytes in UTF-8 and 14
            // in UTF-16. A replacement longer than the old text would lose its end, so rows must
            // give one no longer.
            var padded = encoding.GetBytes(to + new string(' ', old.Length))[..old.Length];
            // The search starts from the beginning after each change and ends when no match is
            // left, so the padded text must differ from the old one: replacing a text with itself
            // would never finish.
            for (var at = data.AsSpan().IndexOf(old); at >= 0; at = data.AsSpan().IndexOf(old))
            {
                padded.CopyTo(data.AsSpan(at));
                found = true;
            }
        }

        // Without this, a text that had vanished from the program would leave it whole, and the
        // row would fail later with a less helpful message.
        Assert.True(found, $"{from} is not in the program");
        return data;
    }

    // An app laid out as the publish script lays it out, with real libraries, sealed as the script seals it.
    private Dictionary<string, (int Mode, byte[] Data)> SealedApp(uint cpu, string plist, byte[]? icon)
    {
        // The processor's number keeps the two apps of one test apart, so files of the first are
        // not picked up with the second.
        var app = Path.Combine(folder, cpu.ToString(), "Kavendi.app");
        // This library holds code for several processors. It is packed as it is, and its slice for
        // the wanted processor also plays the game's program, so the sealer and the checks meet a
        // real Mach-O file. Single throws unless exactly one slice fits.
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
        // The parent folders must be made first, since WriteAllBytes does not create them.
        foreach (var (path, data) in made)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(app, "Contents", path))!);
            File.WriteAllBytes(Path.Combine(app, "Contents", path), data);
        }

        // Seals the app only when its list can be read and has an identifier. Rows that spoil
        // either get an unsealed app, and still expect the list's fault alone, with none about the
        // seal.
        if (PropertyList.Parse(made["Info.plist"]) is IDictionary<string, object> { Count: > 0 } list && list.ContainsKey("CFBundleIdentifier"))
        {
            BundleSealer.Run(app);
        }

        // Read back from the disk and not taken from the dictionary above, because sealing signs
        // the programs and adds _CodeSignature/CodeResources. Only the main program gets the run
        // bit; the libraries beside it stay plain.
        return Directory.EnumerateFiles(app, "*", SearchOption.AllDirectories).ToDictionary(
            file => "Kavendi.app/" + Path.GetRelativePath(app, file).Replace('\\', '/'),
            file => (file.EndsWith("MacOS/Kavendi") ? Runnable : Plain, File.ReadAllBytes(file)));
    }

    /// <summary>
    /// Writes the files to a real archive and opens it again, so the checks read names, modes and
    /// bytes as they come out of the format. Any extension but ".zip" gives a gzipped tar.
    /// </summary>
    private PackedFiles Packed(Dictionary<string, (int Mode, byte[] Data)> files, string extension)
    {
        // The name is the same for each call, and File.Create empties an existing file, so a test
        // that packs twice replaces its earlier archive.
        var path = Path.Combine(folder, "package" + extension);
        // The block closes the archive before it is opened for reading. A zip's directory is
        // written only on disposal, so opening it any earlier would find it unfinished.
        using (var file = File.Create(path))
        {
            if (extension == ".zip")
            {
                using var zip = new ZipArchive(file, ZipArchiveMode.Create);
                foreach (var (name, (mode, data)) in files)
                {
                    var entry = zip.CreateEntry(name);
                    // Unix modes sit in the upper 16 bits of a zip entry's external attributes:
                    // 755 in octal is 0x1ED and becomes 0x01ED0000. Without the shift the run bit
                    // would be lost.
                    entry.ExternalAttributes = mode << 16;
                    // Closed at the end of each turn, as a zip being created allows just one open
                    // entry at a time.
                    using var stream = entry.Open();
                    stream.Write(data);
                }
            }
            else
            {
                // Disposing the writer also disposes the gzip stream under it, which writes out
                // the last compressed bytes.
                using var tar = new TarWriter(new GZipStream(file, CompressionLevel.Fastest));
                foreach (var (name, (mode, data)) in files)
                {
                    // UnixFileMode uses the same bits as the constants above, so here the mode is
                    // cast without a shift.
                    tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name) { Mode = (UnixFileMode)mode, DataStream = new MemoryStream(data) });
                }
            }
        }

        return PackedFiles.Open(path);
    }
}
