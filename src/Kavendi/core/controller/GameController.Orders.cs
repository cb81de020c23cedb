/*
 * Opens and closes the to-go panel and the VIP phone, and decides when their buttons appear. The
 * tutorial's block stops the opening but not the closing. A watched refresh video makes more
 * orders, while a closed or unavailable one is only passed to the order menu.
 */
namespace Kavendi;

// The to-go orders and the VIP's phone: their buttons, their panels, and the video that brings more orders.
public sealed partial class GameController
{
    /// <summary>
    /// An index from zero, so it means the third slot.
    /// </summary>
    private const int SlotThatOpensToGoOrders = 2;
    private const int LastBadgeStageWithoutVip = 7;

    public Node togoOrdersUIButton = null!;
    public Node toGoOrdersPanel = null!;
    public ToGoOrderMenuController toGoOrderMenuController = null!;
    public Node vipPhoneButton = null!;
    public Node vipPhonePanel = null!;
    public Node vipPhoneUnlockMagicDenPanel = null!;

    /// <summary>
    /// Stage index 7 still hides the phone; 8 is the first that shows it.
    /// </summary>
    public bool ShouldShowVIPPhoneButton() => BadgeProgressModel.CurrentBadgeStageIndex > LastBadgeStageWithoutVip;

    public void OpenToGoOrdersPanel()
    {
        if (!isInteractionDisabledForTutorial)
        {
            toGoOrdersPanel.Show();
            Report.Event("togo_orders_panel_opened", "ToGoOrdersPanelOpened");
        }
    }

    public void CloseToGoOrdersPanel() => toGoOrdersPanel.Hide();

    public void OpenVIPPhonePanel()
    {
        if (!isInteractionDisabledForTutorial)
        {
            (PlayerModel.hasUnlockedMagicDen ? vipPhonePanel : vipPhoneUnlockMagicDenPanel).Show();
            Report.Event("vip_phone_panel_opened", "VIPPhonePanelOpened");
        }
    }

    /// <summary>
    /// Hides both, as either may be open, depending on whether the magic den was unlocked.
    /// </summary>
    public void CloseVIPPhonePanel()
    {
        vipPhonePanel.Hide();
        vipPhoneUnlockMagicDenPanel.Hide();
    }

    public void ActivateTogoOrderRefreshAd() => PlayRewardedVideo(
        AdPlacement.ToGoOrderRefresh,
        TogoOrderRefreshAdFinished,
        closed: toGoOrderMenuController.GenerateToGoOrdersAdClosed,
        unavailable: toGoOrderMenuController.GenerateToGoOrdersAdClosed);

    public void TogoOrderRefreshAdFinished() => toGoOrderMenuController.GenerateMoreToGoOrders();

    private void UpdateOrderButtons()
    {
        var slots = DrinkModel.cafeDrinks;
        // The count is tested first, since with two slots the index 2 would throw. The slot must
        // also be set, not merely exist.
        togoOrdersUIButton.SetActive(slots.Count > SlotThatOpensToGoOrders && slots[SlotThatOpensToGoOrders].isSet);
        vipPhoneButton.SetActive(ShouldShowVIPPhoneButton());
    }
}
