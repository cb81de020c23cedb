namespace Kavendi.Platform;

public interface IShareSheet
{
    /// <summary>Asks the game to show the sheet, whose buttons call <see cref="SavePicture"/> and <see cref="CopyText"/>.</summary>
    event Action<SharedPicture>? Requested;

    /// <summary>Shares a file of the temporary folder, given by name or by full path.</summary>
    void Share(string path, string subject, string text);

    /// <summary>Returns the path of the saved picture, or null when it could not be written.</summary>
    string? SavePicture(SharedPicture shared);

    void CopyText(SharedPicture shared);
}
