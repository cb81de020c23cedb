namespace Kavendi;

// The snack panel and what is bought on it.
public sealed partial class GameController
{
    public FoodMenuControl foodMenuIngredientShopUI = null!;
    public FoodInfoUIController foodInfoPanel = null!;
    public FoodDisplayInCafe foodDisplayInCafe = null!;

    public void OpenFoodInfoPanel(Node foodMenuButton)
    {
        var foodKey = foodMenuButton.Get<FoodMenuButton>().foodKey;
        StopListeningToFoodInfo();
        foodInfoPanel.SetCurrentFoodItem(foodKey);
        foodInfoPanel.OnProduceFoodItems += ProduceFoodItems;
        foodInfoPanel.OnUpgradeFoodItem += UpgradeFoodItem;
        foodInfoPanel.Node.Show();
        Report.Event($"interested_in_food_info_for_{foodKey}", "OpenedFoodInfoPanel", ("FoodKey", foodKey));
    }

    public void CloseFoodInfoPanel()
    {
        foodInfoPanel.Node.Hide();
        StopListeningToFoodInfo();
    }

    public void ProduceFoodItems(string? foodKey)
    {
        if (SnackOnSale(foodKey) is not { } snack || PlayerModel.totalCafeCash < snack.CurrentStats.costToProduce)
        {
            return;
        }

        PlayerModel.SpendCafeCash(snack.CurrentStats.costToProduce);
        FoodModel.ProduceFood(snack.foodKey);
        ShowSnackPurchase();
        Report.Event($"food_item_produced_{foodKey}_level_{snack.currentLevel}", "FoodItemProduced", ("FoodKey", snack.foodKey), ("FoodLevel", snack.currentLevel));
    }

    /// <summary>Unlocks the snack if it is not owned yet.</summary>
    public void UpgradeFoodItem(string? foodKey)
    {
        if (SnackOnSale(foodKey) is not { StarPrice: { } price } snack || PlayerModel.totalCafeStars < price)
        {
            return;
        }

        PlayerModel.SpendCafeStars(price);
        if (snack.doesOwnItem)
        {
            FoodModel.UpgradeFoodItem(snack.foodKey);
            Report.Event($"food_item_upgraded_{foodKey}_{snack.currentLevel}", "FoodItemUpgraded", ("FoodKey", snack.foodKey), ("CurrentLevel", snack.currentLevel));
        }
        else
        {
            FoodModel.ChangeFoodItemToOwned(snack.foodKey);
            var owned = FoodModel.GetAllOwnedFoodItems().Count;
            AnalyticsProvider.FirebaseAnalyticsService.LogEvent($"food_item_unlocked_{foodKey}");
            Report.Event($"bought_food_item_{owned}", "FoodItemUnlocked", ("FoodKey", snack.foodKey), ("TotalFoodTypesOwnedAtPurchase", owned));
        }

        ShowSnackPurchase();
    }

    private static FoodItem? SnackOnSale(string? foodKey) =>
        string.IsNullOrEmpty(foodKey) || !PlayerModel.hasUnlockedFood ? null : FoodModel.allFoodItemsMap[foodKey];

    private void UpdateFoodCabinet() => foodDisplayInCafe.UpdateFoodCabinet();

    private void ShowSnackPurchase()
    {
        Sounds.Play(Sounds.Purchase);
        UpdateFoodCabinet();
        if (foodMenuIngredientShopUI.IsActive)
        {
            foodMenuIngredientShopUI.RefreshAllButtons();
        }
    }

    private void StopListeningToFoodInfo()
    {
        foodInfoPanel.OnProduceFoodItems -= ProduceFoodItems;
        foodInfoPanel.OnUpgradeFoodItem -= UpgradeFoodItem;
    }
}
