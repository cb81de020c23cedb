namespace Kavendi;

/// <summary>An ingredient's tile in the shop, and the tile of any other menu that shows a key, an icon and a label.</summary>
public sealed class IngredientButton : ShopTile
{
    public Node warningSymbol = null!;
    public string ingredientKey = "strawberry_tea";

    public override string Key => ingredientKey;

    public void SetSpecialIngredient(bool isUnlocked) => ShowAsSpecial(isUnlocked);

    /// <summary>Shows the tile as owned.</summary>
    public void Purchase() => ShowAsOwned();

    public void ShowWarning() => warningSymbol.Show();

    public void HideWarning() => warningSymbol.Hide();

    public void UnlockIngredient() => Unlock();
}
