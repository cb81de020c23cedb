/*
 * Runs the menu on the cafe wall and the way from it to the drink crafting station and back. A
 * click on the board or on the bar's button ends in OpenMenu. OpenDrinkCraftingStation then hides
 * the pop-up and enters the station, and closing or cancelling the station shows the pop-up again.
 * Update works out the warning badges and the progress count anew from the slots, the cash and
 * callingAttention, so those are the values to change. Tutorial steps are completed along this
 * path, and one of them ends the tutorial.
 */
namespace Kavendi;

/// <summary>The menu board on the wall: it opens the menu, and leads from there to the crafting station and back.</summary>
public sealed class CafeMenuController : Component, IUpdatable
{
    public const string OpenCafeMenuTutorialStep = "ActionClickMenuButton";
    public const string AttentionParameter = "CallAttentionToMenu";

    private const string BuySlotTutorialStep = "ActionClickBuyMenuSlot";
    public const int TutorialGiftCash = 100;
    private const int HintLoops = 2;

    public Node cafeMenuUI = null!;
    public Node craftDrinkScreenUI = null!;
    public Node firstCraftDrinkScreenUI = null!;
    public Node _uiButton = null!;
    public Node _uiButtonWarningIndicator = null!;
    public Node warningIndicator = null!;
    public Label _drinkMenuProgressCountInCafeText = null!;
    public Label _drinkMenuProgressCountUIText = null!;
    public DrinkMenuControl drinkMenuControl = null!;
    public DrinkDragController drinkDragController = null!;
    public DragInstruction firstTimeDrinkDragInstruction = null!;
    public Animator bouncingMenuAnimator = null!;
    public GiftUIController giftUIController = null!;
    public TutorialManager tutorialManager = null!;
    /// <summary>
    /// Changes together with the animator's parameter in CallAttentionToMenu and StopMenuBouncing.
    /// Update reads this field, so the badges stay lit until the bouncing is stopped.
    /// </summary>
    public bool callingAttention;

    /// <summary>
    /// No real count is -1, so the first update writes both labels even when no drink is set.
    /// </summary>
    private int shownCount = -1;

    public delegate void LockedIngredientClicked(DrinkComponentType componentType, string key);

    public event LockedIngredientClicked? OnLockedIngredientClicked;

    public void Update()
    {
        // This overrides whatever TurnOnWarning or TurnOffWarning did since the last update. A
        // badge stays on only while attention is called for or a slot can be bought.
        ShowWarning(callingAttention || CanAffordAnotherSlot());
        UpdateMenuDrinksCount();
    }

    public void OpenMenu()
    {
        // While the tutorial blocks interaction, only the step that asks for this click lets it
        // through. Any other click leaves without a sound or a completed step.
        if (GameController.isInteractionDisabledForTutorial && !tutorialManager.IsCurrentStepEqual(OpenCafeMenuTutorialStep))
        {
            return;
        }

        cafeMenuUI.Show();
        // Opening the menu answers the call for attention. The badges can still come back with the
        // next update if a slot is affordable.
        if (bouncingMenuAnimator.GetBool(AttentionParameter))
        {
            StopMenuBouncing();
            TurnOffWarning();
        }

        tutorialManager.CompleteStep(OpenCafeMenuTutorialStep, "tutorial_opened_cafe_menu_first_time", "OpenCafeMenuFirstTime");
        Sounds.Play(Sounds.Page);
    }

    public void CloseCafeMenu() => cafeMenuUI.Hide();

    public void ShowCafeMenu()
    {
        Node.Show();
        _uiButton.Show();
        UpdateMenuDrinksCount();
    }

    public void HideCafeMenu()
    {
        Node.Hide();
        _uiButton.Hide();
    }

    public void CallAttentionToMenu()
    {
        bouncingMenuAnimator.Enabled = callingAttention = true;
        bouncingMenuAnimator.SetBool(AttentionParameter, true);
        TurnOnWarning();
    }

    public void StopMenuBouncing()
    {
        // The parameter has to be cleared before the rest state plays, because that state moves on
        // to the bounce whenever the parameter is true.
        bouncingMenuAnimator.SetBool(AttentionParameter, false);
        bouncingMenuAnimator.Play("rest");
        bouncingMenuAnimator.Enabled = callingAttention = false;
    }

    public void OpenDrinkCraftingStation(CafeDrink cafeDrink)
    {
        // The step is read here, before the next line completes it. In the other order the station
        // might no longer learn that this is the second drink.
        OpenDrinkCraftingStation(cafeDrink, isFirstDrink: false, isSecondDrink: tutorialManager.IsCurrentStepEqual(BuySlotTutorialStep));
        tutorialManager.CompleteStep(BuySlotTutorialStep, "tutorial_purchased_first_menu_slot", "PurchasedFirstMenuSlot");
    }

    public void OpenDrinkCraftingStation(CafeDrink cafeDrink, bool isFirstDrink, bool isSecondDrink)
    {
        drinkDragController.BeginDrinkCrafting(cafeDrink, isFirstDrink, isSecondDrink);
        // The first drink has a screen of its own and starts with looping drag hints in place of
        // the page sound.
        drinkDragController.Enter(isFirstDrink ? firstCraftDrinkScreenUI : craftDrinkScreenUI);
        if (isFirstDrink)
        {
            firstTimeDrinkDragInstruction.Loop2Instructions(HintLoops);
        }
        else
        {
            Sounds.Play(Sounds.Page);
        }

        cafeMenuUI.Hide();
    }

    public void CloseDrinkCraftingStation()
    {
        // The drink is stored before the menu is shown, because showing it enables
        // DrinkMenuControl, which redraws the slots from the model. The result is kept until the
        // end, where it decides about the gift.
        var firstStored = drinkDragController.SetCafeDrinkBasedOnBuiltDrink();
        ReturnToMenu();
        // The button is found through drinkToBuild, which must therefore still be set after the
        // station has been left.
        drinkMenuControl.ButtonOf(drinkDragController.drinkToBuild!).Celebrate();
        if (tutorialManager.CompleteStep("ActionFinish2ndDrinkSlot", "tutorial_2nd_drink_created", "SecondDrinkCreated"))
        {
            FinishTutorial(withGift: firstStored);
        }

        DrinksProvider.Service().DrinkHasBeenSet();
    }

    /// <summary>
    /// Nothing is stored on this way out, so there is no celebration, no tutorial step and no
    /// notice to DrinksProvider.
    /// </summary>
    public void CancelDrinkCraftingStation()
    {
        drinkDragController.ResetDrink();
        ReturnToMenu();
    }

    /// <summary>
    /// Unlike the usual close, this stores the drink and leaves without opening the menu.
    /// </summary>
    public void CloseFirstDrinkCraftingUI()
    {
        drinkDragController.SetCafeDrinkBasedOnBuiltDrink();
        drinkDragController.Leave();
    }

    public void Start2ndDrinkSlotTutorialArrow()
    {
        firstTimeDrinkDragInstruction.Loop2ndDrinkSlotInstructions(HintLoops);
        drinkDragController.HideDecorationElements2ndDrinkTutorial();
    }

    public void RefreshMenuIngredients() => drinkDragController.ResetIngredientsAndDrinkSeals();

    public void RefreshCafeMenuButtons() => drinkMenuControl.RefreshAllButtons();

    public void UpdateMenuDrinksCount()
    {
        var set = 0;
        foreach (var slot in DrinkModel.cafeDrinks)
        {
            set += slot.isSet ? 1 : 0;
        }

        // The labels are rewritten only when the number of set drinks changes. With 3 of 12 set
        // they read "3/12" and "Drinks Set: 3/12".
        if (set != shownCount)
        {
            shownCount = set;
            _drinkMenuProgressCountInCafeText.Text = $"{set}/{DrinkModel.cafeDrinks.Count}";
            _drinkMenuProgressCountUIText.Text = "Drinks Set: " + _drinkMenuProgressCountInCafeText.Text;
        }
    }

    public void LockedDrinkComponentClicked(DrinkComponentType componentType, string key) => OnLockedIngredientClicked?.Invoke(componentType, key);

    public void TurnOnWarning() => ShowWarning(true);

    public void TurnOffWarning() => ShowWarning(false);

    protected override void Awake()
    {
        StopMenuBouncing();
        TurnOffWarning();
        // The station must be assigned before Awake runs, and MenuLayout does that only after it
        // has created this component. A locked ingredient clicked there is passed on through this
        // class's own event.
        drinkDragController.OnLockedIngredientClicked += LockedDrinkComponentClicked;
        Node.Get<ClickableCafeObject>().OnCafeObjectClicked += OpenMenu;
    }

    // Until the tutorial has had the second slot bought, the board does not advertise any.
    private static bool CanAffordAnotherSlot()
    {
        foreach (var slot in DrinkModel.cafeDrinks)
        {
            // Having exactly the price is enough. The first locked slot within reach settles the
            // answer, which is then whether the entry under key 1 is owned.
            if (!slot.doesOwnDrinkSlot && slot.slotCost <= PlayerModel.totalCafeCash)
            {
                return DrinkModel.cafeDrinkMap[1].doesOwnDrinkSlot;
            }
        }

        return false;
    }

    private void ShowWarning(bool shown)
    {
        warningIndicator.SetActive(shown);
        _uiButtonWarningIndicator.SetActive(shown);
    }

    private void ReturnToMenu()
    {
        drinkDragController.Leave();
        cafeMenuUI.Show();
    }

    /// <summary>
    /// Interaction is freed and the game saved whether or not there is a gift. Only the gift panel
    /// and its report depend on withGift.
    /// </summary>
    private void FinishTutorial(bool withGift)
    {
        GameController.isInteractionDisabledForTutorial = false;

        // The drink was saved one step too early to be resumed from, so quitting now would start the game over.
        GameController.SaveJsonData(DrinkModel.gameController);
        if (withGift)
        {
            giftUIController.ActivateGift(TutorialGiftCash, "Finished the Tutorial!");
            TutorialManager.ReportStep("tutorial_gift_rewarded", "GiftRewarded");
        }
    }
}
