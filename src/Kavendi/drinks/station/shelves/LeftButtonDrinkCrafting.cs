namespace Kavendi;

/// <summary>The arrow on the left of the shelves.</summary>
public sealed class LeftButtonDrinkCrafting : Component, IClickHandler
{
    public delegate void LeftButtonClicked();

    public event LeftButtonClicked? OnLeftButtonClicked;

    public void OnPointerClick(PointerEvent? pointer) => OnLeftButtonClicked?.Invoke();
}
