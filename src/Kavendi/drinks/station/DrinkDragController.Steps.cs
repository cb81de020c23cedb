/*
 * Moves a crafting run from step to step by switching nodes on and off, and turns the pages of the
 * current step's shelf. The navigation methods meet in ShowStep, which records the step and lets
 * ShowOnly settle what is visible before the shelf is paged. The first drink has no shelf of its
 * own here, so it goes through ShowOnly with no step and then shows its own node. Every shelf
 * carries its own pageIndex, which is the page a step opens at, and ResetIngredientsAndDrinkSeals
 * sets all of them back to 0.
 */
namespace Kavendi;

// The steps of a run, each with its shelf of pages.
public sealed partial class DrinkDragController
{
    public StationShelf drinkBaseCraftStepSceneObjects = null!;
    public StationShelf addInCraftStepSceneObjects = null!;
    public StationShelf toppingCraftStepSceneObjects = null!;
    public StationShelf topping2CraftStepSceneObjects = null!;
    public StationShelf lidCraftStepSceneObjects = null!;
    /// <summary>
    /// Stands in for the second topping shelf until the player has unlocked it.
    /// </summary>
    public Node topping2LockedCraftStepUI = null!;
    public Node firstDrinkCraftStepSceneObjects = null!;

    /// <summary>What every step shows and the done step and the first drink do not, the trash can among it.</summary>
    public Node[] stepControls = [];
    public TrashDrinkCrafting trash = null!;
    public LeftButtonDrinkCrafting leftButton = null!;
    public RightButtonDrinkCrafting rightButton = null!;
    /// <summary>
    /// Also read by AddToCup, where it decides whether a topping is the first or the second.
    /// </summary>
    public CraftStep currentCraftStep = CraftStep.DrinkBase;

    /// <summary>The done step counts as Lid; Ingredient and Done are never current.</summary>
    public enum CraftStep
    {
        /// <summary>
        /// The numbers do not follow the order of a run, which is DrinkBase, AddIn, Topping,
        /// Topping2, Lid.
        /// </summary>
        Ingredient = 0,
        Lid = 1,
        DrinkBase = 2,
        AddIn = 3,
        Topping = 4,
        Done = 5,
        Topping2 = 6,
    }

    /// <summary>
    /// Topping2 yields its shelf even while the locked offer is shown instead; that shelf's node is
    /// then inactive.
    /// </summary>
    public StationShelf CurrentShelf => currentCraftStep switch
    {
        CraftStep.Lid => lidCraftStepSceneObjects,
        CraftStep.AddIn => addInCraftStepSceneObjects,
        CraftStep.Topping => toppingCraftStepSceneObjects,
        CraftStep.Topping2 => topping2CraftStepSceneObjects,
        _ => drinkBaseCraftStepSceneObjects,
    };

    /// <summary>Whether the cup holds something from a step's shelf.</summary>
    public bool HasPartOf(CraftStep step) => step switch
    {
        CraftStep.Lid => sealKey,
        CraftStep.AddIn => addInKey,
        CraftStep.Topping => toppingKey,
        CraftStep.Topping2 => topping2Key,
        _ => mainTeaKey,
    } != "";

    /// <summary>
    /// The indexes are zeroed before restocking, because the restock ends by showing the current
    /// shelf at its stored index.
    /// </summary>
    public void ResetIngredientsAndDrinkSeals()
    {
        drinkBaseCraftStepSceneObjects.pageIndex = addInCraftStepSceneObjects.pageIndex = toppingCraftStepSceneObjects.pageIndex =
            topping2CraftStepSceneObjects.pageIndex = lidCraftStepSceneObjects.pageIndex = 0;
        GenerateIngredientsAndSealsPages();
    }

    /// <summary>
    /// Restocks all the shelves but redraws only the current one; the others are paged when
    /// ShowStep opens them.
    /// </summary>
    public void GenerateIngredientsAndSealsPages()
    {
        // A carried item comes from one of the slots about to be restocked, so the drag has to end
        // first.
        EndDrag();
        drinkBaseCraftStepSceneObjects.Stock(DrinkModel.GetAllTeas());
        addInCraftStepSceneObjects.Stock(DrinkModel.GetAllAddIns());
        toppingCraftStepSceneObjects.Stock(DrinkModel.GetAllToppings());
        topping2CraftStepSceneObjects.Stock(DrinkModel.GetAllToppings());
        lidCraftStepSceneObjects.Stock(DrinkModel.allDrinkSeals);
        UpdateIngredientPages(CurrentShelf.pageIndex, CurrentShelf);
    }

    /// <summary>
    /// The arrows go by the index on the shelf after ShowPage. With three pages, index 0 shows only
    /// the right arrow, 1 shows both and 2 only the left; a single page shows neither.
    /// </summary>
    public void UpdateIngredientPages(int indexForCraftStep, StationShelf shelf)
    {
        Log.Debug($"{shelf.PageCount} pages");
        shelf.ShowPage(indexForCraftStep);
        // A hidden shelf gets no arrows, which covers the locked second topping offer.
        leftButton.Node.SetActive(shelf.Node.ActiveSelf && shelf.pageIndex > 0);
        rightButton.Node.SetActive(shelf.Node.ActiveSelf && shelf.pageIndex < shelf.PageCount - 1);
    }

    public void RightArrowButtonClicked() => TurnPage(1);

    public void LeftArrowButtonClicked() => TurnPage(-1);

    /// <summary>
    /// Opens the teas at their first page, whereas GoBackToDrinkBaseStep keeps the page that was
    /// left.
    /// </summary>
    public void StartDrinkBaseStep()
    {
        drinkBaseCraftStepSceneObjects.pageIndex = 0;
        drinkValueContainer.Show();
        GoBackToDrinkBaseStep();
    }

    public void GoBackToDrinkBaseStep() => ShowStep(CraftStep.DrinkBase);

    public void GoToAddInStep() => ShowStep(CraftStep.AddIn);

    public void GoToToppingStep() => ShowStep(CraftStep.Topping);

    public void GoToLidStep() => ShowStep(CraftStep.Lid);

    /// <summary>The tutorial's second drink passes over this step, in either direction.</summary>
    public void GoToTopping2Step()
    {
        if (!is2ndDrinkTutorial)
        {
            ShowStep(CraftStep.Topping2);
        }
        else if (currentCraftStep == CraftStep.Lid)
        {
            // Coming from the lid means going back, so the skip lands on the first topping.
            GoToToppingStep();
        }
        else if (currentCraftStep == CraftStep.Topping)
        {
            // Coming from the first topping means going on, so the skip lands on the lid. From any
            // other step the call does nothing.
            GoToLidStep();
        }
    }

    /// <summary>
    /// The step is opened again whatever the outcome, so that ShowOnly reads hasUnlocked2ndToppings
    /// afresh and picks the shelf or the offer. Failed attempts are reported too.
    /// </summary>
    public void BuyTopping2IAP()
    {
        var bought = PlayerModel.PurchaseSecondToppingsOnAllDrinks();
        GoToTopping2Step();
        Report.ToFirebase($"iap_topping_2_purchase_{bought}");
        if (bought)
        {
            Sounds.Play(Sounds.Purchase);
            cupEffects.Celebrate();
        }
    }

    /// <summary>
    /// The order matters: HideSteps also hides the first drink's node, so showing it has to come
    /// last. currentCraftStep is left as it was.
    /// </summary>
    public void StartFirstDrinkCraftStep()
    {
        HideSteps();
        firstDrinkCraftStepSceneObjects.Show();
    }

    public void ToggleDrinkBases(bool active) => drinkBaseCraftStepSceneObjects.Node.SetActive(active);

    public void ToggleAddIns(bool active) => addInCraftStepSceneObjects.Node.SetActive(active);

    public void ToggleTopping(bool active) => toppingCraftStepSceneObjects.Node.SetActive(active);

    /// <summary>
    /// While active, exactly one of the shelf and the offer is visible; otherwise neither is.
    /// </summary>
    public void ToggleTopping2(bool active, bool isUnlocked)
    {
        topping2CraftStepSceneObjects.Node.SetActive(active && isUnlocked);
        topping2LockedCraftStepUI.SetActive(active && !isUnlocked);
    }

    /// <summary>
    /// The finish button takes the place that the Next button has in the other steps, so it comes
    /// and goes with the lids.
    /// </summary>
    public void ToggleLids(bool active)
    {
        lidCraftStepSceneObjects.Node.SetActive(active);
        finishButton.Node.SetActive(active);
    }

    /// <summary>
    /// CurrentShelf depends on the recorded step, and the arrows depend on the shelf being active,
    /// so recording, showing and paging must keep this order.
    /// </summary>
    private void ShowStep(CraftStep step)
    {
        currentCraftStep = step;
        ShowOnly(step);
        UpdateIngredientPages(CurrentShelf.pageIndex, CurrentShelf);
    }

    private void HideSteps() => ShowOnly(null);

    /// <summary>
    /// A null step equals none of the enum's values, so it hides every shelf, the offer, the finish
    /// button and the step controls.
    /// </summary>
    private void ShowOnly(CraftStep? step)
    {
        ToggleDrinkBases(step == CraftStep.DrinkBase);
        ToggleAddIns(step == CraftStep.AddIn);
        ToggleTopping(step == CraftStep.Topping);
        ToggleTopping2(step == CraftStep.Topping2, PlayerModel.hasUnlocked2ndToppings);
        ToggleLids(step == CraftStep.Lid);
        Array.ForEach(stepControls, control => control.SetActive(step != null));
        firstDrinkCraftStepSceneObjects.Hide();
        doneStepUI.Hide();
        dragInstruction.Node.Hide();
    }

    /// <summary>
    /// No bounds are checked here; UpdateIngredientPages hides the arrow that would lead past
    /// either end.
    /// </summary>
    private void TurnPage(int direction)
    {
        UpdateIngredientPages(CurrentShelf.pageIndex + direction, CurrentShelf);
        Sounds.Play(Sounds.Page);
    }
}
