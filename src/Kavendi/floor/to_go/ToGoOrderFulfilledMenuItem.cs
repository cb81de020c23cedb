/*
 * Shows one made order and compares its start with the clock on each update, to turn from a
 * delivery slider into a review with a collect button. SetToGoOrder fills the labels and the
 * drink, and both it and Update set the visible state through ShowFace.
 */
namespace Kavendi;

/// <summary>An order whose drink was made: on its way at first, then delivered, with a review and a reward to collect.</summary>
public sealed class ToGoOrderFulfilledMenuItem : ToGoOrderCard, IUpdatable
{
    public DrinkUIObject drink = null!;
    public Label customerReview = null!;
    public Node rewardContainer = null!;
    public Button collectButton = null!;
    public Label collectAmount = null!;
    public Slider deliverySlider = null!;
    public Particles arrivalSparkles = null!;

    private string quotedReview = "";

    /// <summary>
    /// At exactly 45 seconds the order is still on its way; a cleared flag counts as delivered at
    /// once.
    /// </summary>
    private bool IsDelivered => !currentToGoOrder.isDeliveryInProgress
        || PointInTime.Since(currentToGoOrder.timestampOrderFulfilled).TotalSeconds > ToGoOrderModel.deliveryTimeMaxSeconds;

    public override void SetToGoOrder(ToGoOrder toGoOrder)
    {
        base.SetToGoOrder(toGoOrder);
        collectAmount.Text = rewardAmount.Text;
        quotedReview = $"\"{toGoOrder.fulfillmentReview}\"";
        drink.SetDrink(toGoOrder.drinkMadeForCustomer);
        // Sets the button's state before the first Update, so an order that is already delivered
        // opens without sparkles or sound.
        ShowFace(IsDelivered);
    }

    public void Update()
    {
        var isDelivered = IsDelivered;
        // The button's inactive state stands for the previous answer, so the effects play once, on
        // the change; ShowFace must therefore come after this check.
        if (isDelivered && !collectButton.Node.ActiveSelf)
        {
            arrivalSparkles.Play();
            Sounds.Play(Sounds.Sparkle);
        }

        ShowFace(isDelivered);
    }

    private void ShowFace(bool isDelivered)
    {
        customerReview.Text = isDelivered ? quotedReview : "Delivering...";
        collectButton.Node.SetActive(isDelivered);
        rewardContainer.SetActive(!isDelivered);
        deliverySlider.Node.SetActive(!isDelivered);
        deliverySlider.Value = PointInTime.Progress(currentToGoOrder.timestampOrderFulfilled, ToGoOrderModel.deliveryTimeMaxSeconds);
    }
}
