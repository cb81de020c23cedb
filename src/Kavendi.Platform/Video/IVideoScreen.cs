namespace Kavendi.Platform;

/// <summary>The library's side of the screen that the game shows in place of a video.</summary>
public interface IVideoScreen
{
    /// <summary>Asks the game to show the intermission. With no listener a video fails to display.</summary>
    event Action? Requested;

    bool IsShowing { get; }

    void Click();

    /// <summary>Ends the video; only one watched to its end is rewarded.</summary>
    void Close(bool watchedToEnd);
}
