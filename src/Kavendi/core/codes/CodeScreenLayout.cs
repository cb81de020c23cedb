/*
 * Builds the popup in which a player types a code, and gives its node a LostProgressController
 * that does the work behind it. The popup's node becomes the game's lostProgressUI, which
 * GameController shows and hides. The controller is added first and filled afterwards, so the
 * fields that its OnEnable and Start read must be set before those run.
 */
namespace Kavendi;

internal static class CodeScreenLayout
{
    public static void Add(CafeScene cafe)
    {
        var popup = Popup.Add(cafe.Canvas, "CodeScreen", "Enter a Code", cafe.Game.HideLostProgressUI, gap: 24);
        cafe.Game.lostProgressUI = popup.Node;
        var screen = popup.Node.Add(new LostProgressController());
        screen.redemptionCodes = Resources.ReadJson("Models/RedemptionCodes.json", CodesJson.Default.ListRedemptionCode);

        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 320, Palette.PaleSky).Node;
        stage.Picture("fx/rays", 320);
        CharacterFigure.Add(stage, "characters/cast/citizen1", 280).Offset(-265, 0);
        stage.Picture("story/props/present", 230).Offset(0, 16);
        stage.Picture("icons/code", 120).Offset(240, -30);
        stage.Picture("fx/sparkle", 56).Offset(345, -95);
        stage.Picture("fx/sparkle", 44).Offset(310, 90);
        screen.sparkles = stage.Sparkles();

        popup.Body.Text("Psst! Heard a secret word? Type it here.", Popup.BodyWidth);
        screen.codeInputField = popup.Body.TextField("Code", "Your code", Popup.BodyWidth, maxLength: 32);
        // Changed keeps the controller's input in step with the field; RedeemClicked reads input,
        // not the field's text.
        screen.codeInputField.Changed += screen.ReadStringInput;
        screen.codeInputField.Submitted += screen.RedeemClicked;
        screen.codeRedemptionResult = popup.Body.Child("Result", Popup.BodyWidth, 88).Text("", Popup.BodyWidth, 88, 36);
        popup.Body.Button("Redeem", screen.RedeemClicked, icon: "icons/gift");
    }
}
