/*
 * Builds the experiment's nodes and connects them to their controllers. Add makes the screen and
 * its controller first, then the table in the den that opens it, then the parts of the screen from
 * back to front, and stores in the controller the nodes it will need. The same cauldron is drawn
 * twice, small in the den and large on the screen. Both follow ExperimentModel.experimentTable, so
 * they stay in step without calling each other.
 */
namespace Kavendi;

/// <summary>The table in the den, its screen and its help.</summary>
internal static class ExperimentTableLayout
{
    public static ExperimentTableUIController Add(CafeScene cafe)
    {
        var screen = cafe.Canvas.Screen("ExperimentScreen");
        var table = screen.Add(new ExperimentTableUIController());
        var inDen = AddTableInDen(cafe, screen);

        AddBackdrop(screen);
        screen.Ribbon("Experiment Table", 540, 220);
        // Closing goes through the table in the den, which hides the screen and also clears its
        // own done flag.
        screen.CornerCloseButton(inDen.CloseExperimentTableUI);
        AddCloseUp(screen, table);
        screen.IconButton("Help", "icons/question", table.ShowHelpPanel, ButtonStyle.Sky, 132).Place(110, 1200);
        // This button and the next share one place, so they are meant to be shown one at a time.
        table.experimentButton = screen.Button("Experiment!", table.StartExperiment, width: 500).Named("Experiment").Place(540, 1200);
        table.showResultsButton = screen.Button("Show results", table.ShowResults, ButtonStyle.Coral, 500).Named("Results").Place(540, 1200);
        screen.IconButton("SpellBook", "den/spell_book", table.ShowSpellBookPanel, ButtonStyle.Honey, 132).Place(970, 1200);
        AddStorage(screen, table);
        // Comes after the close-up and the storage, so that a carried trinket is drawn in front of
        // them.
        table.trinketInteractionArea = screen.Child("Carried");
        // SpawnDraggableTrinket calls this for each trinket it spawns. The component must sit on a
        // node with an Image, since its Awake looks one up there.
        ExperimentModel.pfTrinketDraggable = static parent => parent.PictureBox("Trinket", 150, 150).Node.Add(new DraggableTrinketOnTable());

        // The icon is chosen here but the payout is granted by the controller, so Currency.Cash
        // has to match PayoutCurrency for an ingredient.
        table.resultInfoUIController = ResultInfoLayout.Add(
            screen, Currency.Cash, "den/failed_experiment", "Poof! That was not a valid combination.", table.CloseAndReceiveResults);
        table.resultPanel = table.resultInfoUIController.Node;
        AddHelp(screen, table);
        SpellBookLayout.Add(cafe, table);
        return table;
    }

    private static ExperimentTableGfx AddTableInDen(CafeScene cafe, Node screen)
    {
        var node = cafe.Rooms.MagicDen.Child("ExperimentTable", 340, 300).Stand().Place(780, 1040);
        Cauldron(node, "den/experiment_table", mouthY: 80, sparkleSize: 36).Place(170, 150);
        ClickableCafeObject.AddTo(node);
        cafe.Walkways.Block(node, 300, 100);

        var table = node.Add(new ExperimentTableGfx { experimentTablePanel = screen });
        table.actionIndicatorThoughtBubble = node.BeckoningBubble("den/trinkets/star").Place(310, -20);
        table.experimentTimerSlider = node.Bar("Timer", 240, 40, Palette.Matcha).Place(170, 0).Hidden();
        table.experimentTimerSlider.Node.OnLayer(Layers.Bubbles);
        node.Add(new ShownWhile(table.experimentTimerSlider.Node.Badge(), () => table.isExperimentDone));
        return table;
    }

    /// <summary>A picture of the table, which bubbles and throws sparks during an experiment.</summary>
    private static Node Cauldron(Node parent, string key, float mouthY, float sparkleSize)
    {
        var picture = parent.Picture(key);
        var (still, working) = (Art.Get(key), Art.Get(key + "#working"));
        var sparks = picture.Node.Child("Sparks", sparkleSize * 2, 0).Place(still.Width / 2, mouthY).Add(new Particles(Art.Get("fx/sparkle"))
        {
            ParticleSize = sparkleSize,
            Speed = sparkleSize * 5,
            Gravity = 0,
            Lifetime = 1.2f,
            Fan = (90, 100),
            Colors = [Color.White, Palette.Matcha, Palette.Berry, Palette.Sky],
        });
        picture.Node.Add(new Animator()).State("simmer", 1, _ =>
        {
            // A finished experiment keeps the working picture until its flag is cleared, but its
            // sparks drop from 16 to the idle rate of 1.5, because IsBrewing ends at full
            // progress.
            picture.Sprite = ExperimentModel.experimentTable.isExperimentInProgress ? working : still;
            sparks.Rate = ExperimentModel.experimentTable.IsBrewing ? 16 : 1.5f;
        });
        return picture.Node;
    }

    private static void AddBackdrop(Node screen)
    {
        screen.Cover(MagicDenLayout.Dusk);
        // The floor fills what the wall leaves, and is placed by its centre: with a height of 1920
        // and a wall of 1000 it would be 920 tall, centred at 1460.
        screen.Child("Floor", 1080, Rooms.Height - Rooms.WallHeight).Place(540, (Rooms.Height + Rooms.WallHeight) / 2).Add(new Solid { Color = MagicDenLayout.Night });
        screen.Picture("rooms/den_overlay");
        screen.Picture("fx/glow", 900).Place(540, 600).Color = Palette.Taro;
        MagicDenLayout.Motes(screen, 1000, 500, rate: 5).Place(540, 560);
    }

    private static void AddCloseUp(Node screen, ExperimentTableUIController table)
    {
        CharacterFigure.Add(screen, "characters/zadade#noshadow", 250).Place(290, 510);
        var top = Cauldron(screen, "den/table_close", mouthY: 185, sparkleSize: 64).Place(540, 720);
        table.experimentSlot1 = Slot(top, 1, 270);
        table.experimentSlot2 = Slot(top, 2, 480);
        table.experimentSlot3 = Slot(top, 3, 690);
        table.experimentTimerSlider = top.Bar("Timer", 620, 56, Palette.Matcha).Place(480, 660);
    }

    private static ExperimentTableSlot Slot(Node top, int number, float x)
    {
        var node = top.Picture("den/slot").Named($"Slot{number}").Place(x, 500).Node;
        var slot = node.Add(new ExperimentTableSlot());
        node.Add(new ShownWhile(node.Picture("den/slot_locked").Node, () => slot.isSlotLocked));
        return slot;
    }

    private static void AddStorage(Node screen, ExperimentTableUIController table)
    {
        var sheet = screen.Card("Storage", 1032, 606, Palette.Cream).Place(540, 1596).Node;
        sheet.Add(new StorageDragTargetExperimentTable());
        sheet.Text("Drag three trinkets onto the table", 960, 60).Place(516, 48);
        // The lambda reads trinketInteractionArea when it runs, and Add sets that field only after
        // AddStorage returns, so no stack may be built before then.
        var tray = TrinketGridLayout.Add(
            sheet, 984, 154, stack => stack.Add(new TrinketStorageItemInExperimentTable { targetParent = table.trinketInteractionArea }));
        table.emptyTrinketStorageUI = TrinketGridLayout.EmptyNote(tray.Place(516, 334));
    }

    private static void AddHelp(Node screen, ExperimentTableUIController table)
    {
        // These steps put rules of the code into words, such as the free order in
        // DoTrinketsMatchResult and the payout for a failure in SetResults; change them together.
        var popup = Popup.Add(screen, "HelpPanel", "How it works", table.CloseHelpPanel, gap: 16);
        table.helpPanel = popup.Node;
        popup.Body.HelpStep("characters/zadade#happy", Palette.PaleTaro, "Feed Zadade and tap the trinkets that it drops.");
        popup.Body.HelpStep("den/trinkets/heart", Palette.PaleTaro, "Drag three trinkets onto the table. Their order does not matter.");
        popup.Body.HelpStep("den/experiment_table#working", Palette.PaleTaro, "The right three make a special ingredient. Any others earn a few leaves.");
        popup.Body.HelpStep("den/spell_book", Palette.PaleTaro, "The spell book keeps your recipes and hints.");
        popup.Body.Button("Got it!", table.CloseHelpPanel);
    }
}
