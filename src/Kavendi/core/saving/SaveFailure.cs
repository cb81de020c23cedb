namespace Kavendi;

/// <summary>Why a save did not reach the disk, and what the player can do about it, in plain words.</summary>
/// <param name="Remedy">What to do, as a phrase such as "Make room on the disk"; empty when the cause asks for nothing in particular.</param>
public sealed record SaveFailure(string Reason, string Remedy)
{
    // EROFS on Linux and macOS; on Windows, a write-protected disk, and a file that another program has open or locked.
    private const int ReadOnlyFileSystem = 30;
    private const int WriteProtected = unchecked((int)0x80070013);
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    public static SaveFailure Of(Exception failure, string folder) => failure switch
    {
        _ when FileStores.IsDiskFull(failure) =>
            new($"The disk is full: there is no room for the save in {folder}.", "Make room on the disk"),
        IOException { HResult: SharingViolation or LockViolation } =>
            new($"Another program holds the save in {folder}.", "Close the program that holds it, such as a backup or sync program"),
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem or WriteProtected } =>
            new($"Kavendi may not write its save in {folder}: the folder or a save file in it is read-only or locked.",
                "Make them writable again (a backup or sync program may hold them)"),
        _ => new(FileStores.InASentence(failure), ""),
    };

    /// <summary>The reason followed by the remedy, for the notice over the cafe, which saves again by itself.</summary>
    public string Told => Remedy == "" ? Reason : $"{Reason} {Remedy}.";
}
