namespace Kavendi.Platform;

public interface IBrowser
{
    /// <summary>Opens an http or https address; anything else is logged and refused.</summary>
    void Open(string url);
}
