/*
 * Runs the checks that belong to each system's archive and prints a line for it, either good or
 * with its faults joined. Run pairs the expected file names with their checks, opens the archives
 * in turn from the folder given, and adds the search for the build folder's path to each. The
 * faults are summed over all the archives, and the result is 0 only if there are none.
 */
namespace Kavendi.Tools;

/// <summary>Checks the archives that scripts/publish.sh has made, one for each system, without running them.</summary>
internal static class PackagesVerb
{
    public static int Run(string folder)
    {
        var (version, restored) = (typeof(PackagesVerb).Assembly.GetName().Version!.ToString(3), RestoredPackage.Folders());
        (string Name, Func<PackedFiles, IEnumerable<string>> Check)[] packages =
        [
            ($"Kavendi-{version}-windows-x64.zip", files => PackageChecks.Windows(files, version).Concat(ArchiveNotes.Check(files, "Kavendi", "Kavendi", version, restored))),
            ($"Kavendi-{version}-macos-arm64.zip", files => PackageChecks.MacOs(files, version, PackageChecks.Arm64).Concat(MacNotes(files, version, PackageChecks.Arm64, restored))),
            ($"Kavendi-{version}-macos-x64.zip", files => PackageChecks.MacOs(files, version, PackageChecks.X64).Concat(MacNotes(files, version, PackageChecks.X64, restored))),
            ($"Kavendi-{version}-linux-x64.tar.gz", files => PackageChecks.Linux(files).Concat(ArchiveNotes.Check(files, "Kavendi", "Kavendi", version, restored))),
        ];
        var (faults, built) = (0, PackageChecks.ProjectFolder());
        foreach (var (name, check) in packages)
        {
            var path = Path.Combine(folder, name);
            // ToList runs the lazy checks once, so that the count and the printed text come from
            // the same pass. An absent archive counts as one fault and the loop goes on.
            var found = File.Exists(path) ? Checked(PackedFiles.Open(path), check, built).ToList() : ["it is missing"];
            Console.WriteLine(found.Count == 0 ? $"{name}: good" : $"{name}: {string.Join("; ", found)}");
            faults += found.Count;
        }

        return faults == 0 ? 0 : 1;
    }

    private static IEnumerable<string> Checked(PackedFiles files, Func<PackedFiles, IEnumerable<string>> check, string built) =>
        check(files).Concat(PackageChecks.BuildFolder(files, built));

    // A Mac player finds the notes beside the app, outside its sealed bundle.
    private static IEnumerable<string> MacNotes(PackedFiles files, string version, uint cpu, IReadOnlyList<string> restored) =>
        ArchiveNotes.Check(files, "", "Kavendi.app/Contents/MacOS", version, restored).Concat(ArchiveNotes.MacNote(files, cpu));
}
