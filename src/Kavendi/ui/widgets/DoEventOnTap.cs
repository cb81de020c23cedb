/*
 * Passes each click on its node to the subscribers of an event, and does nothing without one.
 */
namespace Kavendi;

public sealed class DoEventOnTap : Component, IClickHandler
{
    public delegate void Tapped();

    public event Tapped? OnTapped;

    public void OnPointerClick(PointerEvent? pointer) => OnTapped?.Invoke();
}
