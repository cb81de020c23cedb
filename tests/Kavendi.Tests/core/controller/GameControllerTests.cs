/*
 * Tests the game controller from outside: panels, purchases, the rush, cloud copies and quitting.
 * Where reports matter, EventsOf empties both analytics files, runs an action and turns what was
 * sent into one line of text, so missing, extra and reordered events fail alike. The cloud copy
 * tests load a second save into a running game and look for remains of the first. They compare the
 * café's state or its pictures with what the loaded save alone should give.
 */
using System.Text.Json.Nodes;

namespace Kavendi.Tests;

public sealed class GameControllerTests
{
    /// <summary>
    /// The text lists the expected events of both services in order, and an empty one means that
    /// opening the panel reports nothing.
    /// </summary>
    [Theory]
    [InlineData("Staff", "opens_employees_panel EmployeesPanelOpened")]
    [InlineData("ToGo", "togo_orders_panel_opened ToGoOrdersPanelOpened")]
    [InlineData("Phone", "vip_phone_panel_opened VIPPhonePanelOpened")]
    [InlineData("Events", "events_panel_opened EventsPanelOpened")]
    [InlineData("Furniture", "")]
    [InlineData("Shop", "")]
    public void APanelWaitsForTheTutorialReportsItsOpeningAndClosesOnATapBesideIt(string name, string events)
    {
        using var game = GameDriver.Start(Saves.Middle());
        var button = game.Cafe.MainScreen.Node.Children.Single(node => node.Name == name);
        GameController.isInteractionDisabledForTutorial = true;
        // The handler is called directly with the tutorial lock on: no event may be sent and no
        // panel may cover the main screen.
        Assert.Equal("", EventsOf(game, () => button.Get<Button>().OnPointerClick(null)));
        Assert.True(game.Cafe.MainScreen.IsUncovered);

        GameController.isInteractionDisabledForTutorial = false;
        game.Step();
        Assert.Equal(events, EventsOf(game, () => game.Tap(button)));
        Assert.False(game.Cafe.MainScreen.IsUncovered);

        // This point lies beside the open panel, so the tap has to close it.
        game.TapAt(new Vector2(10, 1000));
        Assert.True(game.Cafe.MainScreen.IsUncovered);
    }

    [Fact]
    public void PurchasesAreReportedWithTheCountsAndLevelsThatTheyLeave()
    {
        var save = Saves.Middle();
        save.playerTotalCafeCash = save.playerTotalCafeStars = 100_000_000;
        save.hasUnlockedGarden = false;
        // The &= takes away matcha tea alone and leaves the ownership of the other ingredients as
        // it was. The lids are treated likewise.
        save.ingredientOwnershipList.ForEach(item => item.doesOwnItem &= item.ingredientKey != "matcha_tea");
        save.drinkSealOwnershipList.ForEach(lid => lid.doesOwnItem &= lid.drinkSealKey != "dome_lid");
        using var game = GameDriver.Start(save);
        var controller = game.Cafe.Game;
        // The reports give the count after the purchase, so the expected numbers are today's
        // counts plus one. They must be taken before anything is bought.
        var (ingredients, lids) = (DrinkModel.GetAllOwnedIngredients().Count + 1, DrinkModel.GetAllOwnedDrinkSeals().Count + 1);
        var snack = FoodModel.allFoodItemsMap.Values.First(item => !item.doesOwnItem).foodKey;

        Assert.Equal(
            $"purchased_ingredient(ingredient_key=matcha_tea) bought_ingredient_{ingredients} "
                + $"PurchaseUnlockIngredient(IngredientKey=matcha_tea,TotalIngredientsOwned={ingredients})",
            EventsOf(game, () => controller.PurchaseIngredient("matcha_tea")));
        Assert.Equal(
            $"purchased_drink_seal(drink_seal_key=dome_lid) bought_drinkseal_{lids} PurchasedDrinkSeal(DrinkSealKey=dome_lid,TotalDrinkSealsOwned={lids})",
            EventsOf(game, () => controller.PurchaseLid("dome_lid")));
        // The first call on a food not yet owned unlocks it, here as the fifth, and the same call
        // then raises it to level 1.
        Assert.Equal(
            $"food_item_unlocked_{snack} bought_food_item_5 FoodItemUnlocked(FoodKey={snack},TotalFoodTypesOwnedAtPurchase=5)",
            EventsOf(game, () => controller.UpgradeFoodItem(snack)));
        Assert.Equal(
            $"food_item_upgraded_{snack}_1 FoodItemUpgraded(FoodKey={snack},CurrentLevel=1)",
            EventsOf(game, () => controller.UpgradeFoodItem(snack)));
        Assert.Equal(
            $"food_item_produced_{snack}_level_1 FoodItemProduced(FoodKey={snack},FoodLevel=1)",
            EventsOf(game, () => controller.ProduceFoodItems(snack)));
        Assert.Equal("unlocked_garden unlocked_garden", EventsOf(game, controller.PurchaseUnlockGarden));
        // A garden that is already unlocked must not be reported a second time.
        Assert.Equal("", EventsOf(game, controller.PurchaseUnlockGarden));
    }

    /// <summary>
    /// A video watched to its end or a ticket starts the rush. A video closed early does not, and
    /// neither does having no video and no ticket.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 0, true, false)]
    [InlineData(false, 0, false, false)]
    [InlineData(false, 1, false, true)]
    public void TheRushTakesAWholeVideoOrATicket(bool hasVideos, int tickets, bool closesEarly, bool rushes)
    {
        var (save, computer) = (Saves.PastTutorial(), new Computer());
        save.playerTotalCafeSkipAdTickets = tickets;
        // An empty ad unit ID makes the game start without videos. The file must be written before
        // the start.
        computer.Files.WriteText(Settings.FileName, hasVideos ? "{}" : """{"rewardedAdUnitId": ""}""");
        using var game = GameDriver.Start(save, computer);
        game.Tap(game.Cafe.Game.promoX15MainButton);
        game.Tap(game.Cafe.Game.promoX15VideoButton);
        if (closesEarly)
        {
            game.Tap("Video/Close");
        }

        // Long enough for an uninterrupted video to end and give its reward.
        game.Wait(6);
        Assert.True(game.Cafe.MainScreen.IsUncovered);
        Assert.Equal((rushes, rushes), (!game.Cafe.Game.promoButton.Interactable, game.Analytics.Contains("activated_15x_promo", StringComparison.Ordinal)));
        // Zero in each row: the last one starts with a ticket, which the rush must use up.
        Assert.Equal(0, PlayerModel.totalCafeSkipAdTickets);
    }

    [Fact]
    public void ACloudCopyBringsItsStaffAndGardenAndLeavesNoStarsOfTheGameBefore()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var later = Saves.Middle();
        later.starsInCafeOwnership = 23;
        game.Cafe.Game.LoadJsonDataFromServerFile(later);
        game.Step();
        Assert.True(game.Cafe.Game.cashierEmployeeGO.employeeGFX.IsShown);
        Assert.True(game.IsShown("Garden/MerchantCart"));

        // Going back to a save without stars must clear the 23 that the previous load laid out.
        game.Cafe.Game.LoadJsonDataFromServerFile(Saves.PastTutorial());
        Assert.All(game.Cafe.Game.foodDropSpots, spot => Assert.Equal(0, spot.totalCurrencyValue));
    }

    [Fact]
    public void AnEarlierCloudCopyLooksAsItDoesAfterARestart()
    {
        using var game = GameDriver.Start(Saves.Late());
        var cafe = game.Cafe.Game;
        // Waits for a drink in the making, so that the load interrupts work whose pictures could
        // be left behind.
        game.WaitUntil(() => cafe.kitchenCounters[1].isDrinkBeingCreated, 120);
        cafe.LoadJsonDataFromServerFile(Saves.PastTutorial());
        // Checked before the next step, because new customers may arrive once the game runs on.
        Assert.Empty(cafe.stationToCustomerMap);
        game.Step();
        var loaded = Pictures();

        // Saving the loaded game makes the restart open that same state, which then serves as the
        // standard for the pictures.
        GameController.SaveJsonData(cafe);
        game.Restart();
        Assert.Equal(Pictures(), loaded);

        // Customers and poses, such as the open door's, come and go.
        List<string> Pictures() => [.. game.Cafe.World.All<Image>()
            .Where(image => image.Node.IsShown && !image.Node.Path.Contains("/Customers/"))
            .Select(image => $"{image.Node.Path} {image.Sprite?.Key.Split('#')[0]}")];
    }

    [Fact]
    public void QuittingSavesNothing()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var cash = PlayerModel.totalCafeCash;
        // Spending changes only the balance in memory, so the old amount returns after a restart
        // unless quitting saved it.
        PlayerModel.SpendCafeCash(1);
        game.Restart();
        Assert.Equal(cash, PlayerModel.totalCafeCash);
    }

    /// <summary>What the action sends to the first analytics service, then what it sends to the second.</summary>
    private static string EventsOf(GameDriver game, Action action)
    {
        // With both files deleted, only events from the action itself are read. This also drops
        // events that an earlier call had left there.
        game.Computer.Files.Delete(PlatformServices.EventAnalyticsFile);
        game.Computer.Files.Delete(PlatformServices.CohortAnalyticsFile);
        action();
        // One step lets events that are sent with the frame reach the files before they are read.
        game.Step();
        return string.Join(' ', game.Analytics.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => Describe(JsonNode.Parse(line)!)));

        // Writes an event as name(key=value,...), or just the name without parameters. The
        // experimental group is left out, so expectations need not know the player's group.
        static string Describe(JsonNode sent)
        {
            var parameters = string.Join(
                ',', sent["parameters"]!.AsObject().Where(pair => pair.Key != "experimental_group").Select(pair => $"{pair.Key}={pair.Value}"));
            return parameters == "" ? $"{sent["event"]}" : $"{sent["event"]}({parameters})";
        }
    }
}
