/*
 * Builds the mini-games once for the whole cafe and lets every kitchen counter open them. The
 * games lie in the world, where the camera visits them, while payout, help and tickets lie on a
 * canvas that BuildDrinkGameController shows and hides. Add creates that controller first, and
 * each step after it fills in some of its fields. The order of the steps also matters on the
 * canvas, where what is added later lies in front.
 */
namespace Kavendi;

/// <summary>The four games in their place in the world, and the controls on the canvas that they share.</summary>
internal static class MiniGamesLayout
{
    /// <summary>Above the strip and clear of x = 0, since the brew game compares distances from there.</summary>
    private static readonly Vector2 PlacePosition = new(-15.1f, 21.7f);

    public static void Add(CafeScene cafe)
    {
        var canvas = cafe.Canvas.Screen("MiniGameControls");
        var games = canvas.Add(new BuildDrinkGameController { drinkModeCanvas = canvas, cafeCam = cafe.CameraMovement });

        AddGames(cafe.World, games);
        PayoutLayout.Add(canvas, games);
        AddInstructions(canvas, games);
        AddShortTicket(canvas, games);
        AddFullTicket(canvas, games);
        AddTicketToggle(canvas, games);
        foreach (var counter in cafe.Game.kitchenCounters)
        {
            // The counters share one controller, and PlayOnce makes sure that a collect reaches
            // only the counter that opened the round.
            counter.OpenMiniGame = order => games.PlayOnce(order, counter.MiniGameCollected);
        }
    }

    private static void AddGames(Node world, BuildDrinkGameController games)
    {
        // The four screens are children of this one picture, so placing it places them all. Each
        // game puts its own background into it on opening.
        var backdrop = world.PictureBox("MiniGames", Camera.ScreenSize.X, Camera.ScreenSize.Y);
        backdrop.Node.Position = PlacePosition;
        games.miniGamePlace = backdrop.Node;

        var (brew, shake, addIn, drop) = (Screen("BrewGame", "brew"), Screen("ShakeGame", "shake"), Screen("AddInGame", "add_in"), Screen("DropGame", "drop"));
        (games.brewUI, games.arrowController) = (brew.Node, BrewLayout.Add(brew));
        (games.shakeUI, games.shakeCupController) = (shake.Node, ShakeLayout.Add(shake));
        (games.addinUI, games.addInStepController) = (addIn.Node, AddInLayout.Add(addIn));
        (games.toppingsUI, games.dropTopController) = (drop.Node, DropLayout.Add(drop));

        // All four screens get the same next step, because the controller knows from its key which
        // game is being played.
        MiniGameScreen Screen(string name, string folder) => new(backdrop, name, folder, games.GetNextBuildStep);
    }

    // It stays in front of the full ticket, which it closes.
    private static void AddTicketToggle(Node canvas, BuildDrinkGameController games)
    {
        // The caption here is only the first one. ShowFullTicket rewrites it through the label
        // each time the ticket opens or closes.
        var toggle = canvas.Button("View Order", games.ToggleOrderTicket, ButtonStyle.Cream, width: 280)
            .Named("OrderToggle").Place(165, MiniGameScreen.ButtonRow);
        toggle.Label.FontSize = Kit.BodySize;
        (games.orderToggleButton, games.orderToggleButtonText) = (toggle, toggle.Label);
    }

    private static void AddShortTicket(Node canvas, BuildDrinkGameController games)
    {
        var brief = games.abbrOrderTicketPanel = canvas.Card("ShortTicket", 280, 84).Place(165, 1698).Hidden().Node.Add(new AbbrOrderTicket());
        // Four symbols of 62 with gaps of 2 take 254 of the card's 280.
        var symbols = brief.Node.Row(gap: 2);
        (brief.mainTea, brief.topperTea, brief.addIn, brief.topping) = (Symbol(symbols), Symbol(symbols), Symbol(symbols), Symbol(symbols));
    }

    private static void AddFullTicket(Node canvas, BuildDrinkGameController games)
    {
        var screen = canvas.Group("OrderTicket").Hide();
        // The cover lies behind the paper, so it can be tapped only while the ticket is open, and
        // the toggle then closes it.
        screen.Cover(Palette.Dim).Node.Add(new CloseFromBackgroundTap()).OnBackgroundTapped += games.ToggleOrderTicket;
        var paper = screen.Picture("minigames/ticket").Node;
        // The paper takes taps itself, so that a tap on the order does not count as one on the
        // background.
        paper.Hittable = true;
        paper.SpringsOpen(from: 0.8f, seconds: 0.2f);
        paper.Text("Order", 500, 90, 64).Place(350, 132);
        paper.Text("Thank you!", 400, 70).Place(370, 812).Color = Palette.SoftCocoa;
        // The component sits on the whole screen and not on the paper, so switching its node also
        // switches the dimmed cover.
        var ticket = games.orderTicketPanel = screen.Add(new OrderTicket());
        // Four lines of 128 with gaps of 8 make 536. Centred on 472 they reach from 204 to 740,
        // between the heading and the thanks.
        var lines = paper.Column(gap: 8).Place(350, 472);
        (ticket.mainTea, ticket.topperTea) = (Line(lines, "Main tea"), Line(lines, "Topper tea"));
        (ticket.addIn, ticket.topping) = (Line(lines, "Add-in"), Line(lines, "Topping"));
    }

    /// <summary>
    /// The symbol is its own line here and has no text, unlike the lines of the full ticket.
    /// </summary>
    private static TicketLine Symbol(Node row)
    {
        var symbol = row.PictureBox("Symbol", 62, 62);
        return new TicketLine(symbol.Node, symbol);
    }

    private static TicketLine Line(Node lines, string kind)
    {
        // The outer node is handed over as the line, so the box and the caption go with the symbol
        // and the name.
        var line = lines.Child(kind, 580, 128);
        line.Card("Box", 48, 48).Place(24, 64);
        var symbol = line.PictureBox("Symbol", 112, 112).Place(122, 64);
        line.Text(kind, 380, 40, Kit.SmallSize, TextAlign.Left).Place(390, 26).Color = Palette.SoftCocoa;
        return new TicketLine(line, symbol, line.Text("", 380, 80, Kit.BodySize, TextAlign.Left).Place(390, 80));
    }

    private static void AddInstructions(Node canvas, BuildDrinkGameController games)
    {
        canvas.Button("Help", games.ShowInstructionsPanel, ButtonStyle.Cream, width: 280, icon: "icons/info")
            .Place(915, MiniGameScreen.ButtonRow).Label.FontSize = Kit.BodySize;

        var popup = Popup.Add(canvas, "Instructions", "How to play", games.HideInstructionsPanel);
        var band = popup.Body.Well("Band", Popup.BodyWidth, 300, Palette.PaleSky).Node;
        CharacterFigure.Add(band, "characters/staff/ravu#wave", 270);
        band.Picture("minigames/brew/kettle", 190).Offset(-270, 30);
        band.Picture("minigames/shake/shaker", 210).Offset(250, 20);
        games.instructionsUI = popup.Node;
        // It starts empty, and ShowInstructionsPanel fills it with the words for the current game.
        games.instructionsInfoText = popup.Body.Text("", Popup.BodyWidth, 340, 44);
    }
}
