/*
 * Builds folder layouts in a temporary directory and checks which resource folder Locate picks for
 * a program in them.
 */
namespace Kavendi.Tests;

public sealed class ResourceFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kavendi-layout").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The folders to make are separated by spaces. Where both places exist, the one beside the
    /// program wins; where neither does, that same place is returned, though nothing is there.
    /// </summary>
    [Theory]
    [InlineData("Kavendi/resources", "Kavendi", "Kavendi/resources")]
    [InlineData("Kavendi.app/Contents/Resources/resources", "Kavendi.app/Contents/MacOS", "Kavendi.app/Contents/Resources/resources")]
    [InlineData("Kavendi.app/Contents/MacOS/resources Kavendi.app/Contents/Resources/resources", "Kavendi.app/Contents/MacOS", "Kavendi.app/Contents/MacOS/resources")]
    [InlineData("", "Kavendi", "Kavendi/resources")]
    public void TheGameFindsItsFilesBesideItsProgramOrInItsBundle(string made, string program, string found)
    {
        foreach (var path in made.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Directory.CreateDirectory(Path.Combine(folder, path));
        }

        Directory.CreateDirectory(Path.Combine(folder, program));
        Assert.Equal(Path.Combine(folder, found), ResourceFolder.Locate(Path.Combine(folder, program) + "/"));
    }
}
