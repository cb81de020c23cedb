/*
 * Sells three parts of the cafe: the food and the magic den for cash, the garden for stars. Each
 * purchase checks the balance and the unlocked flag, spends the price, sets the flag and passes
 * its sign to SaveAndTakeDown before it opens the new part. ShowUnlockSigns reads the same flags,
 * so a sign is up only while its part is locked.
 */
namespace Kavendi;

// The signs that sell the snacks, the magic den and the garden.
public sealed partial class GameController
{
    public Node unlockFoodUI = null!;
    public Label unlockFoodCostText = null!;
    public Node unlockMagicDenUI = null!;
    public Label unlockMagicDenText = null!;
    public Node unlockGardenUI = null!;
    public Label unlockGardenText = null!;

    public void PurchaseUnlockFood()
    {
        // The balance is checked before the flag. A balance equal to the cost is enough.
        if (PlayerModel.totalCafeCash < FoodModel.costToUnlockFood)
        {
            Report.Event("attempted_unlock_food_not_enough_cash", "AttemptedToUnlockFoodNotEnoughCurrency");
        }
        else if (!PlayerModel.hasUnlockedFood)
        {
            PlayerModel.SpendCafeCash(FoodModel.costToUnlockFood);
            PlayerModel.hasUnlockedFood = true;
            SaveAndTakeDown(unlockFoodUI);
            DropWelcomeStars();
            UpdateFoodCabinet();
            Report.Event("unlocked_food", "unlocked_food");
        }
    }

    public void PurchaseUnlockMagicDen()
    {
        if (PlayerModel.totalCafeCash < ExperimentModel.costToUnlockMagicDen)
        {
            Report.Event("attempted_unlock_magicden_not_enough_cash", "AttemptedToUnlockMagicDenNotEnoughCurrency");
        }
        else if (!PlayerModel.hasUnlockedMagicDen)
        {
            PlayerModel.SpendCafeCash(ExperimentModel.costToUnlockMagicDen);
            PlayerModel.hasUnlockedMagicDen = true;
            SaveAndTakeDown(unlockMagicDenUI);
            magicDenController.UnlockMagicDen();
            Report.Event("unlocked_magicden", "unlocked_magicden");
        }
    }

    public void PurchaseUnlockGarden()
    {
        // The garden also needs the food to be unlocked first. A refusal here is silent, whereas
        // the other two report a lack of cash.
        if (PlayerModel.hasUnlockedGarden || PlayerModel.totalCafeStars < GardenModel.starCostToUnlockGarden || !PlayerModel.hasUnlockedFood)
        {
            return;
        }

        PlayerModel.SpendCafeStars(GardenModel.starCostToUnlockGarden);
        PlayerModel.hasUnlockedGarden = true;
        SaveAndTakeDown(unlockGardenUI);
        gardenInCafeController.UnlockGarden();
        Report.Event("unlocked_garden", "unlocked_garden");
    }

    /// <summary>
    /// The caller must have spent the price and set the flag already, so that the save holds both.
    /// </summary>
    private void SaveAndTakeDown(Node sign)
    {
        SaveJsonData(this);
        sign.Hide();
        purchasePuff.PlayOn(sign);
        Sounds.Play(Sounds.Reward);
    }

    private void ShowUnlockSigns()
    {
        Show(unlockFoodUI, unlockFoodCostText, PlayerModel.hasUnlockedFood, FoodModel.costToUnlockFood);
        Show(unlockMagicDenUI, unlockMagicDenText, PlayerModel.hasUnlockedMagicDen, ExperimentModel.costToUnlockMagicDen);
        // This price is in stars, the two above are in cash; the label gets the bare number in
        // each case.
        Show(unlockGardenUI, unlockGardenText, PlayerModel.hasUnlockedGarden, GardenModel.starCostToUnlockGarden);

        static void Show(Node sign, Label priceText, bool isUnlocked, int price)
        {
            sign.SetActive(!isUnlocked);
            priceText.Text = $"{price}";
        }
    }
}
