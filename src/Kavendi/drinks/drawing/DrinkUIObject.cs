/*
 * Redraws a whole drink at each call: both SetDrink overloads hand their keys to SetDrinkInternal,
 * which sets each layer's picture and visibility together. Nothing of the former drink remains, so
 * no clearing is needed first, unlike with DrinkRenderer.
 */
namespace Kavendi;

/// <summary>A finished drink on a screen, drawn from its keys. It always has a tea and a lid.</summary>
public sealed class DrinkUIObject(DrinkLayers layers) : Component
{
    public DrinkLayers Layers => layers;

    /// <summary>
    /// A missing key and the key of another kind of decoration both fail the pattern and throw, so
    /// a napkin cannot be drawn as a straw.
    /// </summary>
    public static ExportDecorItem GetStrawDecorItem(string strawKey) =>
        DrinkDecorationModel.allExportDecorItemsMap.GetValueOrDefault(strawKey) is { exportDecorType: ExportDecorType.STRAW } straw
            ? straw
            : throw new KeyNotFoundException($"There is no straw \"{strawKey}\".");

    public void SetDrink(CafeDrink drink) =>
        SetDrinkInternal(drink.mainTeaKey, drink.topperTeaKey, drink.toppingKey, drink.addInKey, drink.sealKey, drink.strawKey, drink.topping2Key);

    /// <summary>Reads the order's keys, as an order that comes from the save has no pictures.</summary>
    public void SetDrink(CustomerDrinkOrder order) =>
        SetDrinkInternal(order.mainTeaKey, order.topperTeaKey, order.toppingKey, order.addInKey, order.drinkSealKey, order.strawKey, order.topping2Key);

    /// <summary>
    /// The seven keys are all strings, so the compiler will not notice a swap; topping2 comes last,
    /// after the straw.
    /// </summary>
    public void SetDrinkInternal(string main, string topper, string topping, string addIn, string seal, string straw, string topping2)
    {
        // The tea's key skips the empty check that DrinkSprites makes for the other layers, so it
        // must be a real one.
        layers.mainTeaImage.ShowOrHide(DrinkModel.GetSpriteFromIngredientKey(main));
        layers.topperTeaImage.ShowOrHide(DrinkSprites.Topper(topper));
        layers.toppingImage.ShowOrHide(DrinkSprites.Ingredient(topping));
        layers.addInImage.ShowOrHide(DrinkSprites.Ingredient(addIn));
        layers.topping2Image.ShowOrHide(DrinkSprites.Ingredient(topping2));
        // An empty seal key gives null here and falls back to the default lid.
        layers.sealImage.ShowOrHide(DrinkSprites.Lid(seal) ?? DrinkSprites.Lid(DrinkSeal.DefaultKey));
        if (string.IsNullOrEmpty(straw))
        {
            layers.straw.Hide();
        }
        else
        {
            SetStraw(GetStrawDecorItem(straw));
        }
    }

    public void SetStraw(ExportDecorItem item)
    {
        Log.Debug($"Straw straw: {item.strawType}");
        layers.straw.Show(item);
    }
}
