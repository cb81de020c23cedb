/*
 * Copies the garden between GardenModel's static objects and a SaveData, each object converting
 * its own record. Loading writes into the hives, cart and hints that Awake built, so Awake must
 * have run first.
 */
namespace Kavendi;

public sealed partial class GardenModel
{
    public void PopulateSaveData(SaveData saveData)
    {
        saveData.regularBeehiveOwnership = regularBeehive.ToBeehiveOwnership();
        saveData.lavenderBeehiveOwnership = lavenderBeehive.ToBeehiveOwnership();
        saveData.strawberryBeehiveOwnership = strawberryBeehive.ToBeehiveOwnership();
        saveData.blueberryBeehiveOwnership = blueberryBeehive.ToBeehiveOwnership();
        // Appends to the list, as the hints below do, so the SaveData passed in should arrive with
        // both lists empty.
        saveData.honeyOwnershipList.AddRange(honeyStorage.GetHoneys().Select(honey => honey.ToHoneyOwnership()));
        saveData.merchantTradingCartOwnership = merchantTradingCart.ToMerchantTradingCartOwnership();
        saveData.honeyTradeHintOwnershipList.AddRange(honeyTradeHints.Select(hint => hint.ToHoneyTradeHintOwnership()));
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        regularBeehive.FromBeehiveOwnership(saveData.regularBeehiveOwnership);
        lavenderBeehive.FromBeehiveOwnership(saveData.lavenderBeehiveOwnership);
        strawberryBeehive.FromBeehiveOwnership(saveData.strawberryBeehiveOwnership);
        blueberryBeehive.FromBeehiveOwnership(saveData.blueberryBeehiveOwnership);
        merchantTradingCart.FromMerchantTradingCartOwnership(saveData.merchantTradingCartOwnership);

        honeyStorage.Clear();
        // Negative amounts are dropped and zero is let through. The storage was emptied just
        // above, because AddHoney adds to a stack that is already there.
        foreach (var record in saveData.honeyOwnershipList.Where(record => record.amount >= 0).KnownOnce(record => record.honeyType, IsRealKind))
        {
            honeyStorage.AddHoney(new Honey(record.honeyType, record.amount));
        }

        // Passing ContainsKey as the test keeps the lookup in the loop from meeting a lid key that
        // no current trade has.
        foreach (var record in saveData.honeyTradeHintOwnershipList.KnownOnce(record => record.lidKey, honeyTradeHintsMap.ContainsKey))
        {
            honeyTradeHintsMap[record.lidKey].FromHoneyTradeHintOwnership(record);
        }
    }
}
