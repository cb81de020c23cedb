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
    /// <param name="packageFolders">The folders of the restored packages that the notices are written from.</param>
    public static IEnumerable<string> Check(PackedFiles files, string folder, string program, string version, IReadOnlyList<string> packageFolders)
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

        foreach (var fault in Notices(files, In(folder, ThirdPartyNotices.FileName), PublishedProgram.InArchive(files, program, folder), packageFolders))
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

    // The notices are written again from what the archive ships and from the restored packages, and must be the same.
    private static IEnumerable<string> Notices(PackedFiles files, string path, PublishedProgram program, IReadOnlyList<string> packageFolders)
    {
        if (!files.Has(path))
        {
            return [$"{path} is missing"];
        }

        try
        {
            return ThirdPartyNotices.Page(program, packageFolders).Differences(files.ReadText(path)).Select(fault => $"{path} {fault}").ToList();
        }
        catch (InvalidOperationException stopped)
        {
            return [stopped.Message];
        }
    }

    private static string In(string folder, string name) => folder.Length == 0 ? name : $"{folder}/{name}";
}
