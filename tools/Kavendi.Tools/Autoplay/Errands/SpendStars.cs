namespace Kavendi.Tools;

/// <summary>Saves stars for the cheapest of: the next snack, the best snack's next level, and the garden.</summary>
internal sealed class SpendStars(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 0)
{
    protected override bool TryRun()
    {
        if (!PlayerModel.hasUnlockedFood || Offers().MinBy(offer => offer.Price) is not { } offer || offer.Price > PlayerModel.totalCafeStars)
        {
            return false;
        }

        // Stars lie until they are tapped, so the balance moves only by the price.
        offer.Take(Diary, () => PlayerModel.totalCafeStars);
        return true;
    }

    private IEnumerable<Offer> Offers()
    {
        FoodItem?[] snacks = [FoodModel.allFoodItems.Find(snack => !snack.doesOwnItem), FoodModel.GetAllOwnedFoodItems().LastOrDefault()];
        foreach (var snack in snacks.OfType<FoodItem>().Where(snack => snack.StarPrice != null))
        {
            yield return new(snack.doesOwnItem ? "snack upgraded" : $"snack unlocked: {snack.label}", snack.label, snack.StarPrice!.Value,
                () => CookSnacks.AtPanelOf(Game, snack, () => Tap("FoodInfoPanel/Upgrade")));
        }

        if (!PlayerModel.hasUnlockedGarden)
        {
            yield return new(BalanceTargets.Garden, "the garden", GardenModel.starCostToUnlockGarden, () => Tap("UnlockGarden/Unlock"));
        }
    }
}
