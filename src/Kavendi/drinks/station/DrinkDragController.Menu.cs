/*
 * Takes the drink of a menu slot from the start of its run to storage. GoToDoneStep writes the
 * cup's recipe into the slot and shows the picture; SetCafeDrinkBasedOnBuiltDrink writes it again
 * with the name and decorations and marks the slot as set. Between the two, the player may go back
 * to the lid step or open the decorate view, which returns through DecorationDone. The methods
 * rely on drinkToBuild, so a run must have begun, and _inDecorationMode tells whether the done
 * step is showing.
 */
namespace Kavendi;

// Composing the drink of a menu slot, down to its done step.
public sealed partial class DrinkDragController
{
    /// <summary>Leads from the lid step to the done step.</summary>
    public Button finishButton = null!;
    public Button doneButton = null!;
    public Button firstDrinkDoneButton = null!;
    public Button ingredientShopButton = null!;
    public Node cancelButton = null!;
    public Node photoshootButton = null!;
    public Node drinkNameContainer = null!;
    public TextField drinkNameInputField = null!;
    public Node doneStepUI = null!;
    public Label decorateDrinkValueText = null!;
    public DrinkPicture uiDrinkToCraft = null!;
    public SlidingCurtain uiTransitionPanel = null!;
    public DecorateDrinkUIController decorateDrinkUIController = null!;

    private bool _inDecorationMode;

    public void BeginDrinkCrafting(CafeDrink cafeDrink, bool isFirstDrinkForCafe, bool isSecondDrinkForCafe)
    {
        BeginRun(cafeDrink, isSecondDrinkForCafe);
        if (isFirstDrinkForCafe)
        {
            StartFirstDrinkCraftStep();
        }
        else
        {
            ShowDecorationElements(true);
        }
    }

    public void HideDecorationElements2ndDrinkTutorial() => ShowDecorationElements(false);

    /// <summary>Writes the recipe into the slot at once; a later cancel does not undo that.</summary>
    public void GoToDoneStep()
    {
        if (!drinkRenderer.HasMainTea())
        {
            return;
        }

        // The done step counts as part of the lid step, which is where GoBackToLidStepFromDone
        // leads.
        currentCraftStep = CraftStep.Lid;
        HideSteps();
        var slot = WriteCupIntoSlot();
        DrinkModel.SetCafeDrink(slot, slot.slotNumber);
        BindPicture();
        ShowValue();
        drinkValueContainer.Hide();
        doneStepUI.Show();
        // While this is set, FollowPointer starts no new drag, so the cup cannot change behind the
        // picture.
        _inDecorationMode = true;
    }

    public void GoBackToLidStepFromDone()
    {
        drinkValueContainer.Show();
        GoToLidStep();
        _inDecorationMode = false;
    }

    /// <summary>True when this is the slot's first drink. A cup without a tea is not stored.</summary>
    public bool SetCafeDrinkBasedOnBuiltDrink()
    {
        if (!drinkRenderer.HasMainTea())
        {
            return false;
        }

        // Comes before the cup is read, so that the stored recipe includes its effect.
        EnsureLid();
        var slot = WriteCupIntoSlot();
        // Has to be read before isSet is overwritten, as the return value and the report depend on
        // it. For an empty slot 3 it is false, which reports "firstset_drinkslot_3" and returns
        // true; storing that slot again reports "edited_drinkslot_3" and returns false.
        var wasSet = slot.isSet;
        slot.isSet = true;
        slot.drinkName = string.IsNullOrWhiteSpace(drinkNameInputField.Text) ? slot.DefaultName : drinkNameInputField.Text;
        // Outside the done step, the slot's decorations are left alone.
        if (_inDecorationMode)
        {
            decorateDrinkUIController.SetDrinkDecorations();
        }

        DrinkModel.SetCafeDrink(slot, slot.slotNumber);
        ReportStoredDrink(slot, wasSet);
        return !wasSet;
    }

    public void StartDecorateView()
    {
        uiTransitionPanel.Pass(() =>
        {
            decorateDrinkUIController.OnDoneDecorating += DecorationDone;
            decorateDrinkUIController.OpenDecorateView(drinkToBuild!);
        });
        Report.Event("export_drink_view_entered", "StartPhotoshootMode", ("SlotNum", drinkToBuild!.slotNumber));
    }

    public void DecorationDone()
    {
        // Undoes the subscription made in StartDecorateView. Left in place, it would add up with
        // each visit, and one tap on done would run this method several times.
        decorateDrinkUIController.OnDoneDecorating -= DecorationDone;
        uiTransitionPanel.Pass(() =>
        {
            decorateDrinkUIController.CloseDecorateView();

            // Closing makes the view forget its choices, and it is asked for them again when the drink is stored.
            BindPicture();
        });
    }

    /// <summary>
    /// Checks teas, toppings and add-in, but not the lid or straw. A topper tea has a key of its
    /// own, which is first turned into that of its main tea, and empty keys are skipped before the
    /// lookup.
    /// </summary>
    public static bool DoesDrinkUseSpecialIngredient(CafeDrink drink)
    {
        string[] keys = [drink.mainTeaKey, TeaOfTopper(drink.topperTeaKey), drink.toppingKey, drink.addInKey, drink.topping2Key];
        return keys.Any(key => key != "" && DrinkModel.allIngredientsMap[key].isSpecialIngredient);
    }

    private static string TeaOfTopper(string topperKey) => topperKey == "" ? "" : DrinkModel.topperTeaKeyToMainKey[topperKey];

    private static void ReportStoredDrink(CafeDrink slot, bool wasSet)
    {
        ReportSlot($"set_drinkslot_{slot.slotNumber}", "SetDrinkSlot");
        ReportSlot($"{(wasSet ? "edited" : "firstset")}_drinkslot_{slot.slotNumber}", wasSet ? "EditedDrinkSlot" : "FirstSetDrinkSlot");
        if (DoesDrinkUseSpecialIngredient(slot))
        {
            ReportSlot("special_ingredient_used_in_cafe_drink", "DrinkSlotUsesSpecialIngredient");
        }

        void ReportSlot(string firebaseEvent, string amplitudeEvent) => Report.Event(firebaseEvent, amplitudeEvent, ("SlotNum", slot.slotNumber));
    }

    /// <summary>
    /// Fetches the slot from the model by its number, so the recipe goes into the model's current
    /// entry, and makes the result the drink being built.
    /// </summary>
    private CafeDrink WriteCupIntoSlot() => drinkToBuild = WithCupRecipe(DrinkModel.cafeDrinkMap[drinkToBuild!.slotNumber]);

    private void BindPicture()
    {
        var slot = drinkToBuild!;
        uiDrinkToCraft.SetDrink(slot);
        // Only the picture gets this straw; the slot's strawKey stays empty.
        if (slot.strawKey == "")
        {
            // The straw that the decorate view gives a drink which has not chosen one.
            uiDrinkToCraft.SetDecoration(DrinkUIObject.GetStrawDecorItem(DrinkDecorationModel.defaultStrawKey));
        }

        decorateDrinkUIController.UseDecorateViewInCraftingStep(slot);
    }

    private void ShowDecorationElements(bool shown)
    {
        cancelButton.SetActive(shown);
        drinkNameContainer.SetActive(shown);
        photoshootButton.SetActive(shown);
    }
}
