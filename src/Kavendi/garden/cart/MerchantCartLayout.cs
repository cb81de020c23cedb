/*
 * Builds the cart in the garden, its timer, its bubble and its trade panel, and the animation that
 * drives it in and out. The animator reduces each state to one number, how far away the cart is,
 * from 0 when parked to 1 when gone. The function given to Animate turns that number into the
 * wagon's offset, the wheels' angle and the merchant's pose.
 */
namespace Kavendi;

internal static class MerchantCartLayout
{
    /// <summary>Pixels from where the cart parks to beyond the garden's left edge.</summary>
    private const float Journey = 800;

    private const float WheelRadius = 55;
    private const float DriveSeconds = 2.6f;

    public static MerchantCartInCafeGFX Add(CafeScene cafe)
    {
        // The parking place takes the taps, so the panel opens while the cart is away too.
        var node = cafe.Rooms.Garden.Child("MerchantCart", 400, 380).Stand().Place(535, 1480);
        ClickableCafeObject.AddTo(cafe.Walkways.Block(node, 380, 90));
        var cart = node.Add(new MerchantCartInCafeGFX());

        var wagon = node.Child("Wagon", 440, 380);
        wagon.Pivot = Node.Feet;
        var merchant = CharacterFigure.Add(wagon, "garden/cart_body").Place(220, 190);
        Node[] wheels = [wagon.Picture("garden/cart_wheel").Place(112, 317).Node, wagon.Picture("garden/cart_wheel").Place(312, 317).Node];
        cart.merchantCartAnimator = Animate(node, away =>
        {
            wagon.Offset(-Journey * away, 0);
            // Rolling without slipping: the angle is distance over radius. The whole journey is
            // 800 / 55, about 14.5 radians or 833 degrees.
            wheels[0].Rotation = wheels[1].Rotation = float.RadiansToDegrees(Journey * away / WheelRadius);
            merchant.Pose = away > 0 || cart.isMerchantTradeDone ? "wave" : "";
        });

        cart.merchantCartSlider = node.Bar("Timer", 300, 48, Palette.Honey).Offset(0, -396).Hidden();
        cart.merchantCartSlider.Node.Picture("garden/cart", 72).Place(0, 18);
        cart.actionIndicatorThoughtBubble = node.BeckoningBubble("icons/gift").Place(230, -135);
        cart.merchantCartUIPanel = TradePanelLayout.Add(cafe, cart.CloseMerchantCartTradeUI);
        return cart;
    }

    private static Animator Animate(Node node, Action<float> poseAway)
    {
        var animator = node.Add(new Animator());
        // The resting states leave only on their own flag, and the cart's Drive keeps the two
        // flags opposite. Were both set, the cart would go back and forth without end.
        animator.State("away", 1, _ => poseAway(1)).When(() => animator.GetBool(MerchantCartInCafeGFX.EnterParameter), "enter");
        animator.State("enter", DriveSeconds, t => poseAway(1 - Ease.InOutSine.At(t))).Then("parked");
        animator.State("parked", 1, _ => poseAway(0)).When(() => animator.GetBool(MerchantCartInCafeGFX.ExitParameter), "exit");
        animator.State("exit", DriveSeconds, t => poseAway(Ease.InOutSine.At(t))).Then("away");
        return animator;
    }
}
