namespace Kavendi.Tools;

/// <summary>What a player does in the magic den. Each begins and ends on the cafe's main screen unless it says otherwise.</summary>
public static class DenDriving
{
    /// <summary>The buttons of the feed pop-up. The egg is free three times a day, and then costs a video or a ticket.</summary>
    public enum Meal
    {
        Egg,
        Leaf,
        Gem,
    }

    extension(GameDriver game)
    {
        /// <summary>Buys the den; its three gift trinkets are left on the floor.</summary>
        public void UnlockDen()
        {
            game.Tap("UnlockMagicDen/Unlock");
            game.Wait(1.3);
        }

        /// <summary>Feeds the creature and sits through any video. False if that meal was not to be had.</summary>
        public bool FeedCreature(Meal meal = Meal.Egg)
        {
            var feeding = game.Get<ZadadeInCafe>();
            game.Tap(feeding.zadadeGFX);
            if (game.IsShown($"FeedPanel/{meal}"))
            {
                game.Tap($"FeedPanel/{meal}");
                game.WaitUntil(() => feeding.isInteractionEnabled, 20);
            }

            var wasFed = !feeding.zadadeFeedPopupPanel.IsShown;
            if (!wasFed)
            {
                game.Tap("FeedPanel/Close");
            }

            return wasFed;
        }

        /// <summary>Taps every trinket on the floor, and returns how many went into the storage.</summary>
        public int PickUpTrinkets()
        {
            var count = game.Shown<TrinketWorld>().Count;
            if (count > 0)
            {
                game.PanTo(game.Cafe.Rooms.MagicDen);
                game.WaitUntil(() => !TapATrinket(game), 5 + count, "the den's floor to be cleared");
                game.Wait(GameDriver.Pause);
            }

            return count;
        }

        /// <summary>Runs an experiment from start to finish; returns the ingredient's key or the text of a failure.</summary>
        public string RunExperiment(params IReadOnlyList<TrinketType> kinds)
        {
            game.OpenExperimentTable();
            game.StartExperiment(kinds);
            var result = game.ShowExperimentResults();
            game.Tap("ResultPanel/Close");
            game.Tap("ExperimentScreen/Close");
            return result;
        }

        public void OpenExperimentTable() => game.Tap(game.Get<ExperimentTableGfx>());

        /// <summary>On the table's screen: drags the trinkets onto the slots, in order.</summary>
        public void FillSlots(params IReadOnlyList<TrinketType> kinds)
        {
            foreach (var (kind, slot) in kinds.Zip(game.Get<ExperimentTableUIController>().Slots))
            {
                game.Drag(game.Find($"ExperimentScreen/{kind}"), slot.Node);
            }
        }

        /// <summary>On the table's screen.</summary>
        public void StartExperiment(params IReadOnlyList<TrinketType> kinds)
        {
            game.FillSlots(kinds);
            game.Tap("ExperimentScreen/Experiment");
        }

        /// <summary>On the table's screen: waits for the running experiment, and leaves its result pop-up open.</summary>
        public string ShowExperimentResults()
        {
            var table = game.Get<ExperimentTableUIController>();
            game.WaitUntil(() => table.isExperimentDone, 12);
            game.Tap(table.showResultsButton);
            return table.resultInfoUIController.result;
        }
    }

    /// <summary>The trinkets of a recipe that is still locked and that the storage can supply, if there is one.</summary>
    public static IReadOnlyList<TrinketType>? RecipeAtHand() => ExperimentModel.validExperimentOutcomes
        .Where(recipe => !DrinkModel.allIngredientsMap[recipe.resultKey].isUnlockedByExperiment)
        .Select(recipe => recipe.trinketTypesForCombo)
        .FirstOrDefault(kinds => kinds.CountBy(kind => kind).All(need => Stored(need.Key) >= need.Value));

    private static int Stored(TrinketType kind) => ExperimentModel.trinketStorage.GetTrinkets().Find(stack => stack.trinketType == kind)?.amount ?? 0;

    /// <summary>Taps one that can be hit, if any can; false once none is left.</summary>
    private static bool TapATrinket(GameDriver game)
    {
        var lying = game.Shown<TrinketWorld>();
        if (lying.Where(trinket => trinket.isClickingEnabled).Select(trinket => game.PointOn(trinket.Node)).FirstOrDefault(point => point != null) is { } point)
        {
            game.TapAt(point);
        }

        return lying.Count > 0;
    }
}
