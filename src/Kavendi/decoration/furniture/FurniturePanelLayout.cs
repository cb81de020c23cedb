/*
 * Builds the furniture user interface and hands its nodes to the GameController, which opens and
 * closes them. The list popup has two tabs whose tiles are made on demand from a template, and a
 * tap on a tile opens the info panel for that placement. The info panel is wired to a
 * FacilityInfoUIController, which fills in the empty labels and pictures created here. A puff
 * effect for purchases is placed in the world and not on the canvas.
 */
namespace Kavendi;

/// <summary>The furniture button, the list of placements with the way into decorate mode, and the panel of one placement.</summary>
internal static class FurniturePanelLayout
{
    private const float OptionSize = 160;

    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        game.furnitureButton = cafe.MainScreen.BarButton(BarSlot.Furniture, "Furniture", "icons/furniture", ButtonStyle.Matcha, game.OpenFacilitiesPanel).Node;
        AddInfoPanel(cafe.Canvas, game);
        AddList(cafe.Canvas, game);
        AddPuff(cafe);
    }

    private static void AddList(Node canvas, GameController game)
    {
        var popup = Popup.Add(canvas, "FacilitiesPanel", "Furniture", game.CloseFacilitiesPanel, gap: 20);
        // The order has to match the tab captions below, because the index of the pressed tab
        // picks the action.
        Action[] tabs = [game.ChangeFacilitiesTabToRequiredDecor, game.ChangeFacilitiesTabToOptionalDecor];
        game.facilitiesPanel = popup.Node;
        game.facilitiesTabs = popup.Body.Tabs(Popup.BodyWidth, index => tabs[index](), "All", "Decor");
        game.requiredDecorMenuFacilitiesUI = AddTab(popup.Body, "RequiredDecorMenu", new RequiredDecorMenuControl(), game);
        // Starts hidden, so that only the first tab shows when the panel is first opened.
        game.optionalDecorMenuFacilitiesUI = AddTab(popup.Body, "OptionalDecorMenu", new OptionalDecorMenuControl(), game).Hide();
        var decorate = popup.Body.Button("Decorate for free", game.CloseFacilitiesPanel, ButtonStyle.Sky, Popup.BodyWidth, "icons/brush");
        // A second handler next to the one given above: the same press closes the panel and enters
        // decorate mode.
        decorate.Clicked += game.EnterDecorateMode;
        game.enterDecorateModeButton = decorate.Node;
    }

    /// <summary>
    /// Makes a scrolling three-column grid whose tiles are created by the menu's template, and
    /// returns its node so that the tabs can be switched.
    /// </summary>
    private static Node AddTab(Node body, string name, DecorMenuControl menu, GameController game)
    {
        var list = body.ScrollGrid(name, Popup.BodyWidth, 1060, columns: 3, cellHeight: 250);
        menu.buttonTemplate = new(list.Content, grid =>
        {
            var tile = grid.Tile("Placement", null);
            // Passes the tile's node, which also carries the DecorationMenuButton with the
            // placement.
            tile.Button.Clicked += () => game.OpenFacilitesInfoPanel(tile.Node);
            tile.Face.Well("Ground", 230, 160, Palette.PaleMatcha).Place(129, 94);
            var preview = tile.Face.PictureBox("Preview", 200, 140).Place(129, 94).With(node => node.Alpha = 0.3f);
            // The picture is moved onto the face after the ground and the preview. All three share
            // the centre 129, 94, and the faint preview belongs behind the placeholder.
            tile.Picture.Sized(200, 140).Place(129, 94).Node.SetParent(tile.Face);
            tile.Caption.Sized(244, 76).Place(129, 207);
            return tile.Node.Add(new DecorationMenuButton { decorationTypeLabel = tile.Caption, menuButtonImage = tile.Picture, kindPreview = preview });
        });
        // The menu is attached only after its template is set, because its OnEnable refreshes the
        // buttons through that template.
        return list.Node.Add(menu).Node;
    }

    private static void AddInfoPanel(Node canvas, GameController game)
    {
        var popup = Popup.Add(canvas, "FacilitiesInfoPanel", "", game.CloseFacilitesInfoPanel, gap: 24);
        // The popup's title starts empty and serves as the type label, which SetDecorItemType
        // fills with the placement's label.
        var info = popup.Node.Add(new FacilityInfoUIController { facilityTypeLabel = popup.Title });
        game.facilitiesInfoPanel = popup.Node;

        info.selectedDecorImage = AddShowcase(popup.Body);
        info.selectedDecorLabel = popup.Body.Text("", Popup.BodyWidth, 68, 52).Named("ItemName");

        var options = popup.Body.Child("Options");
        options.Add(new BalancedRows(mostInRow: 5, new Vector2(OptionSize), gap: 15));
        info.menuControl = options.Add(new DecorOptionsMenuControl { buttonTemplate = new(options, rows => AddOption(rows, info)) });

        var footer = popup.Body.Child("Footer", Popup.BodyWidth, 132);
        // The lambda reads info.selectButton when it is pressed, by which time this statement has
        // assigned it.
        info.selectButton = footer.PriceButton(Currency.Cash, () => info.selectButton.Node.WobbleUnlessHiddenBy(info.UseSelectedItem), width: 460)
            .Named("Select").Offset(0, 6);
        info.selectButtonCurrency = info.selectButton.Tag.Icon;
        // Shares the footer with the button; UpdateViewForSelectedDecorItem shows one of the two
        // and hides the other.
        info.purchaseDisabledText = footer.Text("Unlock the Magic Den\nto furnish this spot!", 520, 120).Named("Locked").Offset(40, 6);
        info.purchaseDisabledText.Node.Picture("icons/lock", 96).Offset(-270, 0);
    }

    private static Image AddShowcase(Node body)
    {
        var showcase = body.Card("Showcase", Popup.BodyWidth, 500, Palette.PaleMatcha).Node;
        showcase.Rays(480);
        showcase.Picture("fx/glow", 480);
        Node[] stars =
        [
            showcase.Picture("fx/sparkle", 56).Place(90, 90).Node,
            showcase.Picture("fx/sparkle", 40).Place(130, 410).Node,
            showcase.Picture("fx/sparkle", 64).Place(770, 130).Node,
            showcase.Picture("fx/sparkle", 40).Place(745, 425).Node,
        ];
        showcase.Add(new Animator()).State("shine", 2, t =>
        {
            for (var i = 0; i < stars.Length; i++)
            {
                // The scale swings between 0.7 and 1, and each star is 2 radians ahead of the one
                // before, so they do not twinkle together. At t = 0 the first star has 0.85 and
                // the second about 0.99.
                stars[i].Scaled(0.85f + 0.15f * MathF.Sin(t * MathF.Tau + 2 * i));
            }
        });
        return showcase.PictureBox("Item", 560, 400);
    }

    /// <summary>
    /// The tile gets its item only later, when DecorOptionsMenuControl refreshes the template. The
    /// click therefore passes the node, and the key is read from it at that moment.
    /// </summary>
    private static DecorOptionButton AddOption(Node rows, FacilityInfoUIController info)
    {
        var tile = rows.Tile("Option", null, OptionSize, OptionSize);
        tile.Button.Clicked += () => info.SetCurrentDecorItem(tile.Node);
        return tile.Node.Add(new DecorOptionButton { decorOptionImage = tile.Picture });
    }

    private static void AddPuff(CafeScene cafe)
    {
        // Lives in the world so that it can appear at the furniture, on the layer of the signs.
        var puff = cafe.World.Child("PurchasePuff").OnLayer(Layers.Signs);
        cafe.Game.purchasePuff = puff.Add(new PurchasePuff
        {
            cameraMovement = cafe.CameraMovement,
            dust = puff.Child("Dust").Add(new Particles(Art.Get("fx/puff")) { BurstCount = 8, Speed = 340, Gravity = -80, ParticleSize = 130 }),
            sparkles = puff.Sparkles(),
        });
        cafe.Game.purchasePuff.sparkles.Lifetime = 1.2f;
    }
}
