/*
 * Draws a drink by changing the sprites of its stacked images. Sprite and visibility are separate
 * for most layers: the setters change only the picture, and the Show and Hide methods only the
 * node, so a layer can be filled while hidden. The straw differs, as StrawLayers changes both
 * together. A customer's order overwrites the layers, while a CafeDrink touches only those that it
 * has keys for.
 */
namespace Kavendi;

/// <summary>A drink in the cafe's world, whose layers can be set, shown and hidden one by one.</summary>
public sealed class DrinkRenderer(DrinkLayers layers) : Component
{
    /// <summary>When off, no drink changes the straw.</summary>
    public bool showStraw = true;

    public DrinkLayers Layers => layers;

    /// <summary>
    /// A null picture in the order blanks its layer, which is how Clear empties the cup with a new
    /// order.
    /// </summary>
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
        // DrinkSprites gives null for an empty key, and the fallback then assigns the present
        // sprite again. A drink without a topping, set over a cup that has one, therefore keeps
        // the old topping.
        layers.mainTeaImage.Sprite = DrinkSprites.Ingredient(drink.mainTeaKey) ?? layers.mainTeaImage.Sprite;
        layers.topperTeaImage.Sprite = DrinkSprites.Topper(drink.topperTeaKey) ?? layers.topperTeaImage.Sprite;
        layers.toppingImage.Sprite = DrinkSprites.Ingredient(drink.toppingKey) ?? layers.toppingImage.Sprite;
        layers.topping2Image.Sprite = DrinkSprites.Ingredient(drink.topping2Key) ?? layers.topping2Image.Sprite;
        layers.addInImage.Sprite = DrinkSprites.Ingredient(drink.addInKey) ?? layers.addInImage.Sprite;
        layers.sealImage.Sprite = DrinkSprites.Lid(drink.sealKey) ?? layers.sealImage.Sprite;
        // An empty key is not looked up and leaves the straw as it is.
        if (!string.IsNullOrEmpty(drink.strawKey))
        {
            SetStraw(DrinkDecorationModel.allExportDecorItemsMap[drink.strawKey]);
        }
    }

    public void SetMainTea(Sprite? sprite) => layers.mainTeaImage.Sprite = sprite;

    public void SetTopperTea(Sprite? sprite) => layers.topperTeaImage.Sprite = sprite;

    public void SetTopping(Sprite? sprite) => layers.toppingImage.Sprite = sprite;

    public void SetTopping2(Sprite? sprite) => layers.topping2Image.Sprite = sprite;

    public void SetAddin(Sprite? sprite) => layers.addInImage.Sprite = sprite;

    public void SetSeal(Sprite? sprite) => layers.sealImage.Sprite = sprite;

    /// <summary>
    /// Goes through the other overload so that showStraw is checked in one place.
    /// </summary>
    public void SetStraw(ExportDecorItem item) => SetStraw(new StrawCustomerDrinkOrder(item));

    public void SetStraw(StrawCustomerDrinkOrder straw)
    {
        // While this is off the straw keeps what it last showed, even through Clear.
        if (showStraw)
        {
            layers.straw.Show(straw);
        }
    }

    /// <summary>Leaves the empty cup. Layers that were hidden stay hidden.</summary>
    public void Clear() => SetDrinkOrder(new CustomerDrinkOrder());

    /// <summary>
    /// Looks at the picture and not at visibility, so a tea that is set but hidden counts.
    /// </summary>
    public bool HasMainTea() => layers.mainTeaImage.Sprite != null;

    public bool CurrentTeaIsDifferentFrom(Sprite? sprite) => layers.mainTeaImage.Sprite != sprite;

    /// <summary>
    /// Null matches a layer without a topping.
    /// </summary>
    public bool CurrentToppingEquals(Sprite? sprite) => layers.toppingImage.Sprite == sprite;

    public bool CurrentTopping2Equals(Sprite? sprite) => layers.topping2Image.Sprite == sprite;

    /// <summary>
    /// Reveals only the node; without a sprite set by SetMainTea or an order there is no tea to
    /// see.
    /// </summary>
    public void ShowMainTeaInCup() => layers.mainTeaImage.Node.Show();

    public void ShowTopperTeaInCup() => layers.topperTeaImage.Node.Show();

    public void HideTopperTeaInCup() => layers.topperTeaImage.Node.Hide();

    public void HideAddin() => layers.addInImage.Node.Hide();

    public void ShowTopping1InCup() => layers.toppingImage.Node.Show();

    public void HideTopping1InCup() => layers.toppingImage.Node.Hide();

    public void ShowTopping2InCup() => layers.topping2Image.Node.Show();

    public void HideTopping2InCup() => layers.topping2Image.Node.Hide();
}
