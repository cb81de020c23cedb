/*
 * Drives the drink crafting station through shelves, steps, purchases, naming, saving and to-go
 * orders. Most tests start from a prepared save, open a slot with AtSlot or OpenSlot, drag or
 * compose parts into the cup, and then compare the station's fields with the slot in
 * DrinkModel.cafeDrinkMap. The two differ while a drink is being made, because the slot is written
 * on reaching the done step. ServeUntil goes one step further and sells the drink to customers to
 * see what it earns.
 */
using CraftStep = Kavendi.DrinkDragController.CraftStep;

namespace Kavendi.Tests;

public class StationTests
{
    [Fact]
    public void ADrinkOfBoughtPartsSurvivesARestartAndIsPaidAtItsValue()
    {
        // Quotes, a backslash, a format placeholder, an open tag and letters beyond ASCII are the
        // characters that careless saving or text formatting would damage. The name must come back
        // unchanged.
        const string name = "\"Чай\" 珍珠 \\ {0} <b>🧋";
        // The sum is 14: 3 for the slot, 4 and 2 for the teas, 1 for the add-in, 1 for each
        // topping and 2 for the lid.
        const int value = 3 + 4 + 2 + 1 + 1 + 1 + 2; // The slot, then the parts in the recipe's order.
        var save = Saves.PastTutorial();
        (save.playerTotalCafeCash, save.playerTotalCafeGems) = (Saves.SlotPrice(2) + Saves.ItemPrice("green_tea") + Saves.ItemPrice("dome_lid"), 160);
        // The cash covers exactly the slot, the tea and the lid, and the gems exactly the
        // configured topping cost. Both must therefore be 0 after the restart, and a purchase
        // charged twice could not go through.
        using var game = GameDriver.Start(save, new Computer().Configure("second_topping_gem_cost", "160"));

        game.OpenSlot(2);
        BuyFromShelf(game, "green_tea", "IngredientInfo");
        game.Tap("Steps/Lid");
        BuyFromShelf(game, "dome_lid", "LidInfo");
        game.Tap("Steps/Topping2");
        game.Tap("Station/Unlock");
        game.Compose(new Recipe("green_tea", "milk_tea", "zelu_addin", "milk_foam_topping", "milk_foam_topping", "dome_lid"));
        Assert.Equal($"Value | {value}", game.TextOf("Station/Value"));
        game.FinishMenuDrink(name);
        Assert.Contains("firstset_drinkslot_2", game.Analytics);

        game.Restart();
        game.Tap("MenuBoard");
        Assert.Equal($"{name} | Value: {value}/drink", game.TextOf("MenuPanel/Slot 3"));
        Assert.Equal((0, 0), (PlayerModel.totalCafeCash, PlayerModel.totalCafeGems));
        game.Tap("MenuPanel/Close");

        // The second tea, milk_tea, is ordered under its topper key, so the order is recognised by
        // milk_tea_topper.
        Assert.Equal(value, ServeUntil(game, order => order is { mainTeaKey: "green_tea", topperTeaKey: "milk_tea_topper", drinkSealKey: "dome_lid" }));
    }

    [Fact]
    public void TheFirstDrinkNeedsATeaAndAnAddIn()
    {
        using var game = GameDriver.Start();
        game.DragToCup("strawberry_tea");
        game.Tap("FirstDrinkScreen/Done");
        // Tapping Done with a tea alone must leave the slot unset; the add-in below is what lets
        // the same button finish.
        Assert.False(DrinkModel.cafeDrinkMap[0].isSet);

        game.DragToCup("zelu_addin");
        game.Tap("FirstDrinkScreen/Done");
        // The test chose no lid, so basic_lid is the one the station supplies.
        Assert.True(game.Saved.drinkMenuSlotDataList[0] is { isSet: true, mainTeaKey: "strawberry_tea", addInKey: "zelu_addin", sealKey: "basic_lid" });
        Assert.True(GameController.isCameraOnMainCafe);
        Assert.False(game.IsShown("MenuPanel"));
        Assert.Contains("tutorial_first_drink_done_crafting", game.Analytics);
    }

    [Fact]
    public void OnlyAnOwnedItemThatReachesTheCupChangesIt()
    {
        using var game = AtSlot(2);
        var station = game.Station;
        // The first drag takes an owned tea but lets go away from the cup; the next reaches the
        // cup with a tea that is not owned. Neither may count, and the failed one must not open
        // the shop.
        game.Drag(game.Reach(game.ShelfItem("milk_tea")), new Vector2(150, 800));
        game.DragToCup("green_tea");
        Assert.Equal("", station.mainTeaKey);
        Assert.False(game.IsShown("IngredientShop"));

        // A second tea becomes the topper and a third replaces that; the main tea stays.
        (string, string)[] pours =
            [("milk_tea", ""), ("milk_tea", ""), ("strawberry_tea", "strawberry_tea_topper"), ("butterflypea_tea", "butterflypea_tea_topper")];
        // Pouring milk_tea twice shows that the same tea does not become its own topper.
        // strawberry_tea then takes the topper's place, and butterflypea_tea replaces it.
        foreach (var (tea, topper) in pours)
        {
            game.DragToCup(tea);
            Assert.Equal(("milk_tea", topper), (station.mainTeaKey, station.topperTeaKey));
        }

        // The can is tapped in the middle of a pour, which must not leave the next tea half hidden.
        game.Tap("Station/Trash");
        // An emptied cup is still worth the 3 of its slot.
        Assert.Equal("Value | 3", game.TextOf("Station/Value"));
        game.DragToCup("strawberry_tea");
        game.Tap("Station/Trash");
        // Trashing must also undo the half-finished pour: a fill or alpha left below 1 would carry
        // over to the next tea.
        Assert.True(station.drinkRenderer.Layers.mainTeaImage is { Sprite: null, Fill: 1, Node.Alpha: 1 });
    }

    [Fact]
    public void ACupWithoutATeaNeverReachesItsSlot()
    {
        using var game = AtSlot(0);
        game.Tap("Station/Trash");
        game.Tap("Steps/Lid");
        game.DragToCup("basic_lid");
        game.Tap("CraftScreen/Finish");
        // The done step is also asked for directly, so the refusal is shown to be in the station
        // and not just in the button.
        game.Station.GoToDoneStep();
        Assert.False(game.IsShown("DoneStep"));
        Assert.False(game.Station.SetCafeDrinkBasedOnBuiltDrink());
        Assert.Equal("milk_tea", DrinkModel.cafeDrinkMap[0].mainTeaKey);
    }

    [Fact]
    public void CancellingKeepsOnlyWhatTheDoneStepWrote()
    {
        using var game = AtSlot(0);
        var slot = DrinkModel.cafeDrinkMap[0];
        game.Compose(new Recipe("strawberry_tea"));
        game.Tap("CraftScreen/Cancel");
        // The cup held strawberry_tea but the done step was not reached, so the slot keeps its old
        // tea.
        Assert.Equal("milk_tea", slot.mainTeaKey);
        Assert.Equal(Vector2.Zero, Camera.Main.Position);

        game.OpenSlot(0);
        Assert.Equal("milk_tea", game.Station.mainTeaKey);
        game.Compose(new Recipe("strawberry_tea"));
        game.Tap("Steps/Lid");
        // Finish enters the done step, which writes the parts to the slot at once. The name typed
        // afterwards is still in the field alone, so cancelling keeps the new tea and loses
        // "Rosy".
        game.Tap("CraftScreen/Finish", 0.4f);
        game.Tap("DoneStep/DrinkName");
        game.Type("Rosy");
        Assert.Equal("Rosy", game.Station.drinkNameInputField.Text);
        game.Tap("CraftScreen/Cancel");
        Assert.Equal(("strawberry_tea", "Drink 1"), (slot.mainTeaKey, slot.drinkName));

        // A name of blanks is not accepted and the slot keeps "Drink 1".
        game.MakeMenuDrink(0, new Recipe("milk_tea"), name: " ");
        Assert.Equal("Drink 1", slot.drinkName);
        Assert.Contains("edited_drinkslot_0", game.Analytics);
    }

    /// <summary>The name in the field, suggested or chosen, is selected when the field is tapped and by Ctrl+A, and typing replaces it.</summary>
    [Fact]
    public void TypingReplacesTheSelectedNameAndASecondTapAddsToIt()
    {
        var save = Saves.PastTutorial();
        save.playerTotalCafeCash = Saves.SlotPrice(2);
        using var game = GameDriver.Start(save);
        var field = game.Station.drinkNameInputField;
        // Types into the focused field and checks its whole text at once, so each call below
        // starts from the text the call before it left.
        void Name(string typed, string shows)
        {
            game.Type(typed);
            Assert.Equal(shows, field.Text);
        }

        game.MakeMenuDrink(2, new Recipe("milk_tea"), name: "Rosy");
        game.Tap("MenuPanel/Slot 3");
        game.Tap("Station/Steps/Lid");
        game.Tap("CraftScreen/Finish", 0.4f);
        game.Tap("DoneStep/DrinkName");
        Assert.True(game.IsShown("DrinkName/Selection"));
        // The selected "Rosy" gives way to "M", after which "int" is appended because typing
        // cleared the selection. Ctrl+A selects "Mint" again for "Chai" to replace.
        Name("M", "M");
        Assert.False(game.IsShown("DrinkName/Selection"));
        Name($"int{Keyboard.SelectAll}", "Mint");
        Assert.True(game.IsShown("DrinkName/Selection"));
        Name("Chai", "Chai");
        // The field already has the focus, so this tap drops the selection and " Latte" is added
        // at the end.
        game.Tap("DoneStep/DrinkName");
        Name(" Latte", "Chai Latte");
        Name($"{Keyboard.SelectAll}\b", "");
        // Nothing is left to select here, and Ctrl+A must cope with that. The return adds no
        // character to the name.
        Name($"{Keyboard.SelectAll}Chai Latte\r", "Chai Latte");
        game.Tap("DoneStep/Add to Menu");
        Assert.Equal("Chai Latte", game.Saved.drinkMenuSlotDataList[2].drinkName);
    }

    [Fact]
    public void AChoiceInThePhotoViewSurvivesClosingTheStation()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.OpenPhotoView(0);
        game.ChooseDecoration("Wallpaper", "sage_green_wallpaper");
        game.LeavePhotoView();
        // The choice must already show in the station's own drink before it is saved; Add to Menu
        // then writes it to the slot.
        Assert.Equal(Art.Get("drink_decor/sage_green_wallpaper"), game.Station.uiDrinkToCraft.wallpaperImage.Sprite);

        game.Tap("DoneStep/Add to Menu");
        Assert.Equal("sage_green_wallpaper", game.Saved.drinkMenuSlotDataList[0].wallpaperKey);
    }

    [Fact]
    public void SecondToppingsStayLockedWithoutTheGems()
    {
        using var game = AtSlot(0);
        game.Tap("Steps/Topping2");
        game.Tap("Station/Unlock");
        // A next page would also mean that the toppings had been laid out behind the lock.
        Assert.False(game.IsShown("Station/milk_foam_topping") || game.IsShown("Station/NextPage"));
        Assert.Equal(10, PlayerModel.totalCafeGems);
        Assert.Contains("iap_topping_2_purchase_False", game.Analytics);
    }

    [Fact]
    public void EveryItemIsOnExactlyOnePage()
    {
        using var game = GameDriver.Start(Saves.Late());
        game.OpenSlot(0);
        // The shelves stand in the order of the crafting steps. Toppings come twice because the
        // topping and second topping steps offer the same items.
        IEnumerable<string>[] shelves =
        [
            .. new[] { DrinkModel.GetAllTeas(), DrinkModel.GetAllAddIns(), DrinkModel.GetAllToppings(), DrinkModel.GetAllToppings() }
                .Select(items => items.Select(item => item.ingredientKey)),
            DrinkModel.allDrinkSeals.Select(lid => lid.drinkSealKey),
        ];
        foreach (var expected in shelves)
        {
            Assert.False(game.IsShown("Station/PreviousPage"));
            var seen = game.Shown<Draggable>().ConvertAll(item => item.ingredientKey);
            // Pages are read until there is no next one. The keys are compared in order, so an
            // item that is missing, repeated or out of place fails.
            while (game.IsShown("Station/NextPage"))
            {
                game.Tap("Station/NextPage", 0);
                seen.AddRange(game.Shown<Draggable>().Select(item => item.ingredientKey));
            }

            Assert.Equal(expected, seen);
            // The lid shelf is the last and has no Next, so Finish is tapped there.
            game.Tap(game.IsShown("Station/Next") ? "Station/Next" : "CraftScreen/Finish");
        }
    }

    [Theory]
    [InlineData("royal_milk_tea", "", true)]
    [InlineData("", "bat_lid", false)]
    public void ASpecialTopperIsReportedAndASpecialLidIsNot(string secondTea, string lid, bool reported)
    {
        using var game = GameDriver.Start(Saves.Late());
        game.MakeMenuDrink(0, new Recipe("milk_tea", secondTea, Lid: lid));
        Assert.Equal(reported, game.Analytics.Contains("special_ingredient_used_in_cafe_drink", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTutorialsSecondDrinkSkipsTheSecondToppingBothWays()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        // The station is opened directly because the isSecondDrink flag is what changes the steps,
        // and OpenSlot does not take it.
        game.Cafe.Game.cafeMenuController.OpenDrinkCraftingStation(DrinkModel.cafeDrinkMap[1], isFirstDrink: false, isSecondDrink: true);
        game.Step();
        game.Tap("Steps/Topping");
        game.Tap("Station/Next");
        Assert.Equal(CraftStep.Lid, game.Station.currentCraftStep);
        game.Tap("Station/Back");
        Assert.Equal(CraftStep.Topping, game.Station.currentCraftStep);
    }

    [Theory]
    [InlineData(ToGoOrderType.Lid, "dome_lid", "Dome Lid")]
    [InlineData(ToGoOrderType.DrinkIngredient, "green_tea", "Green Tea")]
    public void AnOrderIsApprovedWithATeaAndTheRequestedItem(ToGoOrderType type, string key, string label)
    {
        using var game = GameDriver.Start(Saves.Middle());
        var station = game.Station;
        // The order is set up first and the screen entered afterwards, in place of the taps that
        // would lead here in play.
        station.BeginDrinkCraftingForToGoOrder(new CafeDrink(0, 0, true, -1), ToGoOrderModel.GenerateToGoOrder(type, key));
        station.Enter(station.craftToGoOrderScreenUI);
        // Each case starts with one half missing: the lid order has its lid but no tea, and the
        // ingredient order has a tea but not the one asked for. The label reads "Needs" in both,
        // so it speaks for the whole approval and not for the item alone.
        game.Compose(type == ToGoOrderType.Lid ? new Recipe("", Lid: key) : new Recipe("milk_tea"));
        Assert.Equal(("Needs " + label, false), (game.TextOf("Requirement"), station.deliverToGoOrderButton.Interactable));

        game.Tap("Steps/DrinkBase");
        // One pour completes either order. green_tea becomes the main tea under the lid, or the
        // second tea on top of milk_tea, and both places count.
        game.DragToCup("green_tea");
        Assert.Equal(("Has " + label, true), (game.TextOf("Requirement"), station.deliverToGoOrderButton.Interactable));
    }

    /// <summary>
    /// The caller disposes the game that is returned.
    /// </summary>
    private static GameDriver AtSlot(int slotNumber)
    {
        var game = GameDriver.Start(Saves.PastTutorial());
        game.OpenSlot(slotNumber);
        return game;
    }

    /// <summary>
    /// The shop stays open after the purchase, so it is closed here to let the next tap reach the
    /// station.
    /// </summary>
    private static void BuyFromShelf(GameDriver game, string key, string infoPanel)
    {
        game.Tap(game.ShelfItem(key));
        game.Tap(infoPanel + "/Buy");
        game.Tap("IngredientShop/Close");
    }

    /// <summary>Serves one customer at a time, and returns what the first with such an order pays.</summary>
    private static int ServeUntil(GameDriver game, Predicate<CustomerDrinkOrder> isWanted)
    {
        // Customers choose their own orders, so the wanted one may take a while. The limit turns a
        // drink that nobody orders into a failure instead of an endless loop, and customers who
        // ask for a new ingredient count towards it.
        for (var served = 0; served < 40; served++)
        {
            while (game.Cafe.Game.customers.Count < 3)
            {
                game.Tap("MainScreen/Promote", 0.1f);
            }

            game.WaitUntil(() => Ordering() != null);
            var customer = Ordering()!;
            // Order and cash are read before the tap, because serving changes the customer and the
            // coins change the cash.
            var (order, isAsking, cash) = (customer.drinkOrder, customer.isCustomerRequestingNewIngredient, PlayerModel.totalCafeCash);
            game.Tap(customer);
            // A customer asking for a new ingredient leaves no coins to wait for, so the loop
            // moves on.
            if (!isAsking)
            {
                game.WaitUntil(() => Coins() != null);
                game.Wait(1);
                game.Tap(Coins()!);
                // The coins of unwanted orders are collected too; otherwise they would still lie
                // there and be mixed up with the next payment.
                if (isWanted(order))
                {
                    return PlayerModel.totalCafeCash - cash;
                }
            }
        }

        throw new InvalidOperationException("Nobody ordered the drink.");

        CustomerAI? Ordering() => game.Cafe.Game.customers.Find(customer => customer.currentState == CustomerState.ordering);

        CoinDropSpotController? Coins() => game.Shown<CoinDropSpotController>().Find(spot => spot.totalCurrencyValue > 0);
    }
}
