/*
 * Works the experiment table by dragging and tapping, from the first gift trinkets to the finished
 * ingredient and the spell book. Most tests begin at an open table with a chosen stock of
 * trinkets, then compare what the slots show with what the store and the save hold. The central
 * rule is that a trinket is in exactly one place, in the store or in a slot, even if the game is
 * saved or closed in the middle of a drag. Running experiments lock the slots, and their result
 * has to be collected before the table is cleared.
 */
using static Kavendi.TrinketType;

namespace Kavendi.Tests;

public class ExperimentTableTests
{
    [Fact]
    public void TheGiftTrinketsBecomeAnIngredientAcrossRestartsAndGoIntoADrink()
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithCash(1_000_000));
        // The den is still locked, so this attempt must open nothing.
        game.OpenExperimentTable();
        Assert.False(game.IsShown("ExperimentScreen") || game.IsShown("ZadadeInCafe"));

        game.UnlockDen();
        // The three gift trinkets lie on the floor at this point, and the restart shows that they
        // come back from the save.
        game.Restart();
        Assert.Equal(3, game.PickUpTrinkets());
        game.Tap("ExperimentTable/Bubble/thought_bubble");
        game.StartExperiment(Heart, Zelu, Heart);
        Assert.Empty(game.Saved.trinketOwnershipList);

        // The experiment finishes while the game is closed. Its trinkets stay in the slots until
        // the result is collected.
        game.Restart(closedFor: TimeSpan.FromSeconds(11));
        game.OpenExperimentTable();
        Assert.Equal([Heart, Zelu, Heart], InSlots(game));
        game.Tap("ExperimentScreen/Results");
        Assert.True(game.Reads("Unlocked Heart Zelu"));
        Assert.Contains("experiment_table_unlocked_heartzelu_addin", game.Analytics);

        game.Restart();
        game.MakeMenuDrink(2, new Recipe("milk_tea", AddIn: "heartzelu_addin"));
        Assert.Equal("heartzelu_addin", game.Saved.drinkMenuSlotDataList[2].addInKey);
    }

    [Fact]
    public void AFailedExperimentTakesItsTimeAndPaysOnceAsItsResultIsShown()
    {
        using var game = AtTheTable((Frog, 1), (Dino, 1), (Pig, 1));
        // With only two trinkets on the table the experiment must not begin. Dragging the pig to
        // the third slot makes it possible.
        game.StartExperiment(Frog, Dino);
        Assert.False(game.Saved.experimentTableOwnership.isExperimentInProgress);
        game.Drag(game.Find("ExperimentScreen/Pig"), game.Find("Slot3"));
        game.Tap("ExperimentScreen/Experiment", pause: 9);
        // Nine seconds are too short for an experiment, so asking for the result must not open the
        // panel yet.
        game.Tap("ExperimentScreen/Results");
        Assert.False(game.IsShown("ResultPanel"));

        game.ShowExperimentResults();
        var payout = game.Get<ExperimentTableUIController>().resultInfoUIController.leavesForResult;
        Assert.Contains(payout, (int[])[10, 20, 30, 40, 50, 60, 70, 80, 90]);
        Assert.True(game.Reads($"+{payout} for your effort"));
        // The payout is saved as soon as the result is shown, while the counter on screen still
        // reads 100. Quitting before Collect therefore loses nothing, and Collect only brings the
        // counter up to date.
        Assert.Equal((100 + payout, "100"), (game.Saved.playerTotalCafeCash, game.TextOf("Hud/Cash")));

        game.Tap("ResultPanel/Collect", pause: 2);
        Assert.Equal($"{100 + payout}", game.TextOf("Hud/Cash"));
        game.Tap("ExperimentScreen/Close");
        // Coming back to the table must find it empty and must not pay again.
        game.OpenExperimentTable();
        Assert.Equal(100 + payout, game.Saved.playerTotalCafeCash);
        Assert.Equal([None, None, None], InSlots(game));
        Assert.Equal(1, Outside.Preferences.GetInt("NumExperimentsDone"));
    }

    [Fact]
    public void ASlotHoldsTheLastTrinketDroppedOnItUntilItIsLocked()
    {
        using var game = AtTheTable((Frog, 2), (Bee, 1), (Pig, 2));
        game.FillSlots(Frog, Bee);
        // The pig lands in the first slot and sends the frog back to the store.
        game.FillSlots(Pig);
        Assert.Equal([Pig, Bee, None], InSlots(game));
        // Dragging from one slot to another moves the trinket and empties the slot it came from.
        game.Drag(game.Find("Slot1"), game.Find("Slot3"));
        Assert.Equal([None, Bee, Pig], InSlots(game));
        // A trinket dropped away from any slot leaves the table.
        game.Drag(game.Find("Slot2"), game.Find("ExperimentScreen/Help"));
        Assert.Equal([None, None, Pig], InSlots(game));

        // Two frogs fill the free slots beside the pig and start the experiment. The three drags
        // that follow must then change nothing.
        game.StartExperiment(Frog, Frog);
        game.FillSlots(Bee);
        game.Drag(game.Find("Slot3"), game.Find("ExperimentScreen/Storage"));
        game.Drag(game.Find("Slot3"), game.Find("Slot1"));
        Assert.Equal([Frog, Frog, Pig], InSlots(game));
        Assert.Equal([(Pig, 1), (Bee, 1)], ExperimentModel.trinketStorage.GetTrinkets().Select(stack => (stack.trinketType, stack.amount)));
    }

    [Fact]
    public void RandomDraggingWithSavesAndRestartsKeepsEveryTrinket()
    {
        // The list is compared with a sorted one, so its kinds must stand in the order of the
        // enum.
        TrinketType[] owned = [Frog, Heart, Heart, Star, Star, Star];
        using var game = AtTheTable((Frog, 1), (Heart, 2), (Star, 3));
        // The fixed seed gives the same drags on each run, so a failure can be repeated.
        var random = new Random(5);
        for (var drag = 1; drag <= 150; drag++)
        {
            // Fetched anew on each pass, because a restart can replace the controller.
            var table = game.Get<ExperimentTableUIController>();
            // Slots are listed twice, so the six entries make them at least as likely to be picked
            // as the stacks in the store, of which there are three at most.
            Node[] places = [.. table.Slots.Concat(table.Slots).Select(slot => slot.Node), .. game.Shown<TrinketButtonInStorage>().Select(stack => stack.Node)];
            // One drag in four ends at a random point of the screen instead of on a slot or stack.
            var to = random.Next(4) == 0 ? new Vector2(random.Next(1080), random.Next(1920)) : random.GetItems(places, 1)[0].ScreenBounds.Center;
            game.Press(random.GetItems(places, 1)[0].ScreenBounds.Center);
            game.MoveTo(new Vector2(540, 400));
            // Saves while the trinket may be in the air, so the save has to count it somewhere.
            ExperimentModel.SaveMagicDenState();
            // Passes 30, 60, 90, 120 and 150 close the game in mid-drag instead of letting go. The
            // trinket that was held must return from the save.
            if (drag % 30 == 0)
            {
                game.Restart();
                game.OpenExperimentTable();
            }
            else
            {
                game.MoveTo(to);
                game.Release();
            }

            var stored = ExperimentModel.trinketStorage.GetTrinkets().SelectMany(stack => Enumerable.Repeat(stack.trinketType, stack.amount));
            // The store and the slots together must hold exactly the six trinkets from the start,
            // with none lost or doubled.
            Assert.Equal(owned, stored.Concat(InSlots(game)).Where(kind => kind != None).Order());
            // One drawn trinket per filled slot means that no stray picture is left behind by a
            // drag.
            Assert.Equal(InSlots(game).Count(kind => kind != None), game.Shown<DraggableTrinketOnTable>().Count);
        }
    }

    [Fact]
    public void TheSpellBookShowsMadeRecipesAndTheHintsOfFinishedVideos()
    {
        using var game = AtTheTable((Heart, 2), (Zelu, 1));
        game.Tap("ExperimentScreen/Close");
        game.RunExperiment(DenDriving.RecipeAtHand()!);
        game.Tap("SpellBookInDen");
        Assert.Equal(["den/trinkets/heart", "den/trinkets/heart", "den/trinkets/zelu"], Recipe(game, "heartzelu_addin"));

        // The page already open is counted before the loop, which then adds one page per tap until
        // Forward is disabled.
        var listed = game.Shown<SpellBookCell>().Count;
        while (game.Find("SpellBookPanel/Forward").Get<Button>().Interactable)
        {
            game.Tap("SpellBookPanel/Forward");
            listed += game.Shown<SpellBookCell>().Count;
        }

        Assert.Equal(79, listed);

        game.Tap("SpellBookPanel/Hint", pause: 1);
        // Closing the video after a second earns no hint. The second video is left to run to its
        // end.
        game.Tap("Video/Close");
        Assert.DoesNotContain(ExperimentModel.experimentHints, hint => hint.hasUnlockedHint);
        game.Tap("SpellBookPanel/Hint");
        game.WaitUntil(() => game.IsShown("ExperimentHintPanel"), 10);
        game.Tap("ExperimentHintPanel/Got it!");
        var granted = game.Saved.experimentHintOwnershipList.Single(hint => hint.hasUnlockedHint);
        // The hinted trinket comes first, and the two kinds not yet known show a placeholder
        // picture.
        Assert.Equal(
            [ExperimentModel.trinketTypeToSprite[granted.trinketHint].Key, "den/unknown_trinket", "den/unknown_trinket"],
            Recipe(game, granted.ingredientKey));
    }

    private static IEnumerable<string> Recipe(GameDriver game, string key)
    {
        var cell = game.Find($"SpellBookPanel/{key}").Get<SpellBookCell>();
        return new[] { cell.trinket1, cell.trinket2, cell.trinket3 }.Select(image => image.Sprite!.Key);
    }

    /// <summary>
    /// An empty slot gives None, so the result has an entry for every slot and positions can be
    /// compared.
    /// </summary>
    private static IEnumerable<TrinketType> InSlots(GameDriver game) =>
        game.Get<ExperimentTableUIController>().Slots.Select(slot => slot.draggableTrinket?.trinket.trinketType ?? None);

    /// <summary>
    /// Returns a running game with the table open. The caller owns it and has to dispose of it.
    /// </summary>
    private static GameDriver AtTheTable(params (TrinketType Kind, int Amount)[] stacks)
    {
        var save = Saves.PastTutorial();
        save.hasUnlockedMagicDen = true;
        save.trinketOwnershipList.AddRange(stacks.Select(stack => new SaveData.TrinketOwnership { trinketType = stack.Kind, amount = stack.Amount }));
        var game = GameDriver.Start(save);
        game.OpenExperimentTable();
        return game;
    }
}
