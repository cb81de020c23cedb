/*
 * Adds the requested item's name and picture to the card, looked up in DrinkModel by the order's
 * key and type.
 */
namespace Kavendi;

/// <summary>An order that still waits for its drink.</summary>
public sealed class ToGoOrderMenuItem : ToGoOrderCard
{
    public Image requestedItemSymbol = null!;
    public Label requestedItemLabel = null!;
    public Button goButton = null!;

    public override void SetToGoOrder(ToGoOrder toGoOrder)
    {
        base.SetToGoOrder(toGoOrder);
        var key = toGoOrder.requestedItemKey;
        // The lookups need a known key; loading drops open orders whose key is missing from the
        // matching map. For None, the label and the symbol keep what they had.
        if (toGoOrder.toGoOrderType == ToGoOrderType.Lid)
        {
            var lid = DrinkModel.allDrinkSealsMap[key];
            (requestedItemLabel.Text, requestedItemSymbol.Sprite) = (lid.label, lid.symbol);
        }
        else if (toGoOrder.toGoOrderType == ToGoOrderType.DrinkIngredient)
        {
            Log.Debug($"To Go Order Requested Item Key: {key}");
            var ingredient = DrinkModel.allIngredientsMap[key];
            (requestedItemLabel.Text, requestedItemSymbol.Sprite) = (ingredient.label, ingredient.symbol);
        }
    }
}
