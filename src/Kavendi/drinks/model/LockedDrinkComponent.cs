namespace Kavendi;

/// <summary>Takes the presses on a locked item, so that nothing around it does.</summary>
public sealed class LockedDrinkComponent : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }
}
