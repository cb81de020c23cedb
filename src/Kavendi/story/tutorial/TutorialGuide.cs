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

        // What covers the target may be gone once it is in view.
        var asked = Prompt?.Cue ?? default;
        if (asked.Target is { } target && GameController.isInteractionDisabledForTutorial && !Pointer.Main.IsHeld)
        {
            BringIntoView(target, asked.Blocks);
        }

        var cue = PastCovers(asked);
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

    // What covers the target gives way, if it has a way back, or the cue waits; a line still comes, over the cover.
    private Cue PastCovers(in Cue cue)
    {
        if (cue.Kind == CueKind.None || CoverOf(cue) is not { } cover)
        {
            return cue;
        }

        return cue.Kind switch
        {
            CueKind.Talk => cue with { Target = null },
            CueKind.Demand when WayBackFrom(cover) is { } back => new Cue(CueKind.Demand, "Let’s close this first.", back),
            _ => default,
        };
    }

    /// <summary>
    /// What a tap on the target's middle would reach in front of it, were the tutorial not there: a pop-up, a screen or a bar
    /// of another layer than the target's own. A cue about nothing in particular keeps clear of pop-ups alone.
    /// </summary>
    private Node? CoverOf(in Cue cue)
    {
        if (cue.Target is not { } target)
        {
            return FrontPopup?.Node;
        }

        return target.IsShown && CoverOver(target) is { IsOnCanvas: true } cover && Layered(cover) != Layered(target) ? cover : null;
    }

    // The screen or pop-up that a node is drawn with: the nearest that has a layer of its own.
    private static Node Layered(Node node) => node.Sorting != null || node.Parent is not { } parent ? node : Layered(parent);

    // The way back nearest to the cover, and in sight.
    private Node? WayBackFrom(Node cover)
    {
        for (var holder = cover; holder != null && holder != Node.Scene.Canvas; holder = holder.Parent)
        {
            foreach (var button in holder.All<Button>())
            {
                if (button is { IsBack: true, IsActive: true } && button.Node.IsShown && CoverOver(button.Node) == null)
                {
                    return button.Node;
                }
            }
        }

        return null;
    }

    private Node? CoverOver(Node node) => Node.Scene.CoverOver(node, node.ScreenBounds.Center, past: tutorialManager.Node);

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
