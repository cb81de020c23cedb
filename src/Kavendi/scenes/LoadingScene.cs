namespace Kavendi;

internal static class LoadingScene
{
    public static void Build(Scene scene, Action openCafe)
    {
        scene.Canvas.Picture("story/loading");
        var popup = Popup.Add(scene.Canvas, "AgePanel", "How old are you?");
        popup.CloseButton.Node.Hide();
        var view = new RequestUserAgeView { container = popup.Node, ageDisplay = popup.Body.Text("", 400, 100), ageSlider = popup.Body.Slider("Age", 760, 1, 60) };
        view.confirmButton = popup.Body.Button("Confirm", null);
        view.buttonImage = view.confirmButton.Image;
        scene.Canvas.Add(view);
        scene.Canvas.Add(new LoadingJobs { requestUserAgeView = view }).OnFinished += openCafe;
    }
}
