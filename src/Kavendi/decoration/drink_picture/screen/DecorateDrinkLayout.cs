/*
 * Builds the decorating screen and wires it to its DecorateDrinkUIController: the large picture,
 * the decoration menu, the two buttons and the screenshot pop-up. There are two drink pictures.
 * The large one follows each choice, while the one in the pop-up is redrawn when that pop-up opens
 * and is the one captured for sharing.
 */
namespace Kavendi;

/// <summary>The photo corner, which lies over the crafting station.</summary>
internal static class DecorateDrinkLayout
{
    public static void Add(CafeScene cafe)
    {
        var screen = cafe.Canvas.Screen("DecorateDrink");
        var view = screen.Add(new DecorateDrinkUIController());
        // Gives the crafting flow its reference to this screen.
        cafe.Game.cafeMenuController.drinkDragController.decorateDrinkUIController = view;

        screen.Cover(Palette.Taro);
        screen.Picture("fx/rays", 1700).Place(540, 590).Node.Alpha = 0.6f;
        var photo = screen.Card("Photo", 860, 860).Place(540, 586).Node;
        view.drink = photo.DrinkPicture(800);
        view.drink.Node.PictureFrame();
        view.sparkles = photo.Sparkles();

        var photographer = CharacterFigure.Add(screen, "characters/staff/ravu#happy", 280).Place(116, 920);
        photographer.Picture.Node.Picture("icons/camera", 104).Offset(0, -76);

        ExportDecorMenuLayout.Add(view);
        screen.Button("Take Photo", view.OpenScreenshotPopupPanel, ButtonStyle.Taro, 520, "icons/camera").Place(300, 1834);
        // FinishDecoration only raises OnDoneDecorating and reports; it neither stores the choices
        // nor hides the screen.
        view.finishButton = screen.Button("Done", view.FinishDecoration, ButtonStyle.Green, 440, "icons/check").AsBack().Place(820, 1834).Node;
        AddScreenshotPopup(view);
    }

    private static void AddScreenshotPopup(DecorateDrinkUIController view)
    {
        var popup = Popup.Add(view.Node, "Screenshot", "Say zelu!", view.CloseScreenshotPopupPanel);
        view.screenshotPopupPanel = popup.Node;
        // Kept so that the share routine can finish the opening animation before the screen is
        // read.
        view.screenshotPopupAnimation = popup.Sheet.Get<PopUpAnimation>();

        // The area that is read from the screen leaves out the picture's soft edge.
        var print = popup.Body.Card("Print", Popup.BodyWidth, 980).Node;
        view.drinkInScreenshotPopup = print.DrinkPicture(804).Place(430, 430);
        // A child of the picture, so its screen bounds, which Capture reads, move and scale with
        // it.
        view.screenshotArea = view.drinkInScreenshotPopup.Node.Child("Area", 800, 800);
        // Lies below the captured area, which ends at 830, so it is not in the capture.
        // AddWatermark copies the same sprite into the shared picture.
        view.kavendiLogo = print.Picture("brand/logo_stamp").Place(430, 904);
        print.Picture("fx/heart", 56).Place(250, 904);
        print.Picture("fx/heart", 56).Place(610, 904);

        var failure = popup.Body.Well("ShareFailed", Popup.BodyWidth, 120, Palette.PaleBerry).Node;
        failure.Picture("icons/alert", 72).Place(70, 60);
        failure.Text("Sorry, the picture could not be shared. Please try again.", 700, 104, 36).Place(480, 60);
        // Hidden whenever the pop-up opens or a new attempt starts, and shown only after a failed
        // one.
        view.shareFailedMessage = failure;

        view.shareButton = popup.Body.Button("Share", view.ClickShareButton, icon: "icons/share").Node;
    }
}
