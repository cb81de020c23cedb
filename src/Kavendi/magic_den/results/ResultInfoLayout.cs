namespace Kavendi;

/// <summary>The result pop-up of the experiment table and of the merchant cart.</summary>
internal static class ResultInfoLayout
{
    /// <summary>The controller's node is the hidden panel; close must hide it.</summary>
    public static ExperimentResultInfoUIController Add(Node parent, Currency payout, string failurePicture, string failureText, Action close)
    {
        var popup = Popup.Add(parent, "ResultPanel", "Results", close);
        var info = popup.Node.Add(new ExperimentResultInfoUIController());

        var success = info.successUIPanel = popup.Body.Column(gap: 24);
        var stage = Spotlight(success, height: 520);
        info.sparkles = stage.Sparkles().Sized(460, 300);
        info.sparkles.Rate = 8;
        info.successSymbol = stage.PictureBox("Symbol", 340, 340);
        info.successTitle = success.Text("", Popup.BodyWidth, 130, 52);
        success.Text("Use it in your next drink!", Popup.BodyWidth).Color = Palette.SoftCocoa;
        success.Button("Lovely!", close);

        var failure = info.failureUIPanel = popup.Body.Column(gap: 24);
        failure.Well("Stage", Popup.BodyWidth, 460, Palette.PaleTaro).Node.Picture(failurePicture, 400);
        failure.Text(failureText, Popup.BodyWidth);
        var reward = failure.Pill("Payout", 680, 112, Color.White).Node;
        info.failureCurrencySymbol = reward.Picture(payout.IconKey(), 80).Place(80, 56);
        info.failureSubtitle = reward.Text("", 520, 80, 48).Place(380, 56);
        failure.Button("Collect", close);
        return info;
    }

    /// <summary>A patch with turning rays, for showing off what is put in its middle.</summary>
    public static Node Spotlight(Node parent, float height)
    {
        var stage = parent.Well("Stage", Popup.BodyWidth, height, Palette.Taro).Node;
        stage.Clips = true;
        stage.Rays(Popup.BodyWidth, secondsPerTurn: -30);
        stage.Picture("fx/glow", height);
        return stage;
    }
}
