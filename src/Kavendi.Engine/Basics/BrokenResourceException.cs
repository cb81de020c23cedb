namespace Kavendi.Engine;

/// <summary>A file built into the game is missing or does not hold what it should.</summary>
public sealed class BrokenResourceException(string path, string reason, Exception? cause = null)
    : Exception($"Resource {path} cannot be read. {reason}", cause);
