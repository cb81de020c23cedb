/*
 * Builds the three beehive pop-ups: feed, speed up and harvest. Each method makes one Popup,
 * stores its node and changeable parts in fields of the GardenInCafeController, and ties the
 * buttons to that controller's methods. Titles, the hive and jar pictures and the time text start
 * empty, to be reached through those fields. The controller must therefore exist before Add is
 * called.
 */
namespace Kavendi;

internal static class BeehivePopupsLayout
{
    public static void Add(Node canvas, GardenInCafeController garden)
    {
        AddFeed(canvas, garden);
        AddSpeedUp(canvas, garden);
        AddHarvest(canvas, garden);
    }

    private static void AddFeed(Node canvas, GardenInCafeController garden)
    {
        // The three pop-ups share CloseHarvestHoneyPopup as their way to close, so a change to
        // that method touches feeding and speeding up as well.
        var popup = Popup.Add(canvas, "FeedBees", "", garden.CloseHarvestHoneyPopup);
        (garden.feedBeesPopupUI, garden.feedBeesSubtitleText) = (popup.Node, popup.Title);
        popup.Body.Picture("garden/bees", 470);
        popup.Body.Text("Feed the bees and they will make honey!", Popup.BodyWidth, size: 44);
        popup.Body.Text("Bees that are fed more than twice a day get sleepy and take longer.", 720, size: 34).Color = Palette.SoftCocoa;

        var feed = popup.Body.PriceButton(Currency.Stars, garden.FeedBeehive, "Feed", 460);
        (garden.feedBeesButton, garden.feedBeesCostText) = (feed.Button, feed.Price);
    }

    private static void AddSpeedUp(Node canvas, GardenInCafeController garden)
    {
        var popup = Popup.Add(canvas, "SpeedUpBees", "", garden.CloseHarvestHoneyPopup);
        (garden.speedUpBeesPopupUI, garden.speedUpBeesSubtitleText) = (popup.Node, popup.Title);

        var stage = Meadow(popup.Body, Palette.PaleSky);
        // A box of fixed size with no picture chosen yet, since the same pop-up has to suit
        // different hives.
        garden.speedUpBeehiveImage = stage.PictureBox("Hive", 300, 390);
        Flutter.Add(stage, "garden/bee", 84, new Vector2(310, 90), seconds: 5, phase: 0);
        // The negative height turns the figure of eight upside down, so this bee's loops run
        // against the first one's; it still swings 150 up and down.
        Flutter.Add(stage, "garden/bee", 64, new Vector2(240, -150), seconds: 6.5f, phase: 0.6f);

        popup.Body.Text("The bees are busy making honey...", Popup.BodyWidth, size: 44);
        garden.speedUpBeesSlider = popup.Body.Bar("Timer", 720, 72, Palette.Honey);
        // A child of the bar's node, so the time lies on the bar and moves with it.
        garden.speedUpBeesTimeText = garden.speedUpBeesSlider.Node.Text("", 300, 60, 46);
        popup.Body.Text("Can't wait? Have it ready right now.", Popup.BodyWidth, size: 34).Color = Palette.SoftCocoa;
        garden.speedUpWatchAdButton = popup.Body.Button("Watch Ad", garden.WatchAdToActivateHarvestBeehive, width: 440, icon: "icons/video").Named("SpeedUp");
        // Attached to the ad button, so the ticket count goes wherever the button goes.
        garden.speedUpTickets = SkipAdNumTicketsDisplay.Add(garden.speedUpWatchAdButton.Node).Offset(325, 0);
    }

    private static void AddHarvest(Node canvas, GardenInCafeController garden)
    {
        var popup = Popup.Add(canvas, "HarvestHoney", "", garden.CloseHarvestHoneyPopup);
        (garden.harvestHoneyPopupUI, garden.harvestHoneyTitleText) = (popup.Node, popup.Title);

        // The kind of honey is not known while building, so the sky has the regular tint.
        var stage = Meadow(popup.Body, HoneyType.Regular.Tint());
        stage.Rays(440);
        garden.harvestHoneyImage = stage.PictureBox("Jar", 320, 356);
        Flutter.Add(stage, "garden/bee", 76, new Vector2(320, 130), seconds: 6, phase: 0.1f);

        popup.Body.Text("The honey is ready!", Popup.BodyWidth, size: 48);
        // The number of jars in this caption and the next is plain text; the controller's methods
        // decide what is given, so keep the two in step.
        popup.Body.Button("Play for up to 5 jars", garden.StartMiniGamesForHoneyHarvest, width: 640).Named("Play");
        popup.Body.Button("Take 1 jar", garden.HarvestOneHoney, ButtonStyle.Cream, width: 640).Named("TakeOne");
    }

    /// <summary>
    /// The backdrop shared by the speed-up and harvest pop-ups; callers add their own pictures to
    /// the returned node.
    /// </summary>
    private static Node Meadow(Node body, Color sky)
    {
        var stage = body.Well("Meadow", Popup.BodyWidth, 460, sky).Node;
        stage.Picture("garden/flower_patch").Place(150, 366);
        // The same flower patch mirrored by a negative width. The two stand at 150 and 710, each
        // 280 from the middle at 430.
        stage.Picture("garden/flower_patch").Place(710, 366).Node.Scale = new Vector2(-1, 1);
        return stage;
    }
}
