namespace Kavendi;

/// <summary>The places in the bottom bar, left to right.</summary>
public enum BarSlot
{
    Menu,
    Furniture,
    Shop,
    Staff,
    Badges,
    Gems,
}
