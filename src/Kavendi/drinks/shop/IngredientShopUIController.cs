/*
 * Switches the shop between its tabs, and the drinks tab between its menus, by showing one node
 * and hiding its siblings. SelectTab and SelectMenu set every sibling on each call, so no earlier
 * choice has to be remembered or undone. Awake selects the drinks tab and the tea menu; after that
 * only the Activate methods change the choice. After a purchase, call CelebratePurchase first and
 * RefreshAllDrinkIngredientMenus second, as the refresh removes the tile that the sparkles need.
 */
namespace Kavendi;

/// <summary>The shop's three tabs and the three menus of its drinks tab. The choice lasts between openings.</summary>
public sealed class IngredientShopUIController : Component
{
    public Node drinksUIPanel = null!;
    public Node lidsUIPanel = null!;
    public Node foodUIPanel = null!;
    public Node activeFoodTabImage = null!;
    public Node activeDrinksTabImage = null!;
    public Node activeLidsTabImage = null!;
    public Node inactiveFoodTabImage = null!;
    public Node inactiveDrinksTabImage = null!;
    public Node inactiveLidsTabImage = null!;
    public Node foodMenuBlockingUI = null!;
    public Node drinkBaseMenu = null!;
    public Node toppingMenu = null!;
    public Node addInMenu = null!;
    public Button drinkBaseButton = null!;
    public Button toppingMenuButton = null!;
    public Button addInButton = null!;
    public Sprite activeIngredientMenuButtonBackground = null!;
    public Sprite inactiveIngredientMenuButtonBackground = null!;

    /// <summary>The snack menu is built in this node, which fills the snack tab once snacks are unlocked.</summary>
    public Node foodMenuArea = null!;
    public Particles purchaseSparkles = null!;

    public void ActivateDrinksTab() => SelectTab(drinksUIPanel);

    public void ActivateLidsTab() => SelectTab(lidsUIPanel);

    public void ActivateFoodTab()
    {
        SelectTab(foodUIPanel);
        // Exactly one of the two nodes shows. The unlock is read only here, so a tab already open
        // changes at its next activation.
        foodMenuBlockingUI.SetActive(!PlayerModel.hasUnlockedFood);
        foodMenuArea.SetActive(PlayerModel.hasUnlockedFood);
    }

    public void ActivateDrinksBaseMenu() => SelectMenu(drinkBaseMenu);

    public void ActivateDrinksToppingMenu() => SelectMenu(toppingMenu);

    public void ActivateDrinksAddInMenu() => SelectMenu(addInMenu);

    public void RefreshAllDrinkIngredientMenus()
    {
        foreach (var menu in (Node[])[drinkBaseMenu, toppingMenu, addInMenu])
        {
            // Each menu node must have an IngredientMenuControl on or below it.
            menu.GetInChildren<IngredientMenuControl>().RefreshAllButtons();
        }
    }

    /// <summary>Sparkles over the item's tile. Call it before the list is built again, while the tile has its place.</summary>
    public void CelebratePurchase(string key)
    {
        // Looks through all shop tiles, lids included, and skips inactive ones, since a hidden
        // menu may hold a tile with the same key.
        var tile = Node.All<ShopTile>().FirstOrDefault(tile => tile.IsActive && tile.Key == key)?.Node;
        // False when there is no tile, when it has no scroll view above it, or when it is scrolled
        // out of the visible area. The sparkles then play at this node's own position.
        var isInView = tile?.FindInParents<ScrollView>()?.Node.Bounds.Contains(tile.Position) == true;
        purchaseSparkles.Node.Position = (isInView ? tile! : Node).Position;
        purchaseSparkles.Play();
        Sounds.Play(Sounds.Purchase);
    }

    protected override void Awake()
    {
        ActivateDrinksTab();
        ActivateDrinksBaseMenu();
    }

    /// <summary>
    /// Pass one of the three panels: any other node matches none of them and would hide all three.
    /// </summary>
    private void SelectTab(Node chosen)
    {
        Show(drinksUIPanel, activeDrinksTabImage, inactiveDrinksTabImage);
        Show(lidsUIPanel, activeLidsTabImage, inactiveLidsTabImage);
        Show(foodUIPanel, activeFoodTabImage, inactiveFoodTabImage);

        void Show(Node panel, Node activeLook, Node inactiveLook)
        {
            panel.SetActive(panel == chosen);
            activeLook.SetActive(panel == chosen);
            inactiveLook.SetActive(panel != chosen);
        }
    }

    /// <summary>
    /// Works like SelectTab, but each menu has a single button that is restyled instead of two
    /// pictures that swap.
    /// </summary>
    private void SelectMenu(Node chosen)
    {
        Show(drinkBaseMenu, drinkBaseButton);
        Show(toppingMenu, toppingMenuButton);
        Show(addInMenu, addInButton);

        void Show(Node menu, Button button)
        {
            // Takes the state just set, so the button's background, text colour and outline cannot
            // disagree with the menu.
            var isChosen = menu.SetActive(menu == chosen).ActiveSelf;
            button.Image.Sprite = isChosen ? activeIngredientMenuButtonBackground : inactiveIngredientMenuButtonBackground;
            button.Label.Color = isChosen ? Color.White : Palette.Cocoa;
            button.Label.Outline = isChosen ? Palette.Cocoa : null;
        }
    }
}
