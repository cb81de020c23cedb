/*
 * Works out a fresh cue at each call from the crafting station, the customers and the open
 * screens, instead of following a script, so the advice still fits when the player undoes
 * something or wanders off. Conditions are tried in order, and the first that holds gives the cue.
 * A default cue has the kind None and keeps the tutorial out of sight. Only isFinishing and
 * hasLookedAround are remembered between calls.
 */
using CraftStep = Kavendi.DrinkDragController.CraftStep;

namespace Kavendi;

/// <summary>The cues for the stretches in which the player is free: each names the best next move from wherever things stand.</summary>
internal sealed class TutorialHints(GameController game, TutorialTargets targets)
{
    public const string NewTea = GameController.TutorialTeaKey;

    private readonly DrinkDragController station = game.cafeMenuController.drinkDragController;

    /// <summary>The gift has been seen, and the menu under it is still open.</summary>
    private bool isFinishing;
    /// <summary>
    /// Never goes back to false, so the advice to look around doesn't return once the player has
    /// done so.
    /// </summary>
    private bool hasLookedAround;

    /// <summary>
    /// The new tea counts as the main tea or as the topper, where it has a key of its own.
    /// </summary>
    private bool UsesNewTea => station.mainTeaKey == NewTea || station.topperTeaKey == DrinkModel.mainTeaToTopperTeaKey[NewTea];

    /// <summary>Said from the wall: beside the customer, the speech would sway with every step.</summary>
    public static Cue On(CustomerAI? customer, CueKind kind, string line, string pose = "wave") =>
        new(kind, line, customer?.Node, pose) { AlsoLit = customer?.thoughtBubble.Node, SpeechY = TutorialLayout.OnTheWall };

    /// <summary>A hint said from the wall, where it covers nothing that the player needs.</summary>
    public static Cue Remark(string line, Node? target = null) => new(CueKind.Hint, line, target) { SpeechY = TutorialLayout.OnTheWall };

    /// <summary>
    /// Asks for the first missing part: a tea, then the pearls, then Done. A cup that loses its tea
    /// gets the first cue again.
    /// </summary>
    public Cue FirstDrink()
    {
        var hand = station.dragInstruction;
        var cue = !station.HasPartOf(CraftStep.DrinkBase) ? ToCup("Hi, I’m Ravu! Drag a tea and some pearls into the cup.", hand.startTarget)
            : !station.HasPartOf(CraftStep.AddIn) ? ToCup("Lovely. Now drag in those chewy little pearls!", hand.start2ndTarget)
            : new Cue(CueKind.Hint, "Ooh, I’ve never seen anything like it! Tap Done.", station.firstDrinkDoneButton.Node, "starry");
        return cue with { SpeechY = TutorialLayout.AtTheTop };
    }

    /// <summary>
    /// The new tea comes before everything else: until it is in the cup, the cues lead back to it,
    /// whatever the current shelf.
    /// </summary>
    public Cue SecondDrink() => station.doneStepUI.IsShown
        ? new Cue(CueKind.Hint, "Beautiful! Let’s put it on the menu.", station.doneButton.Node, "starry")
        : (UsesNewTea ? OnwardsWithTea() : BackToTea()) with { SpeechY = TutorialLayout.OverTheCup };

    /// <summary>
    /// Points at an ordering customer first, then at coins, and at the promo button only if nobody
    /// is coming. If none of these applies, the hint has no target.
    /// </summary>
    public Cue Serve(string line) => Remark(line, targets.OrderingCustomer?.Node ?? targets.Coins ?? (targets.IsNobodyComing ? game.promoButton.Node : null));

    public Cue UpToFirstMiniGame()
    {
        var (gift, menu) = (game.giftUIController, game.cafeMenuController.cafeMenuUI);
        // Set while the gift is shown, and kept after that for as long as the menu stays open.
        // Once both are closed it is false, and opening the menu alone doesn't set it again.
        isFinishing = gift.Node.IsShown || (isFinishing && menu.IsShown);
        if (isFinishing)
        {
            // No words here, as the gift pop-up has its own line about tapping.
            return gift.Node.IsShown
                ? new Cue(CueKind.Hint, "", gift.closedGiftAnimationController.Node)
                : new Cue(CueKind.Hint, "More drinks earn us badges. But first, our customers are waiting!", TutorialTargets.CloseButtonOf(menu), "wave")
                {
                    SpeechY = TutorialLayout.OnTheFloor,
                };
        }

        // A counter with a mini-game outranks serving. The serving tips last up to and including
        // ServedAtFirstMiniGame customers; after that there is nothing to say until such a counter
        // turns up.
        return targets.CounterWithMiniGame is { } counter ? AtCounter(CueKind.Aside, "Psst! Brew this one by hand, and it pays extra.", counter)
            : PlayerModel.numCustomersServed <= GameController.ServedAtFirstMiniGame ? Serve(ServingTip())
            : default;
    }

    public Cue PlayMiniGame() =>
        targets.CounterWithMiniGame is { } counter ? AtCounter(CueKind.Hint, "Tap the counter before the drink is done!", counter) : default;

    public Cue PickUpStars() => targets.Stars is { } stars ? Remark("Snacks are paid in stars. Tap them!", stars) : default;

    private static bool IsOnMenu(Ingredient ingredient)
    {
        // A drink that is not set doesn't count, even if it contains the ingredient.
        foreach (var drink in DrinkModel.cafeDrinkMap.Values)
        {
            if (drink.isSet && drink.ContainsIngredient(ingredient.ingredientKey))
            {
                return true;
            }
        }

        return false;
    }

    private static Cue AtCounter(CueKind kind, string line, KitchenCounter counter) =>
        new(kind, line, counter.Node, "wave") { SpeechY = TutorialLayout.BelowTheCounters };

    private string ServingTip()
    {
        // Noted before a tip is chosen, so a look around counts even while the other tip is given.
        hasLookedAround |= !targets.IsWorkFloorInView;
        // A wish that the menu can't meet comes first. The advice to look around needs at least
        // two customers in line, and the empty text leaves Serve's hint without words.
        return targets.OrderingCustomer is { isCustomerRequestingNewIngredient: true } wisher && !IsOnMenu(wisher.requestedIngredient)
            ? "No drink of ours has that yet, so this one will leave. Tap to make room."
            : !hasLookedAround && game.customersWaitingInLine.Count > 1 ? "Our cafe has more rooms! Drag the floor sideways to look around."
            : "";
    }

    private Cue ToCup(string line, Node? item) => new(CueKind.Hint, line, item, "wave") { DragTo = station.dragInstruction.endTarget };

    /// <summary>
    /// Three cases: on another shelf, go back; on the tea shelf with the tea in view, drag it;
    /// otherwise turn the page, since the shelf shows other teas.
    /// </summary>
    private Cue BackToTea() =>
        station.currentCraftStep != CraftStep.DrinkBase ? new Cue(CueKind.Hint, "Don’t forget the Butterfly Pea Tea!", StepButton("Back"))
        : TutorialTargets.ShelfItem(station.drinkBaseCraftStepSceneObjects, NewTea) is { } tea ? ToCup("Drag the Butterfly Pea Tea into the cup.", tea)
        : new Cue(CueKind.Hint, "Our new tea is on the first page.", station.leftButton.Node);

    /// <summary>
    /// An item is suggested only if its part is still missing and it is on the shelf now; otherwise
    /// the case falls through. With pearls already in, the add-in shelf leads to Next, while the
    /// lid shelf leads to Finish, as no shelf follows it.
    /// </summary>
    private Cue OnwardsWithTea() => station.currentCraftStep switch
    {
        CraftStep.AddIn when !station.HasPartOf(CraftStep.AddIn) && TutorialTargets.ShelfItem(station.addInCraftStepSceneObjects, "zelu_addin") is { } zelu =>
            ToCup("Everything is better with zelu.", zelu),
        CraftStep.Topping when !station.HasPartOf(CraftStep.Topping)
            && TutorialTargets.ShelfItem(station.toppingCraftStepSceneObjects, "milk_foam_topping") is { } foam =>
            ToCup("How about some foam on top?", foam),
        CraftStep.Lid when !station.HasPartOf(CraftStep.Lid) && TutorialTargets.ShelfItem(station.CurrentShelf, DrinkSeal.DefaultKey) is { } lid =>
            ToCup("And a lid, so that nothing spills.", lid),
        CraftStep.Lid => new Cue(CueKind.Hint, "All done? Then tap Finish!", station.finishButton.Node, "happy"),
        _ => new Cue(CueKind.Hint, "Yum! On to the next shelf.", StepButton("Next"), "happy"),
    };

    /// <summary>
    /// Searches the current shelf alone, so the hand points at the button of the shelf in use.
    /// </summary>
    private Node? StepButton(string name) => TutorialTargets.ChildNamed(station.CurrentShelf.Node, name);
}
