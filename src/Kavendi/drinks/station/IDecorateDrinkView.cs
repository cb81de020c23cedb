namespace Kavendi;

/// <summary>What the crafting station needs of the view in which a drink's picture is decorated and shared.</summary>
public interface IDecorateDrinkView
{
    event Action? OnDoneDecorating;

    /// <summary>Takes the drink's decorations as the view's choices, without showing the view.</summary>
    void UseDecorateViewInCraftingStep(CafeDrink cafeDrink);

    void OpenDecorateView(CafeDrink cafeDrink);

    /// <summary>Writes the choices into the drink, and forgets them.</summary>
    void SetDrinkDecorations();

    /// <summary>Writes the choices into the drink, stores it and hides the view.</summary>
    void CloseDecorateView();
}
