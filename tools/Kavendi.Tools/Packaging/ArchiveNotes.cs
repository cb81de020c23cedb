namespace Kavendi.Tools;

/// <summary>
/// What every archive holds for the player beside the game: a note on starting it and reporting a fault, the notices of
/// what it carries from others, and no debug files.
/// </summary>
public static class ArchiveNotes
{
    public const string Readme = "README.txt";
    public const string QuarantineFlag = "xattr -dr com.apple.quarantine /Applications/Kavendi.app";

    /// <param name="folder">Where the notes lie: beside the program, or at the top of the archive ("").</param>
    /// <param name="program">The folder of the program, with its dependency file and resources.</param>
    public static IEnumerable<string> Check(PackedFiles files, string folder, string program, string version)
    {
        foreach (var debug in files.Paths.Where(path => path.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase)))
        {
            yield return $"{debug} is a debug file, which no player needs";
        }

        var readme = In(folder, Readme);
        var note = files.ReadText(readme);
        if (!files.Has(readme))
        {
            yield return $"{readme} is missing";
        }
        else if (!note.Contains($"Kavendi {version} ", StringComparison.Ordinal))
        {
            yield return $"{readme} does not give the version {version}";
        }

        foreach (var fault in Notices(files, In(folder, ThirdPartyNotices.FileName), program, program[folder.Length..].TrimStart('/')))
        {
            yield return fault;
        }
    }

    /// <summary>A Mac archive's note names the Mac that it is for, and the way round the check of a download that README.md gives.</summary>
    public static IEnumerable<string> MacNote(PackedFiles files, uint cpu)
    {
        var (note, mac) = (files.ReadText(Readme), cpu == PackageChecks.Arm64 ? "Apple silicon" : "an Intel processor");
        if (!note.Contains($"for a Mac with {mac}", StringComparison.Ordinal))
        {
            yield return $"{Readme} does not say that it is for a Mac with {mac}";
        }

        if (!note.Contains(QuarantineFlag, StringComparison.Ordinal))
        {
            yield return $"{Readme} does not say how to clear the download flag";
        }
    }

    // Names each package that the program's dependency file names, and each library that they carry, with the licence texts kept for them.
    private static IEnumerable<string> Notices(PackedFiles files, string path, string program, string programFromNotes)
    {
        if (!files.Has(path))
        {
            yield return $"{path} is missing";
            yield break;
        }

        var text = NoticeText.Normalised(files.ReadText(path));
        var lines = text.Split('\n').Select(line => line.Trim()).ToHashSet();
        var shipped = ShippedFiles.In(files, program);
        if (shipped.Dependencies is not { } dependencies)
        {
            yield return $"{program} has no dependency file to check the notices against";
            yield break;
        }

        foreach (var (id, version, isRuntime) in ThirdPartyNotices.Packages(dependencies))
        {
            if (!lines.Contains(Notice.PackageLine(id, version)))
            {
                yield return $"{path} does not name {id} {version}";
            }

            if (LicenceTexts.Find(id) is { } own && !text.Contains(own, StringComparison.Ordinal))
            {
                yield return $"{path} lacks the whole licence of {id}, kept in packaging/licences";
            }

            var libraries = isRuntime ? [] : shipped.Of(id, version).ToList();
            foreach (var fault in CarriedCode.Found(id, libraries).SelectMany(part => PartFaults(path, text, lines, id, version, part, libraries, programFromNotes))
                .Concat(CarriedCode.Unnamed(id, version, libraries)).Concat(isRuntime ? [] : shipped.Missing(id, version)))
            {
                yield return fault;
            }
        }

        var fontLicences = files.Paths.Where(file => file.Contains("resources/fonts/", StringComparison.Ordinal) && file.EndsWith(".txt", StringComparison.Ordinal)).ToList();
        if (fontLicences is [])
        {
            yield return "the archive holds no font licence to check the notices against";
        }

        foreach (var licence in fontLicences)
        {
            if (!text.Contains(NoticeText.Normalised(files.ReadText(licence)), StringComparison.Ordinal))
            {
                yield return $"{path} lacks the whole text of {licence}";
            }
        }
    }

    private static IEnumerable<string> PartFaults(string path, string text, HashSet<string> lines, string id, string version, BundledPart part,
        IReadOnlyList<(string Name, byte[] Data)> libraries, string program)
    {
        if (!lines.Contains(part.Heading(version)))
        {
            yield return $"{path} does not name {part.Heading(version)}, which {id} carries";
        }

        if (part.KeptText is { } kept && !text.Contains(LicenceTexts.Get(kept), StringComparison.Ordinal))
        {
            yield return $"{path} lacks the whole text of {kept}, the licence of {part.Name}";
        }

        if (part.Copyright is { } copyright && !lines.Contains(copyright))
        {
            yield return $"{path} lacks the copyright line of {part.Name}";
        }

        var offer = part.Source != null && libraries is [var (library, _)] ? SourceOffer.Lines(part, part.VersionOf(version), In(program, library), null) : [];
        if (offer.Any(line => !lines.Contains(line.Trim())))
        {
            yield return $"{path} does not offer the source of {part.Name} or say how to replace it at {In(program, libraries[0].Name)}";
        }
    }

    private static string In(string folder, string name) => folder.Length == 0 ? name : $"{folder}/{name}";
}
