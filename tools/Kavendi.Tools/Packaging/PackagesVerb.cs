namespace Kavendi.Tools;

/// <summary>Checks the archives that scripts/publish.sh has made, one for each system, without running them.</summary>
internal static class PackagesVerb
{
    public static int Run(string folder)
    {
        var version = typeof(PackagesVerb).Assembly.GetName().Version!.ToString(3);
        (string Name, Func<PackedFiles, IEnumerable<string>> Check)[] packages =
        [
            ($"Kavendi-{version}-windows-x64.zip", PackageChecks.Windows),
            ($"Kavendi-{version}-macos-arm64.zip", files => PackageChecks.MacOs(files, version, PackageChecks.Arm64)),
            ($"Kavendi-{version}-macos-x64.zip", files => PackageChecks.MacOs(files, version, PackageChecks.X64)),
            ($"Kavendi-{version}-linux-x64.tar.gz", PackageChecks.Linux),
        ];
        var faults = 0;
        foreach (var (name, check) in packages)
        {
            var path = Path.Combine(folder, name);
            var found = File.Exists(path) ? check(PackedFiles.Open(path)).ToList() : ["it is missing"];
            Console.WriteLine(found.Count == 0 ? $"{name}: good" : $"{name}: {string.Join("; ", found)}");
            faults += found.Count;
        }

        return faults == 0 ? 0 : 1;
    }
}
