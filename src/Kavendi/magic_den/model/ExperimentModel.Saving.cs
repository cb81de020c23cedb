/*
 * Copies the den's state into a save and back. PopulateSaveData writes the creature, the table,
 * the owned trinkets, those on the floor and the hints; LoadFromSaveData puts them back into the
 * objects that Awake builds, so Awake must have run first. Loading passes over unknown kinds and
 * keys, and ends a saved experiment that cannot be shown.
 */
namespace Kavendi;

public sealed partial class ExperimentModel
{
    public void PopulateSaveData(SaveData saveData)
    {
        saveData.zadadeOwnership = zadadeSpirit.ToZadadeOwnership();
        saveData.experimentTableOwnership = experimentTable.ToExperimentTableOwnership();
        // AddRange appends, so the save's lists should come in empty, or records would be doubled.
        saveData.trinketOwnershipList.AddRange(OwnedTrinkets());
        saveData.trinketInWorldOwnershipList.AddRange(
            trinketsInWorld.Select(entry => new SaveData.TrinketInWorldOwnership { trinketType = entry.Key, amountInWorld = entry.Value }));
        saveData.experimentHintOwnershipList.AddRange(experimentHints.Select(hint => hint.ToExperimentHintOwnership()));
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        zadadeSpirit.FromZadadeOwnership(saveData.zadadeOwnership);
        experimentTable.FromExperimentTableOwnership(saveData.experimentTableOwnership);
        LoadStorage(saveData.trinketOwnershipList);
        // Runs after LoadStorage, which clears the storage and would wipe the trinkets handed
        // back.
        CallOffBrokenExperiment();

        trinketsInWorld.Clear();
        foreach (var record in saveData.trinketInWorldOwnershipList.KnownOnce(record => record.trinketType, IsRealKind))
        {
            trinketsInWorld[record.trinketType] = Math.Max(record.amountInWorld, 0);
        }

        foreach (var record in saveData.experimentHintOwnershipList.KnownOnce(record => record.ingredientKey, experimentHintsMap.ContainsKey))
        {
            experimentHintsMap[record.ingredientKey].FromExperimentHintOwnership(record);
        }
    }

    /// <summary>
    /// Merges storage and table by kind, so 4 stored Frogs and 1 on the table become one record of
    /// 5. The sum is taken in long and capped at int.MaxValue instead of overflowing.
    /// </summary>
    private static IEnumerable<SaveData.TrinketOwnership> OwnedTrinkets() =>
        from stack in trinketStorage.GetTrinkets().Concat(trinketsOnTable.Select(GenerateSingleTrinketFromType))
        group stack by stack.trinketType into kind
        select new Trinket { trinketType = kind.Key, amount = int.CreateSaturating(kind.Sum(stack => (long)stack.amount)) }.ToTrinketOwnership();

    private static void LoadStorage(List<SaveData.TrinketOwnership> records)
    {
        // Trinkets that lay on the table were saved as stored, so they return with the records
        // below.
        trinketsOnTable.Clear();
        trinketStorage.Clear();
        foreach (var record in records.Where(record => record.amount > 0).KnownOnce(record => record.trinketType, IsRealKind))
        {
            var stack = new Trinket();
            stack.FromTrinketOwnership(record, trinketTypeToSprite[record.trinketType]);
            trinketStorage.AddTrinket(stack);
        }
    }

    /// <summary>The table cannot show a slot without a real trinket, so the player gets the others back.</summary>
    private static void CallOffBrokenExperiment()
    {
        // Read before the table is cleared, as the refund needs them: Frog, None, Bee gives back a
        // Frog and a Bee.
        var slots = experimentTable.Slots();
        if (!experimentTable.isExperimentInProgress || slots.TrueForAll(IsRealKind))
        {
            return;
        }

        Log.Warning($"Called off the saved experiment with {string.Join(", ", slots)}.");
        experimentTable.Clear();
        foreach (var kind in slots.Where(IsRealKind))
        {
            trinketStorage.AddTrinket(GenerateSingleTrinketFromType(kind));
        }
    }
}
