/*
 * Builds the shop popup: a bar button that opens it, a row of three tabs, and three pages that
 * share one area below. IngredientShopUIController receives the tabs, pages and menus in its
 * fields and supplies the methods that the tabs and menu buttons call. The game controller also
 * gets some of the nodes, and its methods open the info panel of a tapped tile. The lists hold
 * templates only; their menu components create the tiles, as LidMenuControl does when it is
 * enabled.
 */
namespace Kavendi;

internal static class ShopLayout
{
    private const float Width = Popup.BodyWidth;
    private const float PageHeight = 1240;
    /// <summary>
    /// The page's 1240 less the 96 of the menu buttons and a gap of 20.
    /// </summary>
    private const float ListHeight = 1124;
    private const float TileHeight = 336;

    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        game.ingredientShopButton = cafe.MainScreen.BarButton(BarSlot.Shop, "Shop", "icons/shop", ButtonStyle.Honey, game.OpenIngredientShop).Node;

        var popup = Popup.Add(cafe.Canvas, "IngredientShop", "Shop", game.CloseIngredientShop, gap: 20);
        // Created before the tabs and pages, because they bind its methods and fill its fields.
        var shop = popup.Node.Add(new IngredientShopUIController());
        game.cafeIngredientsUI = popup.Node;

        var tabs = popup.Body.Row(gap: 12);
        (shop.activeDrinksTabImage, shop.inactiveDrinksTabImage) = Tab(tabs, "Drinks", "drinks/icons/matcha_tea", shop.ActivateDrinksTab);
        (shop.activeLidsTabImage, shop.inactiveLidsTabImage) = Tab(tabs, "Lids", "drinks/icons/bear_lid", shop.ActivateLidsTab);
        (shop.activeFoodTabImage, shop.inactiveFoodTabImage) = Tab(tabs, "Snacks", "icons/snack", shop.ActivateFoodTab);

        var pages = popup.Body.Child("Pages", Width, PageHeight);
        AddDrinksPage(pages, shop, game);
        AddLidsPage(pages, shop, game);
        AddSnacksPage(pages, shop);
        // Hangs on the popup and not on a page, so it does not depend on which page is shown.
        shop.purchaseSparkles = popup.Node.Sparkles().Sized(120, 120);

        // Added to the canvas after the shop's popup, so that the info panels lie over it.
        ShopInfoLayout.Add(cafe);
    }

    /// <summary>
    /// Makes both faces at the same place and size and returns them, so that a tab changes its look
    /// by showing one and hiding the other. The icon and caption are added after both and belong to
    /// neither, so they stay visible over either face.
    /// </summary>
    private static (Node Active, Node Inactive) Tab(Node tabs, string caption, string icon, Action select)
    {
        var face = tabs.BareButton(caption, select, 278, 120).Content;
        var active = face.Sliced("Active", "kit/button_honey", 278, 120, corner: 48).Node;
        var inactive = face.Sliced("Inactive", "kit/button_cream", 278, 120, corner: 48).Node;
        face.Picture(icon, 76).Place(66, 54);
        face.Text(caption, 150, 80).Place(184, 55);
        return (active, inactive);
    }

    private static void AddDrinksPage(Node pages, IngredientShopUIController shop, GameController game)
    {
        var page = shop.drinksUIPanel = pages.Child("DrinksPage", Width, PageHeight);
        // The controller swaps between these two sprites. MenuButton starts its buttons with the
        // cream one, so none looks chosen until the controller picks a menu.
        shop.activeIngredientMenuButtonBackground = Art.Get("kit/button_green");
        shop.inactiveIngredientMenuButtonBackground = Art.Get("kit/button_cream");

        var buttons = page.Row(gap: 12).Place(Width / 2, 48);
        shop.drinkBaseButton = MenuButton(buttons, "Teas", shop.ActivateDrinksBaseMenu);
        shop.toppingMenuButton = MenuButton(buttons, "Toppings", shop.ActivateDrinksToppingMenu);
        shop.addInButton = MenuButton(buttons, "Add-ins", shop.ActivateDrinksAddInMenu);

        // Both controllers refer to the same node here; replacing the list for one of them must
        // replace it for the other.
        game.ingredientMenuIngredientShopUI = shop.drinkBaseMenu = IngredientList(page, "Tea", game);
        shop.toppingMenu = IngredientList(page, "Topping", game);
        shop.addInMenu = IngredientList(page, "AddIn", game);
    }

    private static Button MenuButton(Node row, string caption, Action select)
    {
        var button = row.BareButton(caption, select, 240, 96);
        button.Image = button.Content.Sliced("Background", "kit/button_cream", 240, 96, corner: 48);
        button.Label = button.Content.Text(caption, 200, 72, 36).Offset(0, -5);
        return button;
    }

    /// <summary>
    /// The menuType names the node, as in "TeaMenu" for "Tea", and is also passed to the menu
    /// component, so a change to the string reaches further than the name.
    /// </summary>
    private static Node IngredientList(Node page, string menuType, GameController game)
    {
        // Place takes the centre: 1240 - 1124 / 2 = 678, so the list runs from 116 to 1240, and
        // the buttons, centred at 48, end at 96.
        var list = page.ScrollGrid(menuType + "Menu", Width, ListHeight, columns: 3, TileHeight).Place(Width / 2, PageHeight - ListHeight / 2);
        var tiles = new TemplateList<IngredientButton>(list.Content, grid => grid.IngredientTile(game.OpenIngredientInfoPanel));
        return list.Node.Add(new IngredientMenuControl { menuType = menuType, isCafeMenuView = true, buttonTemplate = tiles }).Node;
    }

    private static void AddLidsPage(Node pages, IngredientShopUIController shop, GameController game)
    {
        var list = pages.ScrollGrid("LidsPage", Width, PageHeight, columns: 3, TileHeight);
        var tiles = new TemplateList<LidButton>(list.Content, grid => grid.LidTile(game.OpenDrinkSealInfoPanel));
        // The template is set in the initializer because LidMenuControl.OnEnable already uses it,
        // and must not find it null.
        game.lidMenuIngredientShopUI = shop.lidsUIPanel = list.Node.Add(new LidMenuControl { buttonTemplate = tiles }).Node;
    }

    private static void AddSnacksPage(Node pages, IngredientShopUIController shop)
    {
        var page = shop.foodUIPanel = pages.Child("SnacksPage", Width, PageHeight);
        shop.foodMenuArea = page.Child("SnackMenuArea", Width, PageHeight);

        // Covers the whole snack area and is added after it, so it lies on top.
        var overlay = shop.foodMenuBlockingUI = page.Well("SnacksLocked", Width, PageHeight, Palette.PaleBerry).Node;
        // Makes the overlay take the taps itself, so that they do not reach the snack menu under
        // it.
        overlay.Hittable = true;
        overlay.Picture("fx/rays", 720).Place(430, 480);
        CharacterFigure.Add(overlay, "characters/staff/rir#wave", 400).Place(430, 500);
        overlay.Picture("snacks/cupcake", 160).Place(150, 570);
        overlay.Picture("snacks/macaron", 150).Place(210, 290);
        overlay.Picture("snacks/strawberry_cream_puff", 160).Place(430, 170);
        overlay.Picture("snacks/glazed_donut", 150).Place(650, 290);
        overlay.Picture("snacks/fluffy_pancakes", 160).Place(710, 570);
        overlay.Picture("icons/lock", 110).Place(430, 830);
        overlay.Text("Snacks are locked", 760, 80, Kit.TitleSize).Place(430, 945);
        overlay.Text("Unlock the snack cabinet in your cafe to bake treats and earn stars.", 700, 120).Place(430, 1060);
    }
}
