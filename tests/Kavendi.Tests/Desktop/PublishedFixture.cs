using System.Text.Json.Nodes;

namespace Kavendi.Tests;

/// <summary>
/// A published program in small: its launcher, a dependency file naming a few packages, restored beside it as a restore
/// lays them out, with the licence files such packages carry, some of their libraries, and a font with its licence. The
/// runtime's package holds the runtime's own library of its base types, which the checks read its namespaces from.
/// </summary>
public sealed class PublishedFixture : IDisposable
{
    public const string SharedNotices = "Third-party notices that two packages share.";
    public const string FontLicence = "Copyright 2020 The Font Authors\n\nThis Font Software is licensed under the SIL Open Font License, Version 1.1.\n\nSIL OPEN FONT LICENSE Version 1.1\nReserved Font Name: none.";

    private readonly string root = Directory.CreateTempSubdirectory("kavendi-published").FullName;
    private readonly JsonObject libraries = new() { ["Kavendi.Desktop/1.0.0"] = new JsonObject { ["type"] = "project" } };
    private readonly JsonObject target = [];

    /// <param name="openAl">The name of the OpenAL library, which differs on each system.</param>
    public PublishedFixture(string openAl = "libopenal.so")
    {
        Package("runtimepack.Microsoft.NETCore.App.Runtime.linux-x64", "10.0.1", "<license type=\"expression\">MIT</license>",
            ("LICENSE.TXT", "The runtime's MIT licence."), ("THIRD-PARTY-NOTICES.TXT", SharedNotices));
        var runtime = Directory.CreateDirectory(Path.Combine(Packages, "microsoft.netcore.app.runtime.linux-x64", "10.0.1", "runtimes", "linux-x64", "lib", "net10.0"));
        File.CreateSymbolicLink(Path.Combine(runtime.FullName, "System.Private.CoreLib.dll"), typeof(object).Assembly.Location);
        File.WriteAllBytes(Path.Combine(Program, "Kavendi"), [0x7F, (byte)'E', (byte)'L', (byte)'F', .. "Kavendi.Desktop.dll"u8, 0]);
        Package("MonoGame.Library.OpenAL", "1.24.3.4", "<license type=\"file\">LICENSE</license><repository type=\"git\" url=\"https://example.org/openal-build\" commit=\"abc123\" />",
            ("LICENSE", "Portions of this software are licensed under the BSD 3-Clause license."));
        Ship("MonoGame.Library.OpenAL", "1.24.3.4", "native", openAl, [0x7F, (byte)'E', (byte)'L', (byte)'F']);

        // This build of SDL carries HIDAPI and fdlibm, found by a text and a table, and no yuv2rgb.
        Package("MonoGame.Library.SDL", "2.32.10.2", "<license type=\"file\">LICENSE.txt</license>", ("LICENSE.txt", "The zlib licence of SDL."));
        Ship("MonoGame.Library.SDL", "2.32.10.2", "native", "libSDL2-2.0.so.0",
            [0x7F, (byte)'E', (byte)'L', (byte)'F', .. "Couldn't initialize hidapi"u8, 0, .. Convert.FromHexString("83f9a200444e6e00fc291500d1572700dd34f50062dbc000")]);
        Package("MonoGame.Framework.DesktopGL", "3.8.6", "<license type=\"expression\">MS-PL</license><authors>MonoGame Team</authors>");
        Ship("MonoGame.Framework.DesktopGL", "3.8.6", "runtime", "MonoGame.Framework.dll", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "MonoGame.Framework.dll")));
        Package("ExCSS", "4.3.1", "<license type=\"expression\">MIT</license><authors>Someone</authors>");
        Package("System.IO.Hashing", "10.0.0", "<license type=\"expression\">MIT</license>", ("THIRD-PARTY-NOTICES.TXT", SharedNotices));
        Directory.CreateDirectory(Path.Combine(Program, "resources", "fonts"));
        File.WriteAllBytes(Path.Combine(Program, "resources", "fonts", "Font-Bold.ttf"), [0, 1, 0, 0]);
        File.WriteAllText(Path.Combine(Program, "resources", "fonts", "OFL.txt"), FontLicence);
    }

    public string Program => Path.Combine(root, "app", "program");

    public string Packages => Path.Combine(root, "packages");

    public string DependencyFile => Path.Combine(Program, "Kavendi.Desktop.deps.json");

    /// <summary>Names a package in the dependency file and restores it with the manifest's lines and the files given.</summary>
    public void Package(string name, string version, string manifest, params (string Name, string Text)[] files)
    {
        libraries[$"{name}/{version}"] = new JsonObject { ["type"] = name.StartsWith("runtimepack.") ? "runtimepack" : "package" };
        WriteDependencyFile();

        var id = name.Replace("runtimepack.", "");
        var folder = Directory.CreateDirectory(Path.Combine(Packages, id.ToLowerInvariant(), version)).FullName;
        File.WriteAllText(Path.Combine(folder, $"{id.ToLowerInvariant()}.nuspec"),
            $"<?xml version=\"1.0\"?><package xmlns=\"http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd\"><metadata><id>{id}</id><version>{version}</version>{manifest}</metadata></package>");
        foreach (var (file, text) in files)
        {
            File.WriteAllText(Path.Combine(folder, file), text);
        }
    }

    /// <summary>Publishes a library of a restored package beside the program, as a runtime or a native asset.</summary>
    public void Ship(string name, string version, string kind, string file, byte[] data)
    {
        var assets = (target[$"{name}/{version}"] ??= new JsonObject()).AsObject();
        assets[kind] = new JsonObject { [$"runtimes/any/{kind}/{file}"] = new JsonObject() };
        WriteDependencyFile();
        File.WriteAllBytes(Path.Combine(Program, file), data);
    }

    /// <param name="notesFolder">Where the notices lie, if not beside the program.</param>
    public string Notices(string? notesFolder = null) => ThirdPartyNotices.Of(Program, [Packages], notesFolder);

    private void WriteDependencyFile()
    {
        Directory.CreateDirectory(Program);
        var targets = new JsonObject { [".NETCoreApp,Version=v10.0/linux-x64"] = target.DeepClone() };
        File.WriteAllText(DependencyFile, new JsonObject { ["targets"] = targets, ["libraries"] = libraries.DeepClone() }.ToJsonString());
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
