namespace Kavendi;

/// <summary>The pictures that wait in the temporary folder for the share sheet. Only the newest is kept.</summary>
internal static class SharedPictureFiles
{
    private const string Prefix = "kavendiimg_";
    private const string Extension = ".png";

    /// <summary>Returns the file's path.</summary>
    public static string Write(Bitmap picture)
    {
        RemoveOld();

        // A local time's date value: its UTC ticks with the top bit set.
        var name = $"{Prefix}{Clock.UtcNow.Ticks | long.MinValue}{Extension}";
        Outside.TempFiles.WriteBytes(name, Png.Encode(picture));
        var path = Outside.TempFiles.PathOf(name);
        Log.Debug($"Saved to file: {path}");
        return path;
    }

    private static void RemoveOld()
    {
        try
        {
            foreach (var name in Outside.TempFiles.List().Where(IsSharedPicture))
            {
                Outside.TempFiles.Delete(name);
            }
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            Log.Warning($"Cannot remove an old shared picture: {error.Message}");
        }
    }

    private static bool IsSharedPicture(string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal) && name.EndsWith(Extension, StringComparison.Ordinal);
}
