/*
 * Builds the review pop-up on the cafe's canvas and wires it to a RequestReviewPopUp. The
 * component is added first, with its container and quiet moment, and gets its three buttons once
 * the body has been laid out.
 */
namespace Kavendi.RequestReview.Delivery;

internal static class ReviewLayout
{
    public static void Add(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "Review", "Enjoying Kavendi?", gap: 22);
        // Leaves the three answers as the way out, each of which unhooks the handlers and reports
        // a choice.
        popup.CloseButton.Hidden();
        var review = popup.Node.Add(new RequestReviewPopUp { container = popup.Node, quietMoment = new QuietMoment(cafe) });

        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 440, Palette.PaleBerry).Node;
        stage.Picture("story/stars_3", 130).Offset(0, -140);
        CharacterFigure.Add(stage, "characters/customers/bunny", 240).Offset(-250, 80);
        CharacterFigure.Add(stage, "characters/staff/ravu#starry", 290).Offset(0, 64);
        CharacterFigure.Add(stage, "characters/customers/otter", 240).Offset(250, 80);
        stage.Picture("fx/heart", 60).Offset(-340, -110);
        stage.Picture("fx/heart", 48).Offset(335, -90);

        popup.Body.Text("The cafe is bustling, thanks to you! A kind review helps new friends find us.", 800, 120);
        // The buttons get no click action here, as the component subscribes to them itself when it
        // shows the pop-up.
        review.rateButton = popup.Body.Button("Rate us", null, width: 600, icon: "icons/thumbs_up");
        review.askMeLaterButton = popup.Body.Button("Ask me later", null, ButtonStyle.Honey, 600, "icons/clock");
        review.doNotLikeItButton = popup.Body.Button("I don't like it", null, ButtonStyle.Cream, 600, "icons/thumbs_down");
    }
}
