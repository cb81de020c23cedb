namespace Kavendi.Drinks.Domain;

/// <summary>Tells listeners how many drinks are on the menu each time that the crafting station closes.</summary>
public sealed class DrinksService
{
    public event Action<int>? OnNewDrinkSet;

    public int GetAlreadySetDrinks() => DrinkModel.GetAllSetCafeDrinks().Count;

    public void DrinkHasBeenSet() => OnNewDrinkSet?.Invoke(GetAlreadySetDrinks());
}
