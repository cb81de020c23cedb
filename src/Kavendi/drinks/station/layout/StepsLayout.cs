/*
 * Builds the nodes for every step and ties their buttons to the station's navigation methods.
 * AddStep makes the common frame of title, Back and Next; AddShelf fills it with a page of slots,
 * dots and a StationShelf. The first drink has no shelf and uses AddBoard directly, with its items
 * set once. Every step starts hidden, and the station's ShowOnly later picks the visible one. Add
 * reads slots and step controls made earlier, so its order matters.
 */
using CraftStep = Kavendi.DrinkDragController.CraftStep;

namespace Kavendi;

/// <summary>The station's steps: the row of marks, and for each step its title, its shelves and its way back and on.</summary>
internal sealed class StepsLayout(Node place, DrinkDragController station, Node targetCup)
{
    /// <summary>The height on the screen of the buttons under the shelves.</summary>
    public const float ButtonRow = 1840;

    /// <summary>
    /// With two boards this makes 8 slots to a page.
    /// </summary>
    private const int SlotsPerBoard = 4;
    private const float SlotWidth = 236;

    /// <summary>
    /// The upper board comes first, which fixes the order of the slots: 0 to 3 above, 4 to 7 below.
    /// </summary>
    private static readonly float[] BoardHeights = [1436, 1676];

    public void Add()
    {
        station.drinkBaseCraftStepSceneObjects = AddShelf("DrinkBaseStep", "Choose Drink Base\n(up to 2)", null, station.GoToAddInStep);
        station.addInCraftStepSceneObjects = AddShelf("AddInStep", "Choose Add In\n(optional)", station.GoBackToDrinkBaseStep, station.GoToToppingStep);
        // Next always asks for the second topping; GoToTopping2Step itself decides whether to pass
        // over it. The lid's Back does the same.
        station.toppingCraftStepSceneObjects = AddShelf("ToppingStep", "Choose Topping\n(optional)", station.GoToAddInStep, station.GoToTopping2Step);
        station.topping2CraftStepSceneObjects = AddShelf("Topping2Step", "Choose 2nd Topping\n(optional)", station.GoToToppingStep, station.GoToLidStep);
        // There is no Next here, since the finish button of the menu screen takes that place. Lids
        // have their own kind of page.
        station.lidCraftStepSceneObjects = AddShelf("LidStep", "Choose Lid\n(optional)", station.GoToTopping2Step, null, new LidBuilderPageController());
        AddLockedTopping2();
        AddFirstDrink();
        // Keeps the trash can that StationLayout put in the list.
        station.stepControls = [.. station.stepControls, AddMarks(), AddArrows()];

        var teas = station.drinkBaseCraftStepSceneObjects.page.slots;
        // An index in the list of teas is used as a slot index. That requires the first unowned
        // ingredient to be a tea within the first page of 8, and the page to show teas in list
        // order.
        var newTea = DrinkModel.GetAllTeas().IndexOf(DrinkModel.GetFirstUnownedIngredientToAdd());
        (station.dragInstruction.secondDrinkStartTarget, station.dragInstruction.secondDrink2ndTarget) = (teas[newTea].Node, teas[0].Node);
    }

    /// <summary>
    /// A null title, back or next leaves that part out; with all three null the step is just an
    /// empty hidden group.
    /// </summary>
    private Node AddStep(string name, string? title, Action? back, Action? next)
    {
        var step = place.Group(name).Hide();
        if (title != null)
        {
            step.Card("Title", 600, 128, Palette.Cream).Place(540, 330).Node.Text(title, 560, 104);
        }

        if (back != null)
        {
            step.Button("Back", back, ButtonStyle.Cream, 300, "icons/arrow_left").Place(180, ButtonRow);
        }

        if (next != null)
        {
            step.Button("Next", next, ButtonStyle.Green, 300, "icons/arrow_right").Place(900, ButtonRow);
        }

        return step;
    }

    private StationShelf AddShelf(string name, string? title, Action? back, Action? next, ShelfPage? page = null)
    {
        var step = AddStep(name, title, back, next);
        // The caller's page is used if given, which only the lids do; otherwise the step gets an
        // ingredient page.
        page = step.Child("Page", place.Size.X, place.Size.Y).Add(page ?? new IngredientBuilderPageController());
        foreach (var y in BoardHeights)
        {
            page.slots.AddRange(AddBoard(page.Node, y, SlotsPerBoard, SlotWidth, itemSize: 144));
        }

        var dots = step.Row(gap: 12).Place(540, 1750);
        return step.Add(new StationShelf { page = page, pageDots = new(dots, row => row.Well("Dot", 16, 16)) });
    }

    /// <summary>A board with a row of slots; their names stand on its front.</summary>
    private List<Draggable> AddBoard(Node parent, float y, int count, float slotWidth, float itemSize)
    {
        var board = parent.Picture("station/shelf").Place(540, y).Node;
        var slots = new List<Draggable>();
        for (var column = 0; column < count; column++)
        {
            // Centres the row on the board. Four slots of 236 give -354, -118, 118 and 354; three
            // of 324 give -324, 0 and 324. Dividing by 2f matters, as whole numbers would shift an
            // even row.
            var x = slotWidth * (column - (count - 1) / 2f);
            // The slot's centre is half an item above the board's centre, and the offsets in
            // AddSlot count from there.
            slots.Add(AddSlot(parent, slotWidth, itemSize).Place(540 + x, y - itemSize / 2));
            if (column > 0)
            {
                // Halfway between this slot and the one before: for four slots of 236 the dividers
                // stand at -236, 0 and 236. The first column has none.
                board.Child("Divider", 3, 52).Offset(x - slotWidth / 2, 7).Add(new Solid { Color = Palette.MilkTea });
            }
        }

        return slots;
    }

    private Draggable AddSlot(Node parent, float width, float itemSize)
    {
        var node = parent.Child("Slot", width - 24, itemSize + 92);
        node.Hittable = true;
        var slot = node.Add(new Draggable());
        // Undoes the half item by which AddBoard raised the slot, so the name lands 7 below the
        // board's centre for any item size, level with the dividers.
        slot.nameText = node.Text("", width - 24, 80, Kit.SmallSize).Offset(0, itemSize / 2 + 7);
        // Lifts the item so that its lower edge is 38 above the board's centre, again for any item
        // size.
        var stand = node.Child("Stand").Offset(0, -38);
        slot.baseContainer = stand.PictureBox("Item", itemSize, itemSize);
        slot.optionalSymbolOnContainer = slot.baseContainer.Node.PictureBox("Symbol", itemSize * 0.56f, itemSize * 0.56f).Hidden();
        slot.lockedImage = stand.Picture("icons/lock", 56).Offset(48, 38).Node;

        // A separate picture is carried while the item's own node stays on the shelf. Its layer
        // lies above the full screen layer, so the controls do not cover it.
        slot.draggableIngredient = node.PictureBox("Carried", 200, 200).Node.OnLayer(Layers.FullScreen + 1).Hide();
        slot.draggableIngredient.Add(new DraggingIngredientToTarget { targetCup = targetCup });
        return slot;
    }

    private Node AddArrows()
    {
        // The group is hidden as a step control, while UpdateIngredientPages hides each arrow by
        // itself. Their clicks reach the station through the events that it subscribes to in
        // Start.
        var arrows = place.Group("Arrows");
        station.leftButton = Arrow("PreviousPage", "icons/arrow_left", 60).Add(new LeftButtonDrinkCrafting());
        station.rightButton = Arrow("NextPage", "icons/arrow_right", 1020).Add(new RightButtonDrinkCrafting());
        return arrows;

        Node Arrow(string name, string icon, float x) => arrows.IconButton(name, icon, null, ButtonStyle.Honey, 96).Place(x, 1554).Node;
    }

    private Node AddMarks()
    {
        var row = place.Row(gap: 14).Place(540, 196);
        row.Name = "Steps";
        Mark(CraftStep.DrinkBase, "milk_tea", station.GoBackToDrinkBaseStep);
        Mark(CraftStep.AddIn, "zelu_addin", station.GoToAddInStep);
        Mark(CraftStep.Topping, "milk_foam_topping", station.GoToToppingStep);
        var second = Mark(CraftStep.Topping2, "cherry_topping", station.GoToTopping2Step);
        Mark(CraftStep.Lid, "dome_lid", station.GoToLidStep);
        // Takes the second topping out of the row during the second drink's tutorial, to match the
        // skip in GoToTopping2Step. The row holds the condition, so hiding the mark does not hide
        // its keeper.
        row.Add(new ShownWhile(second, () => !station.is2ndDrinkTutorial));
        return row;

        Node Mark(CraftStep step, string icon, Action goThere)
        {
            var button = row.BlankButton(step.ToString(), goThere, ButtonStyle.Cream, 112, 112);
            button.Content.Picture("drinks/icons/" + icon, 80).Named("Icon");
            var tick = button.Node.Picture("icons/check", 48).Place(98, 14).Node;
            var padlock = button.Node.Picture("icons/lock", 48).Place(98, 14).Node;
            // The mark reads the station's current step and cup by itself, so nothing has to tell
            // it of a change.
            return button.Node.Add(new StepMark(station, step) { button = button, tick = tick, padlock = padlock }).Node;
        }
    }

    private void AddLockedTopping2()
    {
        // Has the same Back and Next as the real step, so the player can pass on without buying.
        var step = AddStep("Topping2LockedStep", "Choose 2nd Topping\n(locked)", station.GoToToppingStep, station.GoToLidStep);
        station.topping2LockedCraftStepUI = step;
        var card = step.Panel("Offer", 980, 490).Place(540, 1510).Node;
        // A sample drink with its own renderer, apart from the cup and its recipe.
        card.DrinkRenderer(340).Place(210, 236).SetDrinkOrder(new CustomerDrinkOrder
        {
            mainTea = DrinksData.InCup("strawberry_tea"),
            addIn = DrinksData.InCup("zelu_addin"),
            topping = DrinksData.InCup("cherry_topping"),
            topping2 = DrinksData.InCup("wafer_sticks_topping"),
        });
        card.Text("Twice the toppings!", 560, 70, 52).Place(640, 96);
        card.Text("Add a second topping to all of your drinks, for good.", 540, 120, 38).Place(640, 204);

        var buy = card.PriceButton(Currency.Gems, station.BuyTopping2IAP, "Unlock", 480).Place(640, 350);
        card.Add(new SecondToppingPopUp { secondToppingGemCostText = buy.Price });
        buy.Node.Add(new GemOffer(buy.Button, PlayerModel.secondToppingsGemCost));
    }

    private void AddFirstDrink()
    {
        var step = AddStep("FirstDrinkStep", null, null, null);
        station.firstDrinkCraftStepSceneObjects = step;
        // These slots belong to no StationShelf, so restocking the shelves leaves them as they
        // are.
        var slots = AddBoard(step, 1620, count: 3, slotWidth: 324, itemSize: 240);

        // The save is not loaded yet, so these are what a new game owns.
        var teas = DrinkModel.GetAllOwnedTeas();
        // The instruction starts from the first owned tea and goes on to the first owned add-in,
        // the two parts that the first drink's Done button waits for. The last owned tea is the
        // alternative between them.
        station.dragInstruction.startTarget = Slot(0, teas[0]);
        Slot(1, teas[^1]);
        station.dragInstruction.start2ndTarget = Slot(2, DrinkModel.GetAllOwnedAddIns()[0]);

        Node Slot(int column, Ingredient ingredient)
        {
            var slot = slots[column];
            slot.nameText.FontSize = 38;
            slot.SetupDraggable(ingredient);
            return slot.Node;
        }
    }
}
