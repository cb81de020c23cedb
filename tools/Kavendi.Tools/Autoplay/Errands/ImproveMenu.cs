namespace Kavendi.Tools;

/// <summary>Remakes the drink that better ingredients have left furthest behind.</summary>
internal sealed class ImproveMenu(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 3)
{
    private const float WorthwhileGain = 1.25f;

    /// <summary>Buys the slot if need be, and the second topping as soon as the gems suffice.</summary>
    public static void MakeBestDrink(GameDriver game, CafeDrink slot)
    {
        game.OpenSlot(slot.slotNumber);
        if (!PlayerModel.hasUnlocked2ndToppings && PlayerModel.totalCafeGems >= PlayerModel.secondToppingsGemCost)
        {
            game.Tap("Station/Steps/Topping2");
            game.Tap("Station/Unlock");
        }

        game.Compose(BestRecipe.OfOwnedItems());
        game.FinishMenuDrink();
        game.Tap("MenuPanel/Close");
    }

    protected override bool TryRun()
    {
        if (PlayerModel.hasUnlocked2ndToppings)
        {
            Diary.Milestones.Reach("second topping");
        }

        var best = BestRecipe.ValueOf(BestRecipe.OfOwnedItems());
        float Gain(CafeDrink slot) => (best + slot.baseSlotValue) / DrinkModel.GetValueOfDrink(slot);
        var stale = DrinkModel.GetAllSetCafeDrinks().MaxBy(Gain)!;
        if (Gain(stale) < WorthwhileGain)
        {
            return false;
        }

        MakeBestDrink(Game, stale);
        Diary.Note("drink remade");
        return true;
    }
}
