namespace Kavendi;

/// <summary>The arrow on the right of the shelves.</summary>
public sealed class RightButtonDrinkCrafting : Component, IClickHandler
{
    public delegate void RightButtonClicked();

    public event RightButtonClicked? OnRightButtonClicked;

    public void OnPointerClick(PointerEvent? pointer) => OnRightButtonClicked?.Invoke();
}
