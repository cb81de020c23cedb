/*
 * Builds the screen for a start in progress and the one for a start that failed. Add draws the
 * backdrop, the progress figure, the privacy button and the hidden age panel, and returns the
 * LoadingJobs that runs the start-up. AddFailure puts its message on a sheet over a backdrop of
 * its own. Both panels come from AddSheet.
 */
namespace Kavendi.LoadingScreen;

/// <summary>The loading screen, with the age question and the message for a start that failed.</summary>
public static class LoadingLayout
{
    public static LoadingJobs Add(Node canvas)
    {
        var screen = AddBackdrop(canvas);
        AddProgress(screen.Child("Progress").Place(540, 1700));
        screen.Button("Privacy policy", null, ButtonStyle.Cream, width: 460, icon: "icons/shield").Place(540, 1830).Node.Add(new OpenDataPrivacy());
        // The age question is built before the LoadingJobs joins the screen, so it is there when
        // the start-up asks for it. Returning the component lets the caller subscribe to its
        // events.
        return screen.Add(new LoadingJobs { requestUserAgeView = AddAgeQuestion(screen) });
    }

    /// <summary>
    /// Needs nothing that Add has built, so it can be called on its own; the reason goes in smaller
    /// type inside the well.
    /// </summary>
    public static void AddFailure(Node canvas, string what, string reason)
    {
        var sheet = AddSheet(AddBackdrop(canvas), "Failure", "Oh no!", height: 860, y: 1420);
        sheet.Picture("characters/staff/ravu#teary", 260).Place(170, 240);
        sheet.Text(what, 600, 280, 44, TextAlign.Left).Place(600, 250);
        sheet.Well("Reason", 840, 280).Place(480, 550).Node.Text(reason, 790, 250, Kit.SmallSize);
        sheet.Text("Your saved game is untouched: nothing has been saved over it.", 840, 80, Kit.SmallSize + 4).Place(480, 770);
    }

    private static Node AddBackdrop(Node canvas)
    {
        var screen = canvas.Screen("Loading").Show();
        screen.Picture("story/loading");
        screen.Picture("brand/logo").Place(540, 350);
        return screen;
    }

    private static void AddProgress(Node progress)
    {
        var walker = progress.Picture("characters/customers/bunny", 130).Offset(-180, -20);
        // The flip-book starts from the last sprite, so the step picture comes first and the
        // figure's own picture second, each for 1 / 5 = 0.2 seconds.
        Sprite[] steps = [walker.Sprite!, Art.Get("characters/customers/bunny#step")];
        walker.Node.Add(new TimedSpritesSwapUI { image = walker, sprites = steps, speedInSeconds = 5 });

        var text = progress.Headline("Loading", 380, 96, size: 68).Offset(80, 0);
        // Aligned left so that the word stays in place while the dots come and go.
        text.Align = TextAlign.Left;
        text.Node.Add(new EllipsisDotsAnimation { _loading_text = text });
    }

    private static RequestUserAgeView AddAgeQuestion(Node screen)
    {
        // The panel starts hidden, and the view keeps it as its container.
        var view = screen.Add(new RequestUserAgeView { container = AddSheet(screen, "AgePanel", "Welcome!", height: 740, y: 1385).Hide() });
        var sheet = view.container;
        sheet.Text("How old are you?", 800, 80, Kit.TitleSize).Place(480, 140);
        // The question mark stands in the well until the display is given another text.
        view.ageDisplay = sheet.Well("Age", 260, 140).Place(480, 270).Node.Text("?", 240, 130, size: 104);
        view.ageSlider = sheet.Slider("AgeSlider", 740, min: 1, max: RequestUserAgeView.HighestAge).Place(480, 415);
        sheet.Text("Slide to choose your age", 800, 50, Kit.SmallSize + 4).Place(480, 500).Color = Palette.SoftCocoa;
        view.confirmButton = sheet.Button("Confirm", null).Place(480, 620);
        view.buttonImage = view.confirmButton.Image;
        return view;
    }

    /// <summary>
    /// A sheet is 960 wide, so the x of 480 used for the ribbon and for much of the callers'
    /// content is its middle. The height and y vary with what it holds.
    /// </summary>
    private static Node AddSheet(Node screen, string name, string title, float height, float y)
    {
        var sheet = screen.Panel(name, 960, height).Place(540, y).Node;
        sheet.SpringsOpen();
        sheet.Ribbon(title, 480, 12);
        return sheet;
    }
}
