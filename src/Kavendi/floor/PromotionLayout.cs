/*
 * Builds the promotion controls on the main screen and the panel of the 15x promotion, and stores
 * them in the GameController's fields for it to drive. Add lays the slider and the two buttons
 * around the action row, then AddPanel fills the popup. AddRush draws the walking crowd at its
 * top.
 */
namespace Kavendi;

internal static class PromotionLayout
{
    public static void Add(CafeScene cafe)
    {
        var (game, screen) = (cafe.Game, cafe.MainScreen.Node);
        // Shares the Promote button's x and sits 88 above it, hidden until the game shows it.
        game.promoteSlider = screen.Bar("PromoteSlider", 320, 44, Palette.Coral).Place(462, MainScreen.ActionRow - 88).Hidden();
        game.promoButton = screen.Button("Promote", () => game.TapPromote(false), ButtonStyle.Coral, 344, "icons/megaphone").Place(462, MainScreen.ActionRow);
        game.promoX15MainButton = screen.Button("15x", game.Open15xPromoPanel, ButtonStyle.Honey, 144).Place(718, MainScreen.ActionRow);
        AddPanel(cafe.Canvas, game);
    }

    private static void AddPanel(Node canvas, GameController game)
    {
        var popup = Popup.Add(canvas, "PromoPanel", "15x Promotion", game.Close15xPromoPanel);
        game.promoX15Panel = popup.Node;
        AddRush(popup.Body.Well("Rush", Popup.BodyWidth, 460, Palette.PaleSky).Node);
        game.promoX15InfoText = popup.Body.Text("", Popup.BodyWidth, 140, 48);
        // This button and the next call the same method, which is not told which one was tapped.
        game.promoX15TutorialButton = popup.Body.Button("Try it!", game.ActivatePromote15x, icon: "icons/megaphone").Named("Try");
        game.promoX15VideoButton = popup.Body.Button("Watch", game.ActivatePromote15x, icon: "icons/video");
        game.promoX15Tickets = SkipAdNumTicketsDisplay.Add(game.promoX15VideoButton.Node).Offset(320, 0);
    }

    private static void AddRush(Node stage)
    {
        // The rays are 900 across and the stage is only 460 high, so they would spill over the
        // panel.
        stage.Clips = true;
        stage.Rays(900, secondsPerTurn: -40).Place(430, 150);
        stage.Picture("icons/megaphone", 140).Place(300, 100);
        stage.Headline("15x", 260, 150, 128).Place(510, 100).Color = Palette.Honey;

        (string Name, float X, float Y)[] crowd =
        [
            ("bunny", 160, 275), ("panda", 340, 285), ("fox", 520, 285), ("sheep", 700, 275),
            ("chick", 80, 345), ("cat", 250, 345), ("frog", 430, 345), ("pig", 610, 345), ("penguin", 780, 345),
        ];
        foreach (var (name, x, y) in crowd)
        {
            var figure = CharacterFigure.Add(stage, "characters/customers/" + name, 200).Place(x, y);
            figure.IsWalking = true;
            // Turns the figures towards the centre of the rays at x = 430: the bunny at 160 gets
            // 270, the penguin at 780 gets -350.
            figure.Face(430 - x);
        }
    }
}
