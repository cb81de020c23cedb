namespace Kavendi;

/// <summary>The places for small buttons beside the promote button; the value is the x on the screen.</summary>
public enum SideSlot
{
    Events = 80,
    ToGo = 212,
    Phone = 868,
    Developer = 1000,
}
