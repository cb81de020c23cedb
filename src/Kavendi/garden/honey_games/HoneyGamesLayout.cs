/*
 * Builds the honey room once and returns its controller, with the nodes, labels and buttons stored
 * in the controller's fields. Each game gets two hidden groups, one in the room and one on the
 * canvas, which the controller shows and hides during play. The three Add methods for the games
 * fill these groups and wire the buttons to the controller, using StartPanel for the opening
 * sheet. StartPanel and the final panel are both based on Sheet, so they share size, place and
 * opening motion.
 */
namespace Kavendi;

/// <summary>The honey room: each game's things in the world, and its panels and buttons on the canvas.</summary>
internal static class HoneyGamesLayout
{
    private const float ButtonRow = 1780;

    /// <summary>
    /// In the order regular, blueberry, strawberry, lavender; the splash on the floor takes its
    /// colour from here.
    /// </summary>
    private static readonly PerHoney<Color> HoneyColors = new(Palette.Honey, Palette.Sky, Palette.Berry, Palette.Taro);

    public static GardenMiniGamesController Add(CafeScene cafe)
    {
        var place = cafe.Rooms.AddPlace("HoneyRoom", "garden/games/background");
        var root = cafe.Canvas.Screen("HoneyGames");
        // The controller sits on the room's node, while root holds all its canvas parts, so hiding
        // root takes away every panel and button at once.
        var games = place.Add(new GardenMiniGamesController { cafeCam = cafe.CameraMovement, gardenMiniGamesPosition = place, miniGameUIElements = root });

        AddUncapping(place.Group("Comb").Hide(), root.Group("Uncapping").Hide(), games);
        AddExtracting(place.Group("Extractor").Hide(), root.Group("Extracting").Hide(), games);
        AddBottling(place.Group("Tank").Hide(), root.Group("Bottling").Hide(), games);
        AddFinalPanel(root, games);
        games.cancelButton = root.CornerCloseButton(games.CancelMiniGameView, "Cancel").Node;
        return games;
    }

    private static void AddUncapping(Node things, Node screen, GardenMiniGamesController games)
    {
        // Half the width of the scraper's node, which is therefore 92 by 92.
        const float blade = 46;
        (games.uncappingSceneObjects, games.uncappingUI) = (things, screen);
        things.Picture("garden/games/easel").Place(540, 1060);
        games.uncapHoneyOnFrame = things.PictureBox("Frame", 800, 720).Place(540, 984);
        var wax = things.Picture("garden/games/wax").Place(540, 1004);
        // The points become children of the wax because each of them looks for the
        // BeeswaxController among its parents when it starts.
        AddTouchpoints(wax.Node, games.beeswaxTouchpoints);

        var scraper = games.honeyScraper = things.Child("Scraper", 2 * blade, 2 * blade).Place(860, 1420);
        scraper.Add(new HoneyUncapScraper { scraperCollider = scraper.Add(new Collider(round: true)) });
        scraper.Picture("garden/games/scraper", 256).Offset(0, 80);
        // The particles sit on the scraper, so the curls fly from the tool, but the controller on
        // the wax decides when they are played.
        var shavings = scraper.Add(new Particles(Art.Get("garden/games/wax_curl")) { BurstCount = 3, Gravity = 900, Lifetime = 0.6f });
        // Wax comes off within 46 + 6 = 52 of the pointer, slightly beyond the scraper's half
        // width. The same radius decides which touchpoints a stroke reaches.
        games.beeswaxController = wax.Node.Add(new BeeswaxController(wax, blade + 6) { shavings = shavings });

        games.uncappingTimerSlider = screen.Bar("Timer", 720, 72, Palette.Coral).Place(570, ButtonRow);
        games.uncappingTimerSlider.Node.Picture("icons/clock", 120).Place(-20, 32);
        things.Ribbon("Scrape off the wax!", 540, 240);

        const string rules = "Drag the scraper over all of the wax before the time runs out.";
        games.startUncapUI = StartPanel(screen, "Uncap the Comb", rules, games.BeginUncappingMiniGame, stage =>
        {
            stage.Picture("garden/honey/regular_on_frame", 396).Offset(-30, 0).Node.Picture("garden/games/wax", 297).Offset(0, 11).Fill = 0.55f;
            stage.Picture("garden/games/scraper", 260).Offset(40, 70).Node.Rotation = 25;
        });
    }

    /// <summary>
    /// Spreads 8 x 5 = 40 touchpoints evenly under the wax and adds them to the list that the score
    /// is counted from. More or fewer points change how much one missed spot costs.
    /// </summary>
    private static void AddTouchpoints(Node wax, List<BeeswaxTouchpoint> points)
    {
        const int columns = 8;
        const int rows = 5;
        for (var i = 0; i < columns * rows; i++)
        {
            // The remainder gives the column and the whole-number division the row, and 0.5 moves
            // the point to the middle of its field. Point 10 is in column 2 of row 1, so on wax
            // 800 wide its x is 2.5 * 800 / 8 = 250.
            var point = wax.Child("Touchpoint", 24, 24).Place((i % columns + 0.5f) * wax.Size.X / columns, (i / columns + 0.5f) * wax.Size.Y / rows);
            // The touchpoint fetches a Collider from its own node when it starts, so one must be
            // there.
            point.Add(new Collider(round: true));
            points.Add(point.Add(new BeeswaxTouchpoint()));
        }
    }

    private static void AddExtracting(Node things, Node screen, GardenMiniGamesController games)
    {
        (games.extractingSceneObjects, games.extractingUI) = (things, screen);
        things.Ribbon("Aim for the green!", 540, 240);
        things.Picture("garden/games/extractor").Place(540, 1100);
        var needle = things.Picture("garden/games/dial_needle").Place(540, 1180).Node;
        // Made before the arrow, which needs it as the track to swing along.
        var bar = things.Picture("garden/games/heat_bar").Place(540, 1520).Node;
        var arrow = games.extractHoneyArrowController = things.Picture("garden/games/arrow")
            .Place(540, 1610).Node.Add(new ExtractHoneyArrowController { heatBar = bar });
        // The needle on the extractor mirrors the arrow: at Heat 0 it stands at 0, at 0.5 it is
        // turned by -50, and at the ends by 100 either way.
        needle.Add(new Animator()).State("follow", 1, _ => needle.Rotation = -100 * arrow.Heat);

        // Has the same height as the heat bar. Only its X is changed when the arrow is caught, so
        // the height set here stays.
        games.extractMark = things.Child("Mark").Place(540, 1520);
        games.extractMark.Picture("garden/emblems/regular", 72);
        games.extractMark.Sparkles().Rate = 24;

        // A game of timing answers to the press, not to the release.
        var extract = screen.Button("Extract", null, ButtonStyle.Coral, 520).Place(540, ButtonRow);
        extract.Pressed += games.FinishExtractingMiniGame;
        games.extractButton = extract.Node;

        const string rules = "Press Extract when the arrow points at the middle of the bar.";
        games.startExtractUI = StartPanel(screen, "Extract the Honey", rules, games.BeginExtractingMiniGame, stage =>
        {
            stage.Picture("garden/games/extractor", 310).Offset(0, -60).Node.Picture("garden/games/dial_needle", 86).Offset(0, 34);
            stage.Picture("garden/games/heat_bar", 64).Offset(0, 130);
            stage.Picture("garden/games/arrow", 70).Offset(0, 184);
        });
    }

    private static void AddBottling(Node things, Node screen, GardenMiniGamesController games)
    {
        (games.bottlingSceneObjects, games.bottlingUI) = (things, screen);
        // The spout gets Drop as a function and not a finished drop, since each one is built at
        // the moment it falls.
        var spout = games.bottleHoneyController = things.Add(new BottleHoneyController { honeyDropTemplate = Drop });
        // Only drops belong under this node, because ResetState destroys all its children.
        spout.honeyDropParent = things.Child("Drops");
        spout.closedSpout = things.Picture("garden/games/spout").Place(540, 600).Node;
        spout.openSpout = things.Picture("garden/games/spout#open").Place(540, 600).Node;
        spout.honeySpawnPoint = things.Child("Spawn").Place(540, 685);
        spout.tankEmblem = things.Picture("garden/games/tank").Place(540, 270).Node.PictureBox("Emblem", 96, 96).Place(260, 348);
        // Has no picture; it only gives the jar's swing its place and extent.
        spout.heatBarReference = things.Child("Band", 520, 20).Place(540, 1396);
        // Has to come after bottleHoneyController is set, as it stores the jar in that controller.
        AddJarAndFloor(things, games);

        var pour = screen.Button("Hold to pour", null, ButtonStyle.Coral, 520).Named("Pour").Place(540, ButtonRow);
        // Pouring lasts from press to release, so the button has no click action and uses the two
        // events instead.
        pour.Pressed += spout.OpenHoneySpout;
        pour.Released += spout.CloseHoneySpout;
        games.pourButton = pour.Node;

        var counter = things.Card("Counter", 230, 200, Palette.Cream).Place(860, 690).Node;
        counter.Text("Drops left", 200, 48, 36).Place(115, 48);
        games.bottleDropsCountText = counter.Text("", 200, 110, 96).Named("DropsLeft").Place(115, 126);

        // The 12 is plain text and does not follow maxHoneyDropsNeeded, so change both together.
        const string rules = "Hold the button to pour. Catch 12 drops and spill as few as you can.";
        games.startBottleUI = StartPanel(screen, "Fill the Jar", rules, games.BeginBottlingMiniGame, stage =>
        {
            stage.Picture("garden/games/spout#open", 150).Offset(0, -140);
            stage.Picture("garden/honey/regular_drop", 66).Offset(0, -26);
            stage.Picture("garden/honey/regular_half_jar", 220).Offset(0, 104);
            stage.Picture("icons/arrow_left", 80).Offset(-180, 120);
            stage.Picture("icons/arrow_right", 80).Offset(180, 120);
        });
    }

    private static void AddJarAndFloor(Node things, GardenMiniGamesController games)
    {
        var jar = games.bottleHoneyController.jarGO = things.PictureBox("Jar", 252, 280).Place(540, 1416).Node;
        // The catching area is a small collider at the mouth and not the whole jar, so a drop that
        // meets only the side of the jar is not caught.
        games.honeyJarCatcher = jar.Add(new HoneyJarCatcher { mouth = jar.Child("Mouth", 128, 50).Place(126, 100).Add(new Collider()) });
        var glints = jar.Add(new Particles(Art.Get("fx/sparkle")) { BurstCount = 5 });
        // Attached once for the life of the room, unlike the counting handlers, which come and go
        // with each game.
        games.honeyJarCatcher.OnHoneyDropCaught += glints.Play;

        var floor = things.Child("Floor", 1080, 200).Place(540, 1660);
        floor.Add(new Collider());
        // Looks up the collider on its own node when it starts. Listing the drop tag limits the
        // floor to honey drops; an empty list would make it remove whatever lands on it.
        games.destroyMissedHoneyDrops = floor.Add(new DestoryMissedToppings { destroyableTags = [BottleHoneyController.DropTag] });
        var splash = things.Child("Splash").Place(540, 1555)
            .Add(new Particles(Art.Get("fx/drop")) { BurstCount = 6, Gravity = 1100, ParticleSize = 34, Fan = (90, 140) });
        games.destroyMissedHoneyDrops.OnObjectDestroyed += () =>
        {
            // The colour is read at each splash, since the honey type changes between visits while
            // this handler stays.
            splash.Color = HoneyColors[games.currentHoneyType];
            splash.Play();
        };
    }

    /// <summary>
    /// Builds one falling drop, with a body for the fall and a collider for the jar and floor to
    /// notice. Its sprite, tag and position are still missing and are set by
    /// BottleHoneyController.Pour.
    /// </summary>
    private static Image Drop(Node parent)
    {
        var drop = parent.PictureBox("Drop", 56, 72);
        drop.Node.Add(new Body { GravityScale = 1.6f });
        drop.Node.Add(new Collider(round: true));
        return drop;
    }

    private static void AddFinalPanel(Node root, GardenMiniGamesController games)
    {
        var (sheet, stage) = Sheet(root, "FinalScore");
        games.finalScoreUI = sheet;
        // The subtitle, jar picture, count and honey name start out empty. Award fills them in
        // before the panel is shown.
        games.finalScoreSubtitleText = sheet.Ribbon("", 460, 12);
        stage.Rays(440).Offset(-70, 0);
        games.finalScoreHoneyImage = stage.PictureBox("Jar", 320, 356).Offset(-70, 0);
        stage.Headline("x", 80, 110, 90).Offset(135, 92);
        games.finalScoreHoneyText = stage.Headline("", 140, 190, 160).Named("Jars").Offset(225, 70);
        stage.Add(new Particles(Art.Get("fx/sparkle")) { Rate = 9, Speed = 60, Gravity = 0 });
        games.finalScoreHoneyTypeText = sheet.Text("", 800, 90, 60).Place(460, 645);
        sheet.Button("Collect", games.CompleteMiniGameView).Place(460, 800);
    }

    /// <summary>
    /// Builds the sheet that opens a game, with title, picture, rules and Start button. The
    /// illustrate callback runs once, during the layout, and draws into the sheet's stage. The
    /// sheet is returned hidden, and ShowStartPanel brings it up.
    /// </summary>
    private static Node StartPanel(Node screen, string title, string rules, Action begin, Action<Node> illustrate)
    {
        var (sheet, stage) = Sheet(screen, "StartPanel");
        sheet.Ribbon(title, 460, 12);
        illustrate(stage);
        sheet.Text(rules, 780, 130, 42).Place(460, 645);
        sheet.Button("Start", begin).Place(460, 800);
        return sheet;
    }

    // Not a pop-up: the cancel button must stay within reach.
    private static (Node Sheet, Node Stage) Sheet(Node screen, string name)
    {
        var sheet = screen.Panel(name, 920, 930).Place(540, 1000).Node.Hide();
        sheet.SpringsOpen();
        // Both parts are returned because callers put the picture into the stage, and the title,
        // text and button on the sheet around it.
        return (sheet, sheet.Well("Stage", 800, 460, HoneyType.Regular.Tint()).Place(460, 330).Node);
    }
}
