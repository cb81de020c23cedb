/*
 * Builds the panel of a single snack and hands its labels, pictures and buttons to a
 * FoodInfoUIController. The texts start empty because the controller writes them each time it
 * shows a snack. The controller is created first, since both price buttons call its methods.
 */
namespace Kavendi;

internal static class FoodInfoLayout
{
    public static void Add(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "FoodInfoPanel", "", cafe.Game.CloseFoodInfoPanel, gap: 20);
        // The popup's title doubles as the snack's name, which is why the popup is created with an
        // empty one.
        var info = cafe.Game.foodInfoPanel = popup.Node.Add(new FoodInfoUIController { foodLabel = popup.Title });
        var body = popup.Body;

        var stage = body.Well("Stage", Popup.BodyWidth, 420, Palette.PaleBerry).Node;
        stage.Picture("fx/glow", 400).Place(430, 190);
        stage.Picture("fx/sparkle", 64).Place(170, 110);
        stage.Picture("fx/sparkle", 44).Place(240, 260);
        CharacterFigure.Add(stage, "characters/staff/rir#happy+cheer", 250).Place(740, 285);
        info.foodSymbol = stage.PictureBox("Snack", 320, 320).Place(430, 170);
        info.ownershipLabel = stage.Pill("Stock", 360, 68).Place(430, 366).Node.Text("", 320, 52, 38);
        info.sparkles = stage.Sparkles().Place(430, 180);
        info.cuteDescriptionLabel = body.Text("", Popup.BodyWidth, 100, 36);

        info.starsEarned = StatRow(body, "Stars per order", Currency.Stars.IconKey());
        info.cookAmount = StatRow(body, "Batch size", "icons/snack");
        info.costToCook = StatRow(body, "Cost to cook", Currency.Cash.IconKey());

        // Cooking is priced in cash and upgrading in stars. Both captions are only initial: the
        // controller puts the batch size into the first and switches the second between Unlock and
        // Upgrade.
        info.cookButton = body.PriceButton(Currency.Cash, info.ProduceButtonClicked, "Cook", 600);
        info.upgradeButton = body.PriceButton(Currency.Stars, info.UpgradeButtonClicked, "Upgrade", 600);
        info.upgradeButton.Button.Restyle(ButtonStyle.Taro);
    }

    private static FoodStatRow StatRow(Node body, string caption, string icon)
    {
        var row = body.Card(caption, Popup.BodyWidth, 108).Node;
        row.Picture(icon, 68).Place(66, 54);
        row.Text(caption, 340, 60, 38, TextAlign.Left).Place(290, 54);
        var figures = row.Row(gap: 16).Place(660, 54);
        var current = figures.Text("", 130, 64, 46);
        var upgrade = figures.Well("Next", 210, 72, Palette.PaleMatcha).Node;
        upgrade.Picture("icons/arrow_up", 48).Place(42, 36);
        // The well goes in as the upgrade panel, so the arrow and the new figure inside it appear
        // and vanish together when there is no next level.
        return new FoodStatRow(current, upgrade, upgrade.Text("", 130, 60, 42).Place(134, 36));
    }
}
