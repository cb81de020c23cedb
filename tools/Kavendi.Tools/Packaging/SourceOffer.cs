namespace Kavendi.Tools;

/// <summary>
/// What the notices say of a library whose licence asks that its source can be had and that a player can put a build of
/// their own in its place: where its source is, the offer of the source of this build, and how to replace it.
/// </summary>
public static class SourceOffer
{
    public const string Seal = "codesign --force --deep --sign - Kavendi.app";

    /// <param name="library">The library's path from the folder of the notices.</param>
    /// <param name="builder">Where the package's build of it is made, with the commit where it is known.</param>
    public static IEnumerable<string> Lines(BundledPart part, string release, string library, string? builder)
    {
        yield return $"Source: {part.Source}, release {release}.";
        if (builder != null)
        {
            yield return $"This build of it is made by {builder}.";
        }

        yield return "Written offer: for at least three years from the day that this version of Kavendi was released, we give anyone";
        yield return $"who asks the complete corresponding source of this build of {part.Name}, in machine-readable form, for no more than";
        yield return "the cost of sending it. Ask where you downloaded the game, as README.txt says for reporting a fault, and give the version.";
        yield return $"Replacing it: the game loads {part.Name} from this file, its path counted from the folder of these notices:";
        yield return $"  {library}";
        yield return $"Put a build of your own of {part.Name} {release}, or of a later release that keeps its interface, there under the same name.";
        if (library.EndsWith(".dylib", StringComparison.Ordinal))
        {
            yield return "A changed library breaks the app's seal, and macOS then refuses to open it. Seal it again without a certificate:";
            yield return $"in Terminal, in the folder that holds Kavendi.app, run {Seal}";
        }
    }
}
