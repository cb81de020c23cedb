namespace Kavendi;

/// <summary>Turns the current step's cue into one that the player can follow, and keeps its target within reach.</summary>
public sealed class TutorialGuide : Component, IArranger
{
    public TutorialManager tutorialManager = null!;
    public TutorialView view = null!;
    public CameraMovement cameraMovement = null!;

    /// <summary>The room that holds everything the tutorial points at.</summary>
    public Node workFloor = null!;

    private Popup[] popups = [];

    /// <summary>What the screen shows now.</summary>
    public Cue Cue { get; private set; }

    /// <summary>The open pop-up in front of all others.</summary>
    public Popup? FrontPopup
    {
        get
        {
            Popup? front = null;
            foreach (var popup in popups)
            {
                if (popup.Node.IsShown && (front == null || popup.Node.Sorting?.Order > front.Node.Sorting?.Order))
                {
                    front = popup;
                }
            }

            return front;
        }
    }

    private TutorialPrompt? Prompt => tutorialManager.CurrentStep?.Get<TutorialPrompt>();

    public void Arrange()
    {
        if (Prompt?.IsObsolete?.Invoke() == true)
        {
            tutorialManager.ActionCompleted();
        }

        var cue = PastPopups(Prompt?.Cue ?? default);
        if (cue.Target is { } target && GameController.isInteractionDisabledForTutorial && !Pointer.Main.IsHeld)
        {
            BringIntoView(target, cue.Blocks);
        }

        Cue = CanBeFollowed(cue) ? cue : default;
        view.Show(Cue);
        tutorialManager.isLineUnfinished = view.IsTyping;
    }

    protected override void Start() => popups = [.. Node.Scene.Canvas.All<Popup>()];

    // A demand for something that is not there would block the screen for good.
    private static bool CanBeFollowed(in Cue cue) => cue.Kind switch
    {
        CueKind.Talk => true,
        CueKind.Demand => cue.Target?.IsShown == true,
        _ => cue.Target == null || (cue.Target.IsShown && Camera.Screen.Contains(cue.Target.ScreenBounds.Center)),
    };

    private Cue PastPopups(in Cue cue)
    {
        if (cue.Kind == CueKind.None || FrontPopup is not { } popup || cue.Target?.IsWithin(popup.Node) == true)
        {
            return cue;
        }

        return cue.Kind switch
        {
            CueKind.Talk => cue with { Target = null },
            CueKind.Demand => new Cue(CueKind.Demand, "Let’s close this first.", popup.CloseButton.Node),
            _ => default,
        };
    }

    private void BringIntoView(Node target, bool isUrgent)
    {
        if (target.Parent?.FindInParents<ScrollView>() is { } list)
        {
            list.Reveal(target);
        }
        else if (!cameraMovement.inBuildMode && (isUrgent || !Camera.Screen.Grow(-100).Contains(target.ScreenBounds.Center)))
        {
            cameraMovement.GlideTo(workFloor.Position.X);
        }
    }
}
