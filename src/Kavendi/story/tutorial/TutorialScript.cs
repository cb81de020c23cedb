/*
 * Builds the ordered list of tutorial steps. Each step is a named screen under the tutorial
 * manager's node with a TutorialPrompt that works out its cue whenever asked, so the lambdas here
 * run during play and not while the list is built. Talk steps end on a tap; steps made through
 * Action carry a marker that leaves their ending to the game. AddSteps calls the chapter methods
 * in playing order, and they append to one shared list through Step.
 */
using static Kavendi.DecorItemPlacement;

namespace Kavendi;

/// <summary>
/// The tutorial's steps in order, with what Ravu says and points at. Saves hold a step's index, and the step that
/// lifts the lock must be the last before <see cref="GameController.FirstResumableTutorialStep"/>.
/// </summary>
internal sealed class TutorialScript(CafeScene cafe)
{
    public const string ComicStep = "IntroComic";

    private const string KeepServing = "Keep serving! Tap the customers, then their coins.";

    private readonly GameController game = cafe.Game;
    private readonly TutorialTargets targets = new(cafe);
    /// <summary>
    /// The position in this list is the number that the manager counts with: ActionCreateDrink is
    /// 0, the comic 1, RavuWelcomes 2. A step inserted early shifts each later one.
    /// </summary>
    private readonly List<Node> steps = [];

    /// <summary>
    /// Call it once per instance: a second call would append the whole script again to the same
    /// list.
    /// </summary>
    public Node[] AddSteps()
    {
        var hints = new TutorialHints(game, targets);
        AddOpening(hints);
        AddFirstSale();
        AddPromotion(hints);
        AddSecondDrink(hints);
        AddAfterwards(hints);
        return [.. steps];
    }

    private void AddOpening(TutorialHints hints)
    {
        Action("ActionCreateDrink", hints.FirstDrink);
        // An empty cue has neither line nor target, so the view shows no speech, ring or hand
        // during the comic.
        Action(ComicStep, static () => default);
        Talk("RavuWelcomes", "Welcome to our cafe! It’s a bit bare. Customers need somewhere to wait.", "happy+wave", () => targets.Spot(wait1));
        Demand("ActionClickFurnitureForWait1", "Let’s look at the furniture.", () => game.furnitureButton);
        Demand("ActionClickWait1", "Pick the first waiting spot.", () => targets.FurnitureTile(wait1));
        DemandFurniture("ActionClickUseWait1", "This one is free. Let’s put it down!");
    }

    private void AddFirstSale()
    {
        // Unlike Waits, setting WhileWaiting alone does not hold the step back. The remark serves
        // when the game ends the step before with a wait; otherwise this line shows at once.
        Step("RavuBusy", () => TutorialHints.On(
            targets.OrderingCustomer, CueKind.Talk, "A customer! Oh my, my hands are shaking. Could you help?", "surprised"))
            .WhileWaiting = static () => TutorialHints.Remark("Shh… I think I hear somebody at the door.");
        Action("ActionClickCustomerTakeOrder", () => TutorialHints.On(targets.OrderingCustomer, CueKind.Demand, "Tap the customer to take the order."));
        Talk("RavuNoticesNoCounter", "Oh no! We have no counter to make the drink on!", "surprised", () => targets.Spot(kitchen1));
        Demand("ActionClickFurnitureForCounter1", "Quick, back to the furniture!", () => game.furnitureButton);
        Demand("ActionClickCounter1", "Pick the first counter.", () => targets.FurnitureTile(kitchen1));
        DemandFurniture("ActionClickBuyCounter1", "This one is perfect, and it’s free too.");
        Talk("RavuPickupMoney", "They love it! And look, they paid us!", "starry", () => targets.Coins)
            .WhileWaiting = static () => TutorialHints.Remark("The counter makes the drink all by itself. Here it comes…");
        Demand("ActionPickupMoney", "Tap the coin to pick it up.", () => targets.Coins);
    }

    private void AddPromotion(TutorialHints hints)
    {
        Talk("RavuWantsCustomers", "Our first sale! Now let’s tell the whole town we’re open.", "happy+cheer");
        Demand("ActionClickStartPromo", "Tap Promote to spread the word.", () => game.promoButton.Node);
        // The slider's node is read while the script is built, unlike the button inside the
        // lambda, so the slider must exist by then. It widens the lit area, while the button stays
        // the target that taps pass through to.
        Demand("ActionClickKeepTapping", "That’s it. Keep tapping!", () => game.promoButton.Node, game.promoteSlider.Node);
        Demand("ActionClickAlmostDonePromo", "Fill the bar to invite a customer.", () => game.promoButton.Node, game.promoteSlider.Node);
        Talk("RavuSuggestsSale", "Here comes one! But I know how to draw a whole crowd…", "starry");
        Demand("ActionClick15x", "This button promotes fifteen times.", () => game.promoX15MainButton.Node);
        Demand("ActionClickWatch15x", "Let’s hold an opening sale!", () => game.promoX15TutorialButton.Node);
        Waits(
            Talk("RavuSaysBuyWait2", "They’re lining up next door! We need room for one more.", "surprised", () => targets.Spot(wait2)),
            () => hints.Serve(KeepServing));
        Demand("ActionClickFurnitureForWait2", "You know the way: furniture!", () => game.furnitureButton);
        Demand("ActionClickWait2", "Pick the second waiting spot.", () => targets.FurnitureTile(wait2));
        DemandFurniture("ActionClickBuyWait2", "Now two customers can order at once.");
    }

    private void AddSecondDrink(TutorialHints hints)
    {
        var menu = game.cafeMenuController;
        Step("RavuSaysAddNewIngredient", () => TutorialHints.On(
            targets.WishingCustomer, CueKind.Talk, "Butterfly Pea Tea? That isn’t on our menu yet!", "surprised"))
            .WhileWaiting = () => hints.Serve(KeepServing);
        Demand("ActionClickMenuButton", "Let’s invent a drink. Open the menu.", () => game.cafeMenuButton);
        // The slot may already be owned while this step is current, so the line is chosen anew
        // each time. Ownership is read from the same map entry, 1, that SecondSlot points at.
        Action("ActionClickBuyMenuSlot", () => new Cue(
            CueKind.Demand,
            DrinkModel.cafeDrinkMap[1].doesOwnDrinkSlot ? "It’s ours! Tap it again to make the drink." : "Buy a second slot on the menu.",
            targets.SecondSlot));
        Talk("RavuNeedsNewTea", "Hmm, that tea is still locked. We’ll have to buy some.", "sad",
            () => TutorialTargets.ShelfItem(menu.drinkDragController.drinkBaseCraftStepSceneObjects, TutorialHints.NewTea));
        Demand("ActionClickOpenIngredientShop", "Off to the shop!", () => menu.drinkDragController.ingredientShopButton.Node);
        Demand("ActionClickButterflyPeaTea", "There it is, the blue one.", () => targets.TeaTile(TutorialHints.NewTea));
        Demand("ActionBuyButterflyPeaTea", "Buy it once, and it’s ours for good.", () => targets.BuyIngredientButton);
        Talk("RavuLovesNewTea", "So pretty! Finer ingredients make a drink worth more.", "starry", () => targets.TeaTile(TutorialHints.NewTea));
        Demand("ActionCloseIngredientsUI", "Now back to our cup.", () => TutorialTargets.CloseButtonOf(game.cafeIngredientsUI));
        Action("ActionFinish2ndDrinkSlot", hints.SecondDrink);
    }

    // A restart shows any of these at once, so each says the same whether it is shown or not, and only when it makes sense.
    private void AddAfterwards(TutorialHints hints)
    {
        // This step carries no ActionTutorialStep, so a tap can end it, while the two after it
        // leave taps without effect.
        Waits(Step("RavuSaysPlayMiniGame", hints.UpToFirstMiniGame), hints.UpToFirstMiniGame).IsObsolete = () => targets.IsMiniGameOpen;
        Action("ActionClickBrewMiniGame", hints.PlayMiniGame).WhileWaiting = hints.PlayMiniGame;
        Waits(Action("ActionPickupStars", hints.PickUpStars), hints.PickUpStars);
    }

    /// <summary>
    /// The marker makes the manager keep the step hidden even when the one before ends without a
    /// wait; StopWaitAndShowTutorialStep then shows it. Until then the prompt answers with
    /// meanwhile.
    /// </summary>
    private static TutorialPrompt Waits(TutorialPrompt step, Func<Cue> meanwhile)
    {
        step.Node.Add(new WaitToShowTutorialStep());
        step.WhileWaiting = meanwhile;
        return step;
    }

    /// <summary>
    /// Without about, the speech gets the fixed height 290. With it the height stays null and the
    /// view places the speech below or above the target; if about finds nothing, it measures from
    /// the middle of the screen.
    /// </summary>
    private TutorialPrompt Talk(string name, string line, string pose, Func<Node?>? about = null) =>
        Step(name, () => new Cue(CueKind.Talk, line, about?.Invoke(), pose) { SpeechY = about == null ? TutorialLayout.OnTheWall : null });

    private void Demand(string name, string line, Func<Node?> target, Node? alsoLit = null) =>
        Action(name, () => new Cue(CueKind.Demand, line, target(), "wave") { AlsoLit = alsoLit });

    private void DemandFurniture(string name, string line) =>
        Action(name, () => new Cue(CueKind.Demand, line, targets.UseFurnitureButton, "wave") { SpeechY = TutorialLayout.AtTheTop });

    private TutorialPrompt Action(string name, Func<Cue> cue) => Step(name, cue).With(node => node.Add(new ActionTutorialStep()));

    /// <summary>
    /// The name becomes the node's name, which CompleteStep compares. If a step is renamed here but
    /// not at its callers, that call returns false and the tutorial stays put.
    /// </summary>
    private TutorialPrompt Step(string name, Func<Cue> cue)
    {
        steps.Add(game.tutorialManager.Node.Screen(name, Layers.Tutorial));
        return steps[^1].Add(new TutorialPrompt(cue));
    }
}
