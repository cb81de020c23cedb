/*
 * Builds the gift pop-up: a stage with the present in all its states, and a caption below.
 * ClosedGiftAnimationController picks the state to show, and its canCloseGiftUI flag swaps the
 * hint for the reward and brings out the close button. GiftUIController, on the pop-up's node,
 * gives the cash and handles closing.
 */
namespace Kavendi;

internal static class GiftLayout
{
    public static void Add(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "GiftPopup", "");
        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 680, Palette.PaleTaro).Node;
        stage.Picture("characters/staff/ravu#happy", 230).Place(120, 540);
        var box = stage.Child("Gift", 560, 560).Place(460, 340);
        // The wobble adds 0.12 to the scale: from 1 to 1.12 and back.
        var gift = box.Add(new ClosedGiftAnimationController { sizeScale = 0.12f, titleLabel = popup.Title });
        gift.closedGift = box.Picture("story/gift/closed", 560).Node;
        // The order matters, as the controller shows these by index: opening_1 comes after the
        // first tap.
        gift.openingSteps = [.. Enumerable.Range(1, 4).Select(step => box.Picture($"story/gift/opening_{step}", 560).Node.Hide())];
        gift.sparkles = stage.Sparkles();

        var caption = popup.Body.Child("Caption", Popup.BodyWidth, 110);
        var hint = caption.Text("Tap the gift to open it!", Popup.BodyWidth, 100, 48).Node;
        var reward = caption.Pill("Reward", 340, 110, Color.White).Node;
        reward.Picture("icons/leaf", 80).Place(80, 55);
        gift.rewardDisplayNumberLabel = reward.Text("", 200, 90, 64).Place(210, 55);

        popup.Node.Add(new ShownWhile(hint, () => !gift.canCloseGiftUI));
        popup.Node.Add(new ShownWhile(reward, () => gift.canCloseGiftUI));
        popup.Node.Add(new ShownWhile(popup.CloseButton.Node, () => gift.canCloseGiftUI));
        cafe.Game.giftUIController = popup.Node.Add(new GiftUIController { closedGiftAnimationController = gift });
    }
}
