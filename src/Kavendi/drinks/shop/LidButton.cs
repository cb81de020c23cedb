/*
 * A lid's tile in the shop, found through Key by code that handles any ShopTile.
 */
namespace Kavendi;

public sealed class LidButton : ShopTile
{
    public string lidKey = DrinkSeal.DefaultKey;

    public override string Key => lidKey;

    public void SetSpecialDrinkSeal(bool isUnlocked) => ShowAsSpecial(isUnlocked);

    public void SetToOwned() => ShowAsOwned();

    public void UnlockLid() => Unlock();
}
