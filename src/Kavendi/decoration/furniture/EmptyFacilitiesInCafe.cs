namespace Kavendi;

/// <summary>The dashed spot of an unfurnished placement.</summary>
public sealed class EmptyFacilitiesInCafe : Component, IClickHandler
{
    public delegate void EmptyTapped();

    public event EmptyTapped? OnEmptyTapped;

    public void OnPointerClick(PointerEvent? pointer) => OnEmptyTapped?.Invoke();
}
