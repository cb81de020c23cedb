namespace Kavendi;

/// <summary>A place where one served customer at a time stops for a look.</summary>
public sealed class PauseBrowseSpot : Component
{
    public bool isOccupied;

    /// <summary>The placement that is looked at, and asked about, from here; null at a plain spot.</summary>
    public RequiredDecorItemInCafe? furniture;
}
