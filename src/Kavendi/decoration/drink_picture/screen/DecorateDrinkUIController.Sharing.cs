namespace Kavendi;

// The screenshot pop-up, and the picture that is shared from it.
public sealed partial class DecorateDrinkUIController
{
    private const float LogoMargin = 0.05f;

    public Image kavendiLogo = null!;
    public Node screenshotArea = null!;
    public Node shareButton = null!;
    public Node screenshotPopupPanel = null!;
    public PopUpAnimation screenshotPopupAnimation = null!;
    public DrinkPicture drinkInScreenshotPopup = null!;
    public Node shareFailedMessage = null!;
    public string shareSuffix = Outside.Settings.ShareSuffix;

    public List<string> shareMessages =
    [
        "I love decorating my zelu drinks!",
        "There's so many drink customizations!",
        "I've unlocked so many drink options",
        "Bubble tea brings me so much joy",
        "I wish I could have this drink in real life!",
    ];

    public static Rect RectTransformToScreenSpace(Node element) => element.ScreenBounds;

    /// <summary>Copies the stamp's opaque pixels to near the picture's bottom left corner. A stamp that does not fit is left off.</summary>
    public static void AddWatermark(Bitmap texture, Bitmap watermark)
    {
        Log.Debug($"Watermark: width- {watermark.Width} height- {watermark.Height} mainimg width-{texture.Width}mainimg height-{texture.Height}");
        var left = (int)(texture.Width * LogoMargin);
        var top = texture.Height - (int)(texture.Height * LogoMargin) - watermark.Height;
        if (top < 0 || left + watermark.Width > texture.Width)
        {
            return;
        }

        for (var y = 0; y < watermark.Height; y++)
        {
            for (var x = 0; x < watermark.Width; x++)
            {
                if (watermark.At(x, y) is [_, _, _, byte.MaxValue] pixel)
                {
                    pixel.CopyTo(texture.At(left + x, top + y));
                }
            }
        }
    }

    public void OpenScreenshotPopupPanel()
    {
        drinkInScreenshotPopup.drink.SetDrink(drinkToDecorate);
        DrawChoices(drinkInScreenshotPopup);
        shareFailedMessage.Hide();
        screenshotPopupPanel.Show();
    }

    public void CloseScreenshotPopupPanel() => screenshotPopupPanel.Hide();

    public void ClickShareButton() => StartRoutine(TakeSSAndShare());

    private IEnumerator<Wait> TakeSSAndShare()
    {
        // The picture is read from the screen, so its pop-up must be at its full size.
        screenshotPopupAnimation.Finish();
        shareFailedMessage.Hide();
        yield return Wait.Frame;
        if (!TryShare())
        {
            shareFailedMessage.Show();
            shareButton.Wobble();
            yield break;
        }

        yield return Wait.Frame;
        ReportShare();
    }

    private bool TryShare()
    {
        try
        {
            var picture = Capture();
            AddWatermark(picture, Stage.Current.ScreenReader.Read(kavendiLogo.Sprite!));
            Outside.ShareSheet.Share(SharedPictureFiles.Write(picture), "Kavendi", Rng.Pick(shareMessages) + shareSuffix);
            return true;
        }
        catch (Exception error)
        {
            // The graphics card can fail as well as the disk, and the player is told the same of both.
            Log.Error(error);
            return false;
        }
    }

    private Bitmap Capture()
    {
        var (min, max) = RectTransformToScreenSpace(screenshotArea);
        Log.Debug($"corners 0: {new Vector2(min.X, max.Y)}1: {min}2: {new Vector2(max.X, min.Y)}3: {max}");

        // Rounded, as a corner a hair short of a whole pixel would bring in a line of the frame.
        var area = new Rect(Vector2.Round(min), Vector2.Round(max));
        LogRect("Screen", Camera.Screen);
        LogRect("Area", area);
        return Stage.Current.ReadScreen(area, drinkInScreenshotPopup.Node);

        static void LogRect(string name, Rect rect) => Log.Debug($"{name}: x: {rect.Min.X} y: {rect.Min.Y} width: {rect.Width} height: {rect.Height}");
    }

    private void ReportShare()
    {
        Report.ToFirebase("export_drink_shared");
        foreach (var (kind, key) in new[] { ("wallpaper", wallpaperKey), ("table", tableKey), ("napkin", napkinKey), ("straw", strawKey) })
        {
            Report.ToFirebase($"export_drink_shared_{kind}", $"{kind}_key", key);
        }

        Report.ToAmplitude("export_drink_shared");
    }
}
