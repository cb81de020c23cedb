/*
 * Opens the shop on a chosen tab, shows an info panel for one ingredient or lid, and carries out
 * the purchase that the panel asks for. Showing a panel subscribes the matching purchase method to
 * the panel's event, and closing it unsubscribes that method. A purchase spends cash first, then
 * marks the item owned, and afterwards closes the panel, refreshes the menus and sends the
 * reports. Several of these methods also complete tutorial steps, which are matched by their
 * string names.
 */
namespace Kavendi;

// The ingredient shop, its two info panels, and the purchases made in them.
public sealed partial class GameController
{
    public const string TutorialTeaKey = DrinkModel.FirstNewIngredientKey;

    public Node ingredientShopButton = null!;
    public Node cafeIngredientsUI = null!;
    public Node ingredientMenuIngredientShopUI = null!;
    public Node lidMenuIngredientShopUI = null!;
    public Node ingredientInfoPanel = null!;
    public Node drinkSealInfoPanel = null!;

    public IngredientShopUIController IngredientShop => cafeIngredientsUI.Get<IngredientShopUIController>();

    private IngredientMenuControl ShopTeaList => ingredientMenuIngredientShopUI.Get<IngredientMenuControl>();

    private IngredientInfoUIController IngredientInfo => ingredientInfoPanel.Get<IngredientInfoUIController>();

    private DrinkSealInfoUIController DrinkSealInfo => drinkSealInfoPanel.Get<DrinkSealInfoUIController>();

    public void OpenIngredientShop()
    {
        const string step = "ActionClickOpenIngredientShop";
        // While the tutorial locks the main screen, a call gets through only if the tutorial is
        // waiting for exactly this step.
        if (isInteractionDisabledForTutorial && !tutorialManager.IsCurrentStepEqual(step))
        {
            return;
        }

        ShowShop(IngredientShop.ActivateDrinksTab);
        // The shop is already showing its drinks tab when the step is completed, so the callback
        // can switch to the base menu and mark the tutorial tea there.
        tutorialManager.CompleteStep(step, "tutorial_open_ingredient_shop_for_butterflypea_tea", "OpenIngredientShopForButterflyPeaTea", then: () =>
        {
            IngredientShop.ActivateDrinksBaseMenu();
            ShopTeaList.ShowWarningForButton(TutorialTeaKey);
        });
    }

    /// <summary>
    /// Opens the drinks tab in every case. With a key it also opens that ingredient's info panel
    /// and picks the sub-menu that fits its type; with null or an empty key it stops at the tab.
    /// Unlike the overload without parameters, it neither checks the tutorial lock nor completes a
    /// step.
    /// </summary>
    public void OpenIngredientShop(string? ingredientKey)
    {
        ShowShop(IngredientShop.ActivateDrinksTab);
        if (string.IsNullOrEmpty(ingredientKey))
        {
            return;
        }

        Log.Debug("ingredient shop opened");
        ShowIngredientInfo(ingredientKey);
        Log.Debug("ingredient shop added to purchase ingredient from shop");
        // A key that is missing from the map gives null here, which matches no case, so no
        // sub-menu is chosen.
        switch (DrinkModel.allIngredientsMap.GetValueOrDefault(ingredientKey)?.ingredientType)
        {
            case IngredientType.TEA:
                IngredientShop.ActivateDrinksBaseMenu();
                break;
            case IngredientType.TOPPING:
                IngredientShop.ActivateDrinksToppingMenu();
                break;
            case IngredientType.ADDIN:
                IngredientShop.ActivateDrinksAddInMenu();
                break;
        }
    }

    /// <summary>
    /// A null or empty key opens the lids tab without an info panel.
    /// </summary>
    public void OpenLidShop(string? drinkSealKey)
    {
        ShowShop(IngredientShop.ActivateLidsTab);
        if (!string.IsNullOrEmpty(drinkSealKey))
        {
            ShowDrinkSealInfo(drinkSealKey);
        }
    }

    public void OpenFoodShop() => ShowShop(IngredientShop.ActivateFoodTab);

    public void CloseIngredientShop()
    {
        cafeIngredientsUI.Hide();
        tutorialManager.CompleteStep(
            "ActionCloseIngredientsUI", "tutorial_close_ingredient_shop", "CloseIngredientShop", then: cafeMenuController.Start2ndDrinkSlotTutorialArrow);
    }

    public void OpenIngredientInfoPanel(Node ingredientMenuButton)
    {
        // The key is taken from the tapped button, so the node passed in must carry an
        // IngredientButton.
        ShowIngredientInfo(ingredientMenuButton.Get<IngredientButton>().ingredientKey);
        Log.Debug("ingredient shop added to purchase ingredient from open info panel");
        tutorialManager.CompleteStep(
            "ActionClickButterflyPeaTea", "tutorial_open_ingredient_info_for_butterflypea_tea", "OpenIngredientInfoForButterflyPeaTea");
    }

    public void OpenDrinkSealInfoPanel(Node drinkSealMenuButton) => ShowDrinkSealInfo(drinkSealMenuButton.Get<LidButton>().lidKey);

    public void CloseIngredientInfoPanel()
    {
        ingredientInfoPanel.Hide();
        // Pairs with the subscription in ShowIngredientInfo. PurchaseIngredient also comes through
        // here, so after a completed purchase the panel no longer calls it until an ingredient is
        // shown again.
        IngredientInfo.OnIngredientToUse -= PurchaseIngredient;
        Log.Debug("purchase ingredient removed");
    }

    public void CloseDrinkSealInfoPanel()
    {
        drinkSealInfoPanel.Hide();
        DrinkSealInfo.OnDrinkSealToUse -= PurchaseLid;
    }

    /// <summary>For an ingredient that is owned already, this only closes its panel.</summary>
    public void PurchaseIngredient(string ingredientKey)
    {
        Log.Debug("purchase ingredient start");
        Log.Debug("Ingredients map");
        var ingredient = DrinkModel.allIngredientsMap[ingredientKey];
        Log.Debug("before check");
        // Remembered before buying, because the purchase changes ownership and the last report
        // below must still know whether one took place.
        var buys = !ingredient.doesOwnItem;
        // An owned ingredient skips the payment but still passes through the refreshes and the
        // panel report below. If the cash does not suffice, the method returns with the panel open
        // and still subscribed, so the player can try again.
        if (buys && !TryBuyIngredient(ingredient))
        {
            return;
        }

        CloseIngredientInfoPanel();
        cafeMenuController.RefreshMenuIngredients();
        // Counted after the purchase has marked the ingredient as owned, so the new one is
        // included: with 4 owned before, buying one reports bought_ingredient_5.
        var owned = DrinkModel.GetAllOwnedIngredients().Count;
        ReportIngredientPanelUsed(ingredientKey, owned);
        IngredientShop.RefreshAllDrinkIngredientMenus();
        if (buys)
        {
            Report.ToFirebase($"bought_ingredient_{owned}");
        }
    }

    /// <summary>For a lid that is owned already, this only closes its panel.</summary>
    public void PurchaseLid(string drinkSealKey)
    {
        var lid = DrinkModel.allDrinkSealsMap[drinkSealKey];
        // Works as in PurchaseIngredient: an owned lid costs nothing, and a refused payment leaves
        // the panel open with nothing changed.
        var buys = !lid.doesOwnItem;
        if (buys && !TryBuyLid(lid))
        {
            return;
        }

        cafeMenuController.RefreshMenuIngredients();
        CloseDrinkSealInfoPanel();
        lidMenuIngredientShopUI.Get<LidMenuControl>().RefreshAllButtons();

        var owned = DrinkModel.GetAllOwnedDrinkSeals().Count;
        Report.ToFirebase("purchased_drink_seal", "drink_seal_key", drinkSealKey);
        // The purchased_drink_seal and PurchasedDrinkSeal reports are sent for an owned lid too;
        // only this numbered one is limited to a real purchase.
        if (buys)
        {
            Report.ToFirebase($"bought_drinkseal_{owned}");
        }

        Report.ToAmplitude("PurchasedDrinkSeal", ("DrinkSealKey", drinkSealKey), ("TotalDrinkSealsOwned", owned));
    }

    // The tab comes first, so that the list of the tab left open last time is not built in vain.
    private void ShowShop(Action selectTab)
    {
        selectTab();
        cafeIngredientsUI.Show();
    }

    private void ShowIngredientInfo(string ingredientKey)
    {
        // The panel gets its ingredient before it is shown, so it does not appear with the
        // previous one.
        IngredientInfo.SetCurrentIngredient(ingredientKey);

        // A tap beside the panel hides it without unsubscribing.
        IngredientInfo.OnIngredientToUse -= PurchaseIngredient;
        IngredientInfo.OnIngredientToUse += PurchaseIngredient;
        ingredientInfoPanel.Show();
    }

    private void ShowDrinkSealInfo(string drinkSealKey)
    {
        DrinkSealInfo.SetCurrentDrinkSeal(drinkSealKey);
        // Removing the handler first keeps it subscribed once however often the panel is shown; a
        // second subscription would run PurchaseLid twice for one tap. Removing a handler that is
        // not there does nothing.
        DrinkSealInfo.OnDrinkSealToUse -= PurchaseLid;
        DrinkSealInfo.OnDrinkSealToUse += PurchaseLid;
        drinkSealInfoPanel.Show();
    }

    private bool TryBuyIngredient(Ingredient ingredient)
    {
        // The payment is the only condition. It comes before the ownership change, so a refusal
        // leaves the ingredient as it was, and the caller learns of it through false.
        if (!PlayerModel.TrySpendCash(ingredient.cost))
        {
            return false;
        }

        Log.Debug("buying ingredient started");
        Log.Debug("spend cash");
        DrinkModel.ChangeIngredientToOwned(ingredient.ingredientKey);
        Log.Debug("change ingredient to owned");
        IngredientShop.CelebratePurchase(ingredient.ingredientKey);
        return true;
    }

    private bool TryBuyLid(DrinkSeal lid)
    {
        if (!PlayerModel.TrySpendCash(lid.cost))
        {
            return false;
        }

        DrinkModel.ChangeDrinkSealToOwned(lid.drinkSealKey);
        IngredientShop.CelebratePurchase(lid.drinkSealKey);
        return true;
    }

    private void ReportIngredientPanelUsed(string ingredientKey, int owned)
    {
        // Checked before ActionCompleted moves the tutorial on. The tutorial purchase has its own
        // event and skips the ordinary ones, so it is not counted under both.
        if (tutorialManager.IsCurrentStepEqual("ActionBuyButterflyPeaTea"))
        {
            tutorialManager.ActionCompleted();
            ShopTeaList.RemoveWarningForButton(TutorialTeaKey);
            Report.ToFirebase("purchased_first_ingredient", "ingredient_key", TutorialTeaKey);
            TutorialManager.ReportStepName("UnlockedButterflyPeaTea");
        }
        else
        {
            Report.ToFirebase("purchased_ingredient", "ingredient_key", ingredientKey);
            Report.ToAmplitude("PurchaseUnlockIngredient", ("IngredientKey", ingredientKey), ("TotalIngredientsOwned", owned));
        }
    }
}
