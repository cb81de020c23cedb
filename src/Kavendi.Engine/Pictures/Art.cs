namespace Kavendi.Engine;

/// <summary>The game's pictures by key, such as "furniture/frog_chair".</summary>
public static class Art
{
    private static readonly Lazy<PictureLibrary> BuiltIn = new(() => new PictureLibrary(new ResourceFolder(ResourceFolder.BuiltInRoot)));

    public static PictureLibrary Library => BuiltIn.Value;

    public static Sprite Get(string key) => Library.Get(key);
}
