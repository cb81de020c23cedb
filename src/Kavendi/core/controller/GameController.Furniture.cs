/*
 * Leads the player from the furniture panel, through the info panel of one placement, to the item
 * that is put there. The info panel raises OnDecorItemChosenToUse, which runs SetNewFacilities: it
 * charges if needed, changes the decoration model, closes both panels and only then changes the
 * picture in the cafe. Opening is refused in decorate mode, and during the tutorial's block except
 * at the steps that teach furniture. Each of these actions also tells the tutorial which step it
 * may have completed.
 */
namespace Kavendi;

// The furniture panel, and buying or changing the furniture of a placement.
public sealed partial class GameController
{
    /// <summary>
    /// The steps at which the panel opens although the tutorial blocks other taps. The names have
    /// to match those passed to CompleteStep when the panel opens, or the tutorial would wait at a
    /// panel it never lets open.
    /// </summary>
    public static readonly List<string> facilitiesPanelTutorialStepNames =
        ["ActionClickFurnitureForWait1", "ActionClickFurnitureForCounter1", "ActionClickFurnitureForWait2"];

    public Node furnitureButton = null!;
    public Node facilitiesPanel = null!;
    public Tabs facilitiesTabs = null!;
    public Node requiredDecorMenuFacilitiesUI = null!;
    public Node optionalDecorMenuFacilitiesUI = null!;
    public Node facilitiesInfoPanel = null!;
    public PurchasePuff purchasePuff = null!;

    private FacilityInfoUIController FacilityInfo => facilitiesInfoPanel.Get<FacilityInfoUIController>();

    /// <summary>Decorate mode dresses the cafe for free: no paid furniture comes up in it.</summary>
    private bool MayOpenFacilitiesPanel =>
        !inDecorateMode && (!isInteractionDisabledForTutorial || tutorialManager.IsCurrentStepEqualToAny(facilitiesPanelTutorialStepNames));

    public void OpenFacilitiesPanel()
    {
        if (!MayOpenFacilitiesPanel)
        {
            return;
        }

        facilitiesPanel.Show();
        ChangeFacilitiesTabToRequiredDecor();
        // Asked before the CompleteStep calls below, which can move the tutorial past the step in
        // question.
        if (tutorialManager.IsCurrentStepEqualToAny(facilitiesPanelTutorialStepNames))
        {
            // The tutorial is about to point at one of the first placements.
            requiredDecorMenuFacilitiesUI.Get<ScrollView>().Scroll = 0;
        }

        tutorialManager.CompleteStep("ActionClickFurnitureForWait1", "tutorial_open_furniture_panel_wait1", "OpenFurniturePanelWait1");
        tutorialManager.CompleteStep("ActionClickFurnitureForCounter1", "tutorial_open_furniture_panel_counter1", "OpenFurniturePanelCounter1");
        tutorialManager.CompleteStep("ActionClickFurnitureForWait2", "tutorial_open_furniture_panel_wait2", "OpenFurniturePanelWait2");
    }

    /// <summary>
    /// Answers a tap on an empty placement in the cafe. It goes straight to that placement's info
    /// and leaves the tab as it was; with none, only the panel opens.
    /// </summary>
    public void OpenFacilitiesPanel(DecorItemPlacement placement)
    {
        if (!MayOpenFacilitiesPanel)
        {
            return;
        }

        facilitiesPanel.Show();
        if (placement != DecorItemPlacement.none)
        {
            ShowFacilityInfo(placement);
        }

        tutorialManager.CompleteStep(
            "ActionClickFurnitureForCounter1", "tutorial_open_furniture_panel_counter1_via_scene", "OpenFurniturePanelCounter1ViaScene");
    }

    public void CloseFacilitiesPanel() => facilitiesPanel.Hide();

    public void ChangeFacilitiesTabToRequiredDecor() => ChangeFacilitiesTab(required: true);

    public void ChangeFacilitiesTabToOptionalDecor() => ChangeFacilitiesTab(required: false);

    public void OpenFacilitesInfoPanel(Node facilitiesMenuButton)
    {
        ShowFacilityInfo(facilitiesMenuButton.Get<DecorationMenuButton>().decorItemPlacement);
        tutorialManager.CompleteStep("ActionClickWait1", "tutorial_open_wait1_info", "OpenWait1Info");
        tutorialManager.CompleteStep("ActionClickCounter1", "tutorial_open_counter1_info", "OpenCounter1Info");
        tutorialManager.CompleteStep("ActionClickWait2", "tutorial_open_wait2_info", "OpenWait2Info");
    }

    /// <summary>
    /// Detaches the handler as well as hiding the panel; ShowFacilityInfo attaches it again at the
    /// next opening.
    /// </summary>
    public void CloseFacilitesInfoPanel()
    {
        facilitiesInfoPanel.Hide();
        FacilityInfo.OnDecorItemChosenToUse -= SetNewFacilities;
    }

    /// <summary>Puts the item to use at the placement, after charging for it unless it is owned there.</summary>
    public void SetNewFacilities(string decorItemKey, DecorItemPlacement placement)
    {
        var (place, item) = (DecorationModel.decorGridItemMap[placement], DecorationModel.allDecorationItemsMap[decorItemKey]);
        // Both answers are taken before the model changes, because the sound and the report
        // further down still need the state from before. Ownership is looked up per placement, so
        // an item owned only elsewhere is a purchase here.
        var (isPurchase, wasEmpty) = (!place.ownedKeysForItem.Contains(decorItemKey), !place.isItemSet);
        // An owned item never gets as far as TrySpendCash. When the cash falls short, the panels
        // stay open and nothing has changed.
        if (isPurchase && !PlayerModel.TrySpendCash(place.CalculateCostForNewFurnitureItem(item.cost)))
        {
            return;
        }

        DecorationModel.SetRequiredDecorItemToBeingUsed(null, decorItemKey, placement);
        CloseFacilitesInfoPanel();
        CloseFacilitiesPanel();
        ShowArrival(placementToItemInCafe[placement], item);
        Sounds.Play(isPurchase ? Sounds.Purchase : Sounds.Plop);

        // Only this step brings a customer once it is completed, as the first waiting place is now
        // furnished.
        tutorialManager.CompleteStep("ActionClickUseWait1", "tutorial_wait1_purchased", "Wait1Purchased", wait: true, then: () => SpawnNewCustomer());
        tutorialManager.CompleteStep("ActionClickBuyCounter1", "tutorial_counter1_purchased", "Counter1Purchased", wait: true);
        tutorialManager.CompleteStep("ActionClickBuyWait2", "tutorial_wait2_purchased", "Wait2Purchased", wait: true);
        if (isPurchase)
        {
            ReportFurniturePurchase(place, wasEmpty);
        }
    }

    /// <summary>
    /// Runs after the model has taken the item, so the counts are those after the purchase, and
    /// wasEmpty has to be handed in. One purchase can send three events: one for required or
    /// optional decor, one for the first item at the placement and one for the magic den.
    /// </summary>
    private static void ReportFurniturePurchase(DecorGridItem place, bool wasEmpty)
    {
        if (place.isRequired)
        {
            var count = DecorationModel.GetAllOwnedRequiredDecorationsCount();
            Log.Debug($"OWNED REQUIRED DECOR: {count}");
            Report.Event($"bought_requireddecor_{count}", "BoughtRequiredDecor", ("DecorItem", count));
        }
        else
        {
            var count = DecorationModel.GetAllOwnedOptionalDecorationsCount();
            Log.Debug($"OWNED DECOR: {count}");
            Report.Event($"bought_optionaldecor_{count}", "BoughOptionalDecor", ("DecorItem", count));
        }

        var placement = place.decorItemPlacement.ToString();
        if (wasEmpty)
        {
            Report.Event($"bought_first_{placement}", "FirstTimePurchaseDecorPlacement", ("Placement", placement));
        }

        if (place.isInMagicDen)
        {
            Report.Event($"bought_magicden_{placement}", "MagicDenDecorPlacementPurchased", ("Placement", placement));
        }
    }

    /// <summary>
    /// Changes the picture first, so that the puff and the spring play on the new furniture. The
    /// spring starts at 0.4.
    /// </summary>
    private void ShowArrival(RequiredDecorItemInCafe itemInCafe, DecorItem item)
    {
        itemInCafe.SetNewFacility(item.spriteInCafe);
        purchasePuff.PlayOn(itemInCafe.Node);

        // A wall or a floor that shrank would bare the void behind it.
        if (item.decorItemType is not (DecorItemType.wallpaperTile or DecorItemType.floorTile))
        {
            itemInCafe.childGFX.SpringUp(from: 0.4f);
        }
    }

    /// <summary>
    /// Keeps the lists and the tabs in step: required shows the first list with tab 0, optional the
    /// second with tab 1.
    /// </summary>
    private void ChangeFacilitiesTab(bool required)
    {
        requiredDecorMenuFacilitiesUI.SetActive(required);
        optionalDecorMenuFacilitiesUI.SetActive(!required);
        facilitiesTabs.Select(required ? 0 : 1);
    }

    private void ShowFacilityInfo(DecorItemPlacement placement)
    {
        FacilityInfo.SetDecorItemType(placement);
        // Removing before adding leaves exactly one handler, however often the info is opened
        // without being closed. With two, one choice would run SetNewFacilities twice.
        FacilityInfo.OnDecorItemChosenToUse -= SetNewFacilities;
        FacilityInfo.OnDecorItemChosenToUse += SetNewFacilities;
        facilitiesInfoPanel.Show();
    }
}
