/*
 * Builds the info popups for the cafe scene and hands their nodes to the game controller, whose
 * close methods they use. Each popup gets a controller component that is a ShopInfoPanel; Display
 * makes the upper well with the picture area, and AddOffer the value card and the buy button below
 * it. The parts are stored in the component's fields, and many labels start empty because the text
 * depends on the item, as in ShopInfoPanel.ShowOffer.
 */
namespace Kavendi;

/// <summary>The two panels that open over the shop, for one ingredient and for one lid.</summary>
internal static class ShopInfoLayout
{
    public static void Add(CafeScene cafe)
    {
        AddIngredientPanel(cafe);
        AddLidPanel(cafe);
    }

    private static void AddIngredientPanel(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "IngredientInfo", "");
        var info = popup.Node.Add(new IngredientInfoUIController { ingredientInfoPanel = popup.Node, ingredientLabel = popup.Title });
        popup.CloseButton.Clicked += cafe.Game.CloseIngredientInfoPanel;
        cafe.Game.ingredientInfoPanel = popup.Node;

        (var display, info.ingredientTypeLabel) = Display(popup, Palette.PaleMatcha);
        info.ingredientSymbolImage = display.PictureBox("Symbol", 250, 250).Place(200, 300);
        display.Picture("icons/arrow_right", 72).Place(392, 300);
        info.ingredientInCupImage = display.DrinkRenderer(440).Place(630, 260);
        info.specialIngredientText = AddOffer(
            popup, info, info.PurchaseButtonClicked, "A special ingredient! Discover it with an experiment in the Magic Den.");
    }

    private static void AddLidPanel(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "LidInfo", "", cafe.Game.CloseDrinkSealInfoPanel);
        var info = popup.Node.Add(new DrinkSealInfoUIController { drinkSealLabel = popup.Title });
        cafe.Game.drinkSealInfoPanel = popup.Node;

        (var display, info.componentTypeLabel) = Display(popup, Palette.PaleSky);
        CharacterFigure.Add(display, "characters/staff/ravu#starry+cheer", 300).Place(190, 340);
        info.drinkSealSymbolImage = display.PictureBox("Symbol", 380, 380).Place(600, 260);
        info.specialLidText = AddOffer(popup, info, info.PurchaseButtonClicked, "A special lid! Trade honey for it at the merchant cart in the garden.");
    }

    private static (Node Display, Label Kind) Display(Popup popup, Color ground)
    {
        // The well is 520 high, so a picture placed at y 260 is centred in it from top to bottom.
        var display = popup.Body.Well("Display", Popup.BodyWidth, 520, ground).Node;
        display.Picture("fx/rays", 500).Place(610, 260);
        return (display, display.Pill("Kind", 260, 68).Place(158, 62).Node.Text("", 220, 56, 36));
    }

    /// <summary>Adds the value and the buy button, and returns the note that stands in for the button.</summary>
    private static Label AddOffer(Popup popup, ShopInfoPanel info, Action buy, string specialNote)
    {
        var value = popup.Body.Card("Value", Popup.BodyWidth, 120).Node;
        value.Text("Drink value", 440, 80, 44, TextAlign.Left).Place(264, 60);
        info.drinkBoostText = value.Text("", 220, 80, 52, TextAlign.Right).Place(630, 60);
        value.Picture(Currency.Cash.IconKey(), 68).Place(790, 60);

        info.purchaseButton = popup.Body.BlankButton("Buy", buy, ButtonStyle.Green, 440, Kit.ButtonHeight);
        info.purchaseButtonText = info.purchaseButton.Content.Headline("", 380, 96, 48);
        // The icon is a child of the price label, so it moves along when Arrange shifts that label
        // to the middle. At x 34 it falls into the spaces that ShowOffer writes before the cost.
        info.purchaseButtonCurrencyImage = info.purchaseButtonText.Node.Picture(Currency.Cash.IconKey(), 60).Place(34, 48);
        // It has the height of the button because ShowOffer shows either one or the other in this
        // place.
        return popup.Body.Text(specialNote, Popup.BodyWidth, Kit.ButtonHeight).Named("SpecialNote");
    }
}
