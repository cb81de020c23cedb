namespace Kavendi;

/// <summary>A drink in the cafe's world, whose layers can be set, shown and hidden one by one.</summary>
public sealed class DrinkRenderer(DrinkLayers layers) : Component
{
    /// <summary>When off, no drink changes the straw.</summary>
    public bool showStraw = true;

    public DrinkLayers Layers => layers;

    public void SetDrinkOrder(CustomerDrinkOrder order)
    {
        SetMainTea(order.mainTea);
        SetTopperTea(order.topperTea);
        SetTopping(order.topping);
        SetTopping2(order.topping2);
        SetAddin(order.addIn);
        SetSeal(order.drinkSeal);
        SetStraw(order.straw);
    }

    /// <summary>A layer whose key is empty keeps what it shows, so call <see cref="Clear"/> first.</summary>
    public void SetDrinkOrder(CafeDrink drink)
    {
        layers.mainTea.Sprite = DrinkSprites.Ingredient(drink.mainTeaKey) ?? layers.mainTea.Sprite;
        layers.topperTea.Sprite = DrinkSprites.Topper(drink.topperTeaKey) ?? layers.topperTea.Sprite;
        layers.topping.Sprite = DrinkSprites.Ingredient(drink.toppingKey) ?? layers.topping.Sprite;
        layers.topping2.Sprite = DrinkSprites.Ingredient(drink.topping2Key) ?? layers.topping2.Sprite;
        layers.addIn.Sprite = DrinkSprites.Ingredient(drink.addInKey) ?? layers.addIn.Sprite;
        layers.seal.Sprite = DrinkSprites.Lid(drink.sealKey) ?? layers.seal.Sprite;
        if (!string.IsNullOrEmpty(drink.strawKey))
        {
            SetStraw(DrinkDecorationModel.allExportDecorItemsMap[drink.strawKey]);
        }
    }

    public void SetMainTea(Sprite? sprite) => layers.mainTea.Sprite = sprite;

    public void SetTopperTea(Sprite? sprite) => layers.topperTea.Sprite = sprite;

    public void SetTopping(Sprite? sprite) => layers.topping.Sprite = sprite;

    public void SetTopping2(Sprite? sprite) => layers.topping2.Sprite = sprite;

    public void SetAddin(Sprite? sprite) => layers.addIn.Sprite = sprite;

    public void SetSeal(Sprite? sprite) => layers.seal.Sprite = sprite;

    public void SetStraw(ExportDecorItem item) => SetStraw(new StrawCustomerDrinkOrder(item));

    public void SetStraw(StrawCustomerDrinkOrder straw)
    {
        if (showStraw)
        {
            layers.straw.Show(straw);
        }
    }

    /// <summary>Leaves the empty cup. Layers that were hidden stay hidden.</summary>
    public void Clear() => SetDrinkOrder(new CustomerDrinkOrder());

    public bool HasMainTea() => layers.mainTea.Sprite != null;

    public bool CurrentTeaIsDifferentFrom(Sprite? sprite) => layers.mainTea.Sprite != sprite;

    public bool CurrentToppingEquals(Sprite? sprite) => layers.topping.Sprite == sprite;

    public bool CurrentTopping2Equals(Sprite? sprite) => layers.topping2.Sprite == sprite;

    public void ShowMainTeaInCup() => layers.mainTea.Node.Show();

    public void ShowTopperTeaInCup() => layers.topperTea.Node.Show();

    public void HideTopperTeaInCup() => layers.topperTea.Node.Hide();

    public void ShowAddin() => layers.addIn.Node.Show();

    public void HideAddin() => layers.addIn.Node.Hide();

    public void ShowTopping1InCup() => layers.topping.Node.Show();

    public void HideTopping1InCup() => layers.topping.Node.Hide();

    public void ShowTopping2InCup() => layers.topping2.Node.Show();

    public void HideTopping2InCup() => layers.topping2.Node.Hide();
}
