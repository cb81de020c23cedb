namespace Kavendi.Tools;

/// <summary>Invites and serves the VIP as a player does.</summary>
public static class VipDriving
{
    private static DrinkTastingPreference Today => CharacterModel.wizardCustomer.currentTastingPreference;

    /// <summary>A save in which the VIP, until the next 14:00, wants pudding and likes green tea, cherries and the bear lid.</summary>
    public static SaveData WithPuddingLovingVip(this SaveData save)
    {
        save.vipCustomerTastingOwnership.timestampLastRefresh = Saves.JustNow;
        save.drinkTastePreferenceOwnership = new()
        {
            customerType = VIPCustomerType.WIZARD,
            numDrinkTriesAvailable = 3,
            topPreferredIngredientKey = "pudding_addin",
            drinkBasePrefs = ["green_tea"],
            toppingPrefs = ["cherry_topping"],
            drinkSealPrefs = ["bear_lid"],
        };
        return save;
    }

    extension(GameDriver game)
    {
        /// <summary>
        /// From the main screen and back to it: serves the best drink that the owned items allow until the day's reward is won or
        /// the tries are used up. Returns whether a reward was collected. The den must be unlocked.
        /// </summary>
        public bool ServeVip()
        {
            game.OpenVipPage();
            var wasRewarded = Today.hasCollectedReward;
            if (game.Get<VIPPhoneUIController>().startTastingButton.Interactable && Recipe.IsOwned(Today.topPreferredIngredientKey))
            {
                game.Tap("VipPage/Invite");
                game.ServeTry(BestRecipe());
                while (game.IsShown("TastingResult/Try Again"))
                {
                    game.Tap("TastingResult/Try Again");
                    game.ServeTry(BestRecipe());
                }

                game.Tap(game.IsShown("TastingResult/Collect") ? "TastingResult/Collect" : "TastingResult/Exit");
            }

            var won = Today.hasCollectedReward && !wasRewarded;
            game.Tap("Handset/Close");
            return won;
        }

        public void OpenVipPage()
        {
            game.Tap("MainScreen/Phone");
            game.Tap("VipPhone/Contact");
        }

        /// <summary>From the start of the tasting scene to the result pop-up.</summary>
        public void ServeTry(Recipe recipe)
        {
            game.HandOverTry(recipe);
            game.Tap("Tasting/Serve");
            game.TapWhenShown("Tasting/Show Result");
        }

        /// <summary>From the start of the tasting scene until the drink stands on the table, untasted.</summary>
        public void HandOverTry(Recipe recipe)
        {
            game.TapWhenShown("Tasting/Make Drink");
            game.Compose(recipe);
            game.Tap("OrderCraftScreen/Serve");
        }
    }

    /// <summary>Reads the VIP's mind, which a player has to guess.</summary>
    private static Recipe BestRecipe() => Today.drinkBasePrefs.Concat(Today.addInPrefs).Concat(Today.toppingPrefs).Concat(Today.drinkSealPrefs)
        .Where(Recipe.IsOwned).Append(Today.topPreferredIngredientKey)
        .Aggregate(new Recipe("milk_tea"), (recipe, key) => recipe.With(key));
}
