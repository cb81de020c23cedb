namespace Kavendi.Drinks.Delivery;

/// <summary>The main screen's button that opens the menu.</summary>
public sealed class CafeMenuUiButton(CafeMenuController menu) : Component
{
    public Button _button = null!;

    protected override void OnEnable() => _button.Clicked += menu.OpenMenu;

    protected override void OnDisable() => _button.Clicked -= menu.OpenMenu;
}
