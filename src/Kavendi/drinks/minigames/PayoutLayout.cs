/*
 * Builds the hidden panel for a finished drink and stores its nodes and labels in the controller's
 * fields, so that the controller can fill and show them later. Add lays out the drink, three rows
 * of figures, the total and two ways to collect; Figure makes one row and returns its empty value
 * label. The plain button calls DoneBuildingZelu directly, while AddVideoOffer leaves that step to
 * a VideoRewardButtonPlacement.
 */
namespace Kavendi;

/// <summary>The payout panel. It has no dimmed background, so the tickets and the instructions stay within reach.</summary>
internal static class PayoutLayout
{
    private const float Width = 780;

    public static void Add(Node canvas, BuildDrinkGameController games)
    {
        var sheet = games.miniGameScoreUI = canvas.Panel("Payout", 900, 1400).Place(540, 940).Node.Hide();
        sheet.SpringsOpen(from: 0.6f, seconds: 0.3f);
        sheet.Ribbon("Drink ready!", 450, 12);
        var body = sheet.Column(gap: 22).Offset(0, 20);

        var display = body.Well("Display", Width, 440, Palette.PaleBerry).Node;
        display.Rays(430);
        games.finishedDrink = display.DrinkRenderer(400);
        CharacterFigure.Add(display, "characters/staff/ravu#happy+cheer", 250).Place(135, 300);
        display.Child("Glitter", 620, 300).Add(new Particles(Art.Get("fx/sparkle")) { Rate = 5, Speed = 40, Gravity = 0, Lifetime = 1.2f });

        var sum = body.Column(gap: 4);
        games.originalDrinkValueText = Figure(sum.Child("Value", Width, 88), "Drink value", Currency.Cash.IconKey());
        games.miniGameScoreText = Figure(sum.Child("Score", Width, 88), "Score", "icons/thumbs_up");
        games.multiplierText = Figure(sum.Child("Multiplier", Width, 88), "Multiplier", "icons/lightning");
        games.finalDrinkValueText = Figure(body.Card("Total", Width, 124, Palette.PaleMatcha).Node, "Payout", Currency.Cash.IconKey(), size: 60);

        games.regularEarnRewardButtonText = body.Button("Collect", games.DoneBuildingZelu, width: 560).Label;
        AddVideoOffer(body, games);
    }

    private static Label Figure(Node row, string caption, string icon, float size = 44)
    {
        // The three parts share a row 780 wide, with offsets from its middle: the caption covers
        // -356 to 4, the value 2 to 282 and the icon 298 to 362. A wider part would run into its
        // neighbour.
        row.Text(caption, 360, 80, size, TextAlign.Left).Offset(-176, 0);
        row.Picture(icon, 64).Offset(330, 0);
        return row.Text("", 280, 80, size + 4, TextAlign.Right).Offset(142, 0);
    }

    private static void AddVideoOffer(Node body, BuildDrinkGameController games)
    {
        var offer = body.Child("VideoOffer", Width, 164);
        // The handler is null because a press alone must not pay out; the placement below holds
        // the button, and its OnHasWatchedVideoReward event leads to the payout.
        var button = offer.Button("Collect", null, ButtonStyle.Honey, width: 560, icon: "icons/video").Named("CollectWithVideo").Offset(0, 20);
        games.adEarnRewardButtonText = button.Label;
        games.adMultiplierText = offer.Pill("Times", 120, 68, Palette.Coral).Offset(-310, -48).Node.Headline("", 100, 60, 44);
        games.skipAdNumTicketsDisplay = SkipAdNumTicketsDisplay.Add(offer).Offset(310, -48);

        var video = body.Add(new VideoRewardButtonPlacement { placement = AdPlacement.MinigamePrizeMultiplier, button = button, container = offer });
        video.OnHasWatchedVideoReward += games.DoneBuildingZeluWithVideoReward;
    }
}
