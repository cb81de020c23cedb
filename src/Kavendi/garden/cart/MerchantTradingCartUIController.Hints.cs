/*
 * Lets the player watch a video for a hint about a lid's honey mix. WatchAdForGardenHint locks the
 * button and asks for the video; the outcome comes back as AdSuccessful, which grants the hint and
 * opens its panel, or as AdClosed, which only unlocks the button. A granted hint also brings the
 * book up to date and turns it to the lid.
 */
namespace Kavendi;

// The trade book, and the hints that videos add to it.
public sealed partial class MerchantTradingCartUIController
{
    public GameController gameController = null!;
    public Node inventoryBookPanel = null!;
    public Node honeyTradeHintPanel = null!;
    public Node hintAvailablePanel = null!;
    public Node hintUnavailablePanel = null!;
    public Button hintButton = null!;
    public Image hintLidSymbol = null!;
    public Label hintLidName = null!;
    public Image hintHoneySymbol = null!;
    public Label hintHoneyCountText = null!;
    public TradeInventoryBookMenuControl inventoryBookMenuControl = null!;

    public void ShowInventoryBookPanel()
    {
        RefreshHintAvailability();
        inventoryBookPanel.Show();
    }

    public void CloseInventoryBookPanel() => inventoryBookPanel.Hide();

    public void ShowHoneyTradeHintPanel() => honeyTradeHintPanel.Show();

    public void CloseHoneyTradeHintPanel() => honeyTradeHintPanel.Hide();

    public void RefreshHintAvailability()
    {
        var available = GardenModel.DoAnyHintsExist();
        hintAvailablePanel.SetActive(available);
        hintUnavailablePanel.SetActive(!available);
    }

    public void WatchAdForGardenHint()
    {
        hintButton.Interactable = false;
        ActivateInventoryBookHintAd();
    }

    /// <summary>
    /// A video that is unavailable ends like a closed one, so the button comes back either way.
    /// </summary>
    public void ActivateInventoryBookHintAd() =>
        gameController.PlayRewardedVideo(AdPlacement.GardenHint, AdSuccessful, closed: AdClosed, unavailable: AdClosed);

    public void AdClosed() => hintButton.Interactable = true;

    public void AdSuccessful() => GrantHintAndShow();

    public void GrantHintAndShow()
    {
        AdClosed();
        // When the model has no hint to grant, the method ends with the button already enabled
        // again and no panel opened.
        if (GardenModel.GrantRandomHoneyTradeHint() is not { } hint)
        {
            return;
        }

        var lid = DrinkModel.allDrinkSealsMap[hint.lidKey];
        // A lid has two honey hints. After its first unlock the count is 1 and honeyHint1 is
        // shown; after that, honeyHint2.
        var kind = hint.hintsUnlocked == 1 ? hint.honeyHint1 : hint.honeyHint2;
        (hintLidName.Text, hintLidSymbol.Sprite) = (lid.label, lid.symbol);
        hintHoneySymbol.Sprite = GardenModel.honeyTypeToJarSprite[kind];
        hintHoneyCountText.Text = GardenModel.lidToValidHoneyTradeResult[hint.lidKey].Jars[kind].ToString();
        ShowHoneyTradeHintPanel();
        Sounds.Play(Sounds.Sparkle);

        inventoryBookMenuControl.RefreshInventoryBook();
        inventoryBookMenuControl.TurnTo(lid);
        RefreshHintAvailability();
    }
}
