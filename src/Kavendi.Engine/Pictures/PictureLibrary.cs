/*
 * Turns picture keys into sprites and SVG text. The constructor lists the drawn files and reads
 * the manifests, whose recipes derive one picture from another by swaps and mirroring; the
 * pictures themselves are read on demand. Get keeps one sprite per key, and the sprite calls back
 * here for its size and its SVG. For that, Source follows the recipes down to a drawn file, and
 * Compose takes the pose, draws in other pictures by calling itself, and mirrors last.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml.Linq;

namespace Kavendi.Engine;

/// <summary>Finds pictures by key and puts their SVG together; resources/art/README.md has the rules. Thread-safe.</summary>
public sealed class PictureLibrary
{
    private const string Folder = "art/";
    private const string Manifest = "composed.json";

    private readonly ResourceFolder resources;
    private readonly HashSet<string> drawn;
    private readonly Dictionary<string, Recipe> composed = [];
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();

    public PictureLibrary(ResourceFolder resources)
    {
        this.resources = resources;
        // The file art/furniture/frog_chair.svg gets the key furniture/frog_chair.
        drawn = [.. resources.List("art", "*.svg").Select(path => path[Folder.Length..^".svg".Length])];
        foreach (var path in resources.List("art", Manifest))
        {
            ReadManifest(path);
        }
    }

    public IEnumerable<string> Keys => drawn.Concat(composed.Keys).Order(StringComparer.Ordinal);

    /// <summary>The keys that have been asked for with a pose that their picture does not have.</summary>
    public IEnumerable<string> MissingPoses => sprites.Keys.Order(StringComparer.Ordinal).Where(key =>
        SplitPose(key) is var (name, pose) && pose.Split('+', StringSplitOptions.RemoveEmptyEntries).Except(PosesOf(name)).Any());

    public bool Has(string key)
    {
        var name = SplitPose(key).Name;
        return drawn.Contains(name) || composed.ContainsKey(name);
    }

    /// <summary>The one sprite of a key. A key without a picture is an error.</summary>
    public Sprite Get(string key) => sprites.GetOrAdd(key, static (k, self) => self.Create(k), this);

    /// <summary>The poses that the picture can take, besides its plain one.</summary>
    public IEnumerable<string> PosesOf(string key) => SvgEdits.Poses(XElement.Parse(Source(key).Text));

    /// <summary>Self-contained SVG text, with the pose taken and other pictures drawn in.</summary>
    public string Svg(string key) => Compose(key).ToString(SaveOptions.DisableFormatting);

    /// <summary>A pose has the size of its plain picture, whose file need not be read again.</summary>
    internal Vector2 SizeOf(string key) => SplitPose(key).Name is var name && name != key ? Get(name).Size : SvgEdits.SizeIn(Source(key).Text);

    /// <summary>
    /// Has ignores the pose, so an unknown name throws and caches nothing, while an unknown pose
    /// still gets a sprite and shows up in MissingPoses.
    /// </summary>
    private Sprite Create(string key) => Has(key) ? new Sprite(key, this) : throw Missing(key);

    private XElement Compose(string key)
    {
        var (name, pose) = SplitPose(key);
        var source = Source(name);
        var root = XElement.Parse(source.Text);
        // The pose comes before the includes: those in removed parts are then never loaded, and
        // this pose does not reach into the included pictures, which take their own.
        SvgEdits.TakePose(root, pose);
        // Links are relative to the folder of the drawn file, even if the key is composed
        // elsewhere. Only the ending is cut out, so a link may name a pose: cat.svg#happy asks for
        // cat#happy.
        SvgEdits.DrawIncludes(root, href => Compose(Resolve(source.Folder, href.Replace(".svg", "", StringComparison.Ordinal))));
        if (source.Mirrored)
        {
            SvgEdits.Mirror(root);
        }

        return root;
    }

    /// <summary>
    /// Calls itself through the recipes until it meets a drawn file, which wins over a recipe of
    /// the same name. Swaps are applied on the way back, so a recipe's swaps see the text as its
    /// source has already changed it.
    /// </summary>
    private (string Text, string Folder, bool Mirrored) Source(string name)
    {
        if (drawn.Contains(name))
        {
            return (resources.ReadText(Folder + name + ".svg"), FolderOf(name), false);
        }

        var recipe = composed.GetValueOrDefault(name) ?? throw Missing(name);
        var (text, folder, mirrored) = Source(recipe.From);
        // Two mirrorings cancel out: a mirrored recipe made from a mirrored one is not mirrored.
        return (SvgEdits.Swap(text, recipe.Swaps), folder, mirrored != recipe.Mirror);
    }

    /// <summary>
    /// An entry's name and its "from" are relative to the manifest's folder. In
    /// art/pets/composed.json, an entry "cat" from "../base/cat" makes pets/cat out of base/cat.
    /// "swap" and "mirror" may be left out, but "from" may not, and a key composed twice throws.
    /// </summary>
    private void ReadManifest(string path)
    {
        var folder = FolderOf(path[Folder.Length..]);
        using var document = JsonDocument.Parse(resources.ReadText(path));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var swaps = entry.Value.TryGetProperty("swap", out var swap)
                ? swap.EnumerateObject().ToDictionary(pair => pair.Name, pair => pair.Value.GetString()!)
                : [];
            var mirror = entry.Value.TryGetProperty("mirror", out var flag) && flag.GetBoolean();
            var from = Resolve(folder, entry.Value.GetProperty("from").GetString()!);
            composed.Add(Resolve(folder, entry.Name), new Recipe(from, swaps, mirror));
        }
    }

    private static KeyNotFoundException Missing(string key) => new($"No picture has the key \"{key}\".");

    private static (string Name, string Pose) SplitPose(string key) =>
        key.IndexOf('#') is var at and >= 0 ? (key[..at], key[(at + 1)..]) : (key, "");

    private static string FolderOf(string key) => key[..Math.Max(0, key.LastIndexOf('/'))];

    /// <summary>
    /// Each leading ../ climbs one folder: ../lamp seen from furniture/small is furniture/lamp.
    /// Climbing past the top stays at the top.
    /// </summary>
    private static string Resolve(string folder, string relative)
    {
        while (relative.StartsWith("../", StringComparison.Ordinal))
        {
            (folder, relative) = (FolderOf(folder), relative[3..]);
        }

        return folder.Length == 0 ? relative : folder + "/" + relative;
    }

    /// <summary>
    /// From is a resolved key and may itself be composed. Swaps maps the text to find to its
    /// replacement.
    /// </summary>
    private sealed record Recipe(string From, Dictionary<string, string> Swaps, bool Mirror);
}
