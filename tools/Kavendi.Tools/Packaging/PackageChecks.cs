/*
 * Checks an unpacked archive for Windows, macOS or Linux and yields a sentence for each fault, so
 * an empty result means that it passed. The checks are lazy iterators: nothing is read until a
 * caller goes through them. Where a later check needs an earlier one's result, such as the program
 * or the property list, a fault there ends the method; otherwise the checks go on, to name as many
 * faults as they can. A missing file reads as empty bytes, which the tests of leading bytes
 * refuse.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Kavendi.Tools;

/// <summary>What a player's archive must hold for its system; each check names what is wrong with it.</summary>
public static class PackageChecks
{
    /// <summary>
    /// This and the next value are compared with the processor that MachOImage reads from the
    /// program, so they must stay in the form that its header uses.
    /// </summary>
    public const uint Arm64 = 0x0100000C;
    public const uint X64 = 0x01000007;

    public static IEnumerable<string> Windows(PackedFiles files, string version)
    {
        const string Program = "Kavendi/Kavendi.exe";
        // The rest reads the program's headers and resources, so without the file there is nothing
        // more to check.
        if (!files.Has(Program))
        {
            yield return $"{Program} is missing";
            yield break;
        }

        using var reader = new PEReader(new MemoryStream(files.Read(Program)));
        // A file without this header gives null, which also differs from WindowsGui and is
        // reported.
        if (reader.PEHeaders.PEHeader?.Subsystem != Subsystem.WindowsGui)
        {
            yield return $"{Program} would open a console: it is not a windowed program";
        }

        var resources = new WindowsResources(reader);
        if (!resources.Types.Contains(WindowsResources.GroupIcon))
        {
            yield return $"{Program} has no icon";
        }

        foreach (var fault in WindowsProgramChecks.Manifest(Program, resources.ReadManifest())
            .Concat(WindowsProgramChecks.Version(Program, resources.ReadVersionTexts(), version)).Concat(Resources(files, "Kavendi")))
        {
            yield return fault;
        }
    }

    public static IEnumerable<string> MacOs(PackedFiles files, string version, uint cpu)
    {
        const string Contents = "Kavendi.app/Contents";
        if (PropertyList.Parse(files.Read($"{Contents}/Info.plist")) is not IReadOnlyDictionary<string, object> plist)
        {
            yield return $"{Contents}/Info.plist is missing or not a property list";
            yield break;
        }

        // The pattern refuses a key that is absent, one whose value is not a string, and an empty
        // string alike.
        foreach (var key in new[] { "CFBundleName", "CFBundleIdentifier", "CFBundleExecutable", "CFBundleIconFile", "LSMinimumSystemVersion" }
            .Where(key => plist.GetValueOrDefault(key) is not string { Length: > 0 }))
        {
            yield return $"Info.plist has no {key}";
        }

        // Both keys must equal the version exactly; as the cast gives null for an absent key or
        // another type, those fail too.
        if (plist.GetValueOrDefault("CFBundleShortVersionString") as string != version || plist.GetValueOrDefault("CFBundleVersion") as string != version)
        {
            yield return $"Info.plist does not give the version {version}";
        }

        if (plist.GetValueOrDefault("NSHighResolutionCapable") is not true)
        {
            yield return "Info.plist does not ask for sharp pictures on high-resolution screens";
        }

        var (executable, identifier) = (plist.GetValueOrDefault("CFBundleExecutable") as string, plist.GetValueOrDefault("CFBundleIdentifier") as string);
        // The seal can be checked only with both names known. Without one the list stays empty, as
        // the loop over the keys has already named what is absent.
        var seal = executable is { Length: > 0 } && identifier is { Length: > 0 } ? MacSealChecks.Faults(files, Contents, executable, identifier) : [];
        foreach (var fault in MacProgram(files, $"{Contents}/MacOS/{executable}", cpu).Concat(Resources(files, $"{Contents}/Resources")).Concat(seal))
        {
            yield return fault;
        }

        // The extension is added here, so the property list must give the icon's name without it:
        // "kavendi" leads to Resources/kavendi.icns.
        var icon = files.Read($"{Contents}/Resources/{plist.GetValueOrDefault("CFBundleIconFile")}.icns");
        // The four discards ensure that bytes 4 to 7 exist before the length is read from them.
        // That length counts the whole file, tag included, so a file cut short or with bytes added
        // fails.
        if (icon is not [(byte)'i', (byte)'c', (byte)'n', (byte)'s', _, _, _, _, ..] || BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)) != icon.Length)
        {
            yield return "the bundle's icon is missing or not an icns file";
        }
    }

    public static IEnumerable<string> Linux(PackedFiles files)
    {
        const string Program = "Kavendi/Kavendi";
        if (!files.IsRunnable(Program) || files.Read(Program) is not [0x7F, (byte)'E', (byte)'L', (byte)'F', ..])
        {
            yield return $"{Program} is missing, not a program, or cannot be run";
        }

        // An absent entry reads as empty text, whose first line is not the heading, so Check gives
        // its one fault for a missing entry.
        foreach (var fault in DesktopEntry.Check("Kavendi/kavendi.desktop", files.ReadText("Kavendi/kavendi.desktop")))
        {
            yield return fault;
        }

        if (files.Read("Kavendi/kavendi.png") is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..])
        {
            yield return "Kavendi/kavendi.png is missing or not a PNG";
        }

        if (!files.IsRunnable("Kavendi/add-to-menu.sh"))
        {
            yield return "Kavendi/add-to-menu.sh, which adds the game to the menu, is missing or cannot be run";
        }

        foreach (var fault in Resources(files, "Kavendi").Concat(LinuxNeeds(files)))
        {
            yield return fault;
        }
    }

    /// <summary>The project folder that the tools were built in, from which the archives are published.</summary>
    public static string ProjectFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the running tools until one holds the solution file; above the
        // root there is no parent, and the search throws.
        while (!File.Exists(Path.Combine(folder.FullName, "Kavendi.slnx")))
        {
            folder = folder.Parent ?? throw new InvalidOperationException("The tools are not in the project that they were built in.");
        }

        return folder.FullName;
    }

    /// <summary>No file tells the folder that it was built in, as UTF-8 or as UTF-16, whatever system it is for.</summary>
    public static IEnumerable<string> BuildFolder(PackedFiles files, string folder)
    {
        // Without its trailing separator the path is also found where it ends a string:
        // "/src/game/" is searched for as "/src/game", which matches "/src/game/a.cs" too.
        var path = Path.TrimEndingDirectorySeparator(folder);
        byte[][] spellings = [Encoding.UTF8.GetBytes(path), Encoding.Unicode.GetBytes(path)];
        return files.Paths.Order(StringComparer.Ordinal)
            .Where(name => spellings.Any(spelling => files.Read(name).AsSpan().IndexOf(spelling) >= 0))
            .Select(name => $"{name} holds the path of the folder it was built in");
    }

    /// <summary>The Linux note names the glibc and the C++ library that the shipped programs ask for at the least.</summary>
    public static IEnumerable<string> LinuxNeeds(PackedFiles files)
    {
        const string Note = $"Kavendi/{ArchiveNotes.Readme}";
        // Below gives paths from the folder, so a name without a slash lies directly in it. Files
        // that are not 64-bit ELF add no needs, so they require no filter.
        var needs = files.Below("Kavendi").Where(file => !file.Key.Contains('/')).SelectMany(file => ElfVersionNeeds.Of(file.Value)).ToList();
        // The note spells the two families differently: a need of GLIBC_2.34 is looked for as
        // "glibc 2.34", one of GLIBCXX_3.4.30 as "GLIBCXX_3.4.30".
        foreach (var (family, written) in new[] { ("GLIBC", "glibc "), ("GLIBCXX", "GLIBCXX_") })
        {
            // Highest gives null where no program asks for the family, and the note then need not
            // mention it.
            if (ElfVersionNeeds.Highest(needs, family) is { } version && !files.ReadText(Note).Contains($"{written}{version}", StringComparison.Ordinal))
            {
                yield return $"{Note} does not say that the game needs {family}_{version}";
            }
        }
    }

    // The game finds its content beside its program, or in a macOS app's Resources folder.
    private static IEnumerable<string> Resources(PackedFiles files, string folder) =>
        files.HasFolder($"{folder}/resources") ? [] : [$"{folder}/resources is missing"];

    private static IEnumerable<string> MacProgram(PackedFiles files, string program, uint cpu)
    {
        var data = files.Read(program);
        // The form is tested before MachOImage is built from the data below, so that the processor
        // is read only from a Mach-O file.
        if (!files.IsRunnable(program) || !MachOImage.Is(data))
        {
            yield return $"{program} is missing, not a program, or cannot be run";
            yield break;
        }

        if (new MachOImage(data).Cpu != cpu)
        {
            yield return $"{program} is made for another processor";
        }
    }
}
