namespace Kavendi;

internal static class TutorialLayout
{
    private static readonly string[] Steps =
    [
        "ActionCreateDrink", "IntroComic", "RavuWelcomes", "ActionClickFurnitureForWait1", "ActionClickWait1", "ActionClickUseWait1",
        "RavuBusy", "ActionClickCustomerTakeOrder", "RavuNoticesNoCounter", "ActionClickFurnitureForCounter1", "ActionClickCounter1",
        "ActionClickBuyCounter1", "RavuPickupMoney", "ActionPickupMoney", "RavuWantsCustomers", "ActionClickStartPromo",
        "ActionClickKeepTapping", "ActionClickAlmostDonePromo", "RavuSuggestsSale", "ActionClick15x", "ActionClickWatch15x",
        "RavuSaysBuyWait2", "ActionClickFurnitureForWait2", "ActionClickWait2", "ActionClickBuyWait2", "RavuSaysAddNewIngredient",
        "ActionClickMenuButton", "ActionClickBuyMenuSlot", "RavuNeedsNewTea", "ActionClickOpenIngredientShop",
        "ActionClickButterflyPeaTea", "ActionBuyButterflyPeaTea", "RavuLovesNewTea", "ActionCloseIngredientsUI",
        "ActionFinish2ndDrinkSlot", "RavuSaysPlayMiniGame", "ActionClickBrewMiniGame", "ActionPickupStars",
    ];

    public static void Add(CafeScene cafe)
    {
        var manager = cafe.Game.tutorialManager;
        manager.tutorialSteps = [.. Steps.Select(name => AddStep(manager.Node, name))];
        cafe.Game.comicStepper = ComicLayout.Add(manager.tutorialSteps[1]);
        cafe.Game.comicStepper.OnIntroComicDone += cafe.Game.IntroComicDone;
    }

    private static Node AddStep(Node overlay, string name)
    {
        var step = overlay.Screen(name, Layers.Tutorial);
        if (!name.StartsWith("Ravu", StringComparison.Ordinal))
        {
            step.Add(new ActionTutorialStep());
        }

        if (name is "RavuSaysBuyWait2" or "RavuSaysPlayMiniGame" or "ActionPickupStars")
        {
            step.Add(new WaitToShowTutorialStep());
        }

        return step;
    }
}
