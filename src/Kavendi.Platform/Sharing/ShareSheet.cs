/*
 * Reads a temporary picture and hands it to the Requested subscribers, who can pass it back to be
 * saved or have its text copied.
 */
namespace Kavendi.Platform;

internal sealed class ShareSheet(IFileStore temp, IFileStore pictures, Action<string> setClipboard, Action<string> tell) : IShareSheet
{
    public event Action<SharedPicture>? Requested;

    public void Share(string path, string subject, string text)
    {
        // Stores take plain names only, so a full path is cut to its last part.
        var name = Path.GetFileName(path);
        // Without a subscriber the file is not even read.
        Requested?.Invoke(new SharedPicture(name, temp.ReadBytes(name), subject, text));
    }

    public string? SavePicture(SharedPicture shared)
    {
        try
        {
            pictures.WriteBytes(shared.FileName, shared.Png);
            return pictures.PathOf(shared.FileName);
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            tell($"Cannot save the picture. {FileStores.InASentence(error)}");
            return null;
        }
    }

    public void CopyText(SharedPicture shared) => setClipboard(shared.Text);
}
