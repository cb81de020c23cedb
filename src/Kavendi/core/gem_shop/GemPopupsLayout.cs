/*
 * Builds three pop-ups and hands their labels and buttons to the components that work them: the
 * gift, the offer of daily gems, and the question before trinkets are bought. The buttons are made
 * without an action; GemsGiftPopUp, FreeGemCell and SpecificPurchaseTrinketCell listen to them
 * later, and the gems move there, not here. All three pop-ups have the same shining stage.
 */
namespace Kavendi;

/// <summary>The small pop-ups about gems.</summary>
internal static class GemPopupsLayout
{
    public static void AddGift(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "GemsGift", "A Gift For You!");
        // The gift is granted only after a click on OK, so a close button would leave
        // GemsGiftPopUp waiting for a click on a hidden pop-up.
        popup.CloseButton.Hidden();
        AddTreasure(popup.Body, "characters/staff/ravu#happy+cheer");

        var gift = cafe.Game.gemsGiftPopup = popup.Node.Add(new GemsGiftPopUp { container = popup.Node, quietMoment = new QuietMoment(cafe) });
        // The text holds the placeholder from amountTextKey, not a number;
        // ShowAmountOfGiftedGemsInText replaces it before the pop-up is shown. Without the
        // placeholder in the text, no amount would appear.
        gift.description = popup.Body.Text($"Thank you for looking after the cafe!\nHere are {gift.amountTextKey} gems, just for you.", Popup.BodyWidth, 110);
        gift.okButton = popup.Body.Button("OK", null);
    }

    /// <summary>
    /// Fills the five fields of the cell that belong to the offer and not to the stall: the panel,
    /// its background, and the two ways to collect among them.
    /// </summary>
    public static void AddFreeGemsOffer(Node canvas, FreeGemCell cell)
    {
        var popup = Popup.Add(canvas, "FreeGemsOffer", "Daily Gems");
        (cell.offerPanel, cell.closeFromBackgroundTap) = (popup.Node, popup.Background);
        AddTreasure(popup.Body, "characters/cast/zavor#happy+cheer");
        popup.Body.Text("Zavor dug up some gems for you!", Popup.BodyWidth);

        var collect = popup.Body.PriceButton(Currency.Gems, null, "Collect", 480);
        // The amount is a constant, so it is written once and not refreshed.
        collect.Price.Text = $"{PlayerModel.DAILY_GEMS_AMOUNT}";
        cell.collectWithoutVideoButton = collect.Button;

        var watch = popup.Body.Button("Double them", null, ButtonStyle.Taro, 480, "icons/video").Named("Watch");
        SkipAdNumTicketsDisplay.Add(watch.Node).Offset(340, 0);
        cell.collectWithVideoButton = popup.Node.Add(new VideoRewardButtonPlacement
        {
            placement = AdPlacement.GetMoreFreeGems,
            button = watch,
            container = watch.Node,
        });
    }

    /// <summary>
    /// One panel serves every trinket cell. Its icon, amount and price stay blank until
    /// OpenBuyPanel copies them from the cell that was tapped.
    /// </summary>
    public static BuyItemPopUpPanel AddBuyPanel(Node canvas)
    {
        var popup = Popup.Add(canvas, "BuyTrinkets", "Buy Trinkets?");
        var panel = popup.Node.Add(new BuyItemPopUpPanel { closeFromBackgroundTap = popup.Background });
        var stage = AddShiningStage(popup.Body);
        panel.itemIcon = stage.PictureBox("Trinket", 260, 260);
        // The chain ends in the label inside the pill, which is what the cell writes to.
        panel.itemAmountText = stage.Pill("Count", 120, 88, Palette.Honey).Offset(150, 110).Node.Text("", 96, 70, Kit.TitleSize);
        popup.Body.Text("They go straight to your shelf in the den.", Popup.BodyWidth);

        var buy = popup.Body.PriceButton(Currency.Gems, null, "Buy");
        (panel.onPurchaseButton, panel.gemCostText) = (buy.Button, buy.Price);
        return panel;
    }

    private static void AddTreasure(Node body, string giver)
    {
        var stage = AddShiningStage(body);
        stage.Picture("gem_shop/chest", 290).Offset(40, 20);
        CharacterFigure.Add(stage, giver, 290).Offset(-250, 24);
    }

    private static Node AddShiningStage(Node body)
    {
        var stage = body.Well("Stage", Popup.BodyWidth, 400, Palette.PaleTaro).Node;
        stage.Rays(400);
        stage.Picture("fx/sparkle", 64).Offset(300, -110);
        stage.Picture("fx/sparkle", 44).Offset(345, 90);
        stage.Picture("fx/sparkle", 48).Offset(-365, -135);
        return stage;
    }
}
