/*
 * Shows the state of the merchant's trade on the cart in the garden. Update reads
 * GardenModel.merchantTradingCart each frame and sets the slider, the bubble and, through Drive,
 * the animator's two flags; it changes nothing in the trade.
 */
namespace Kavendi;

/// <summary>The merchant's cart in the garden. It drives off with a trade's honey and is back before the trade ends.</summary>
public sealed class MerchantCartInCafeGFX : Component, IUpdatable
{
    public const string EnterParameter = "EnterCart";
    public const string ExitParameter = "ExitCart";

    public Node merchantCartUIPanel = null!;
    public Slider merchantCartSlider = null!;
    public Node actionIndicatorThoughtBubble = null!;
    public Animator merchantCartAnimator = null!;
    public bool isMerchantTradeDone;

    public void ActivateCart() => Drive(entering: true);

    public void MerchantCartClicked()
    {
        isMerchantTradeDone = false;
        merchantCartUIPanel.Show();
        Report.Event("garden_merchant_cart_opened", "GardenMerchantCartOpened");
    }

    public void CloseMerchantCartTradeUI() => merchantCartUIPanel.Hide();

    public void Update()
    {
        var cart = GardenModel.merchantTradingCart;
        merchantCartSlider.Node.SetActive(cart.isTradeInProgress);
        isMerchantTradeDone = cart.Trade is { IsOver: true };
        actionIndicatorThoughtBubble.SetActive(isMerchantTradeDone);
        if (cart.Trade is { } trade)
        {
            merchantCartSlider.Value = trade.Share;
            // At a share of 0.3 the cart is sent off and at 0.8 it is called back. From 0.5 to
            // 0.75, and up to 0.2, the flags stay as they are.
            if (trade.Share is > 0.75f or (> 0.2f and < 0.5f))
            {
                Drive(entering: trade.Share > 0.75f);
            }
        }
    }

    protected override void Start() => Node.Get<ClickableCafeObject>().OnCafeObjectClicked += MerchantCartClicked;

    /// <summary>
    /// Sets the flags as opposites, so that the animator is not told to enter and exit at once.
    /// </summary>
    private void Drive(bool entering)
    {
        merchantCartAnimator.SetBool(EnterParameter, entering);
        merchantCartAnimator.SetBool(ExitParameter, !entering);
    }
}
