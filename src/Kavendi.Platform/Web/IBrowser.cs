namespace Kavendi.Platform;

public interface IBrowser
{
    /// <summary>An address that no browser took, on a later frame, for the player to open by hand.</summary>
    event Action<string>? CouldNotOpen;

    /// <summary>Opens an http or https address; anything else is logged and refused.</summary>
    void Open(string url);
}
