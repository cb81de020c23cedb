namespace Kavendi;

/// <summary>Draws a cue: Ravu with a speech bubble, a spotlight, and a hand that taps or drags.</summary>
public sealed class TutorialView : Component
{
    private const float LetterDelay = 0.014f;
    private const float Margin = 18;
    private const float SmallestHole = 130;
    private const float RimWidth = 12;
    private const float TallestButton = 200;
    private const float TapSeconds = 0.9f;
    private const float DragSeconds = 2;

    /// <summary>The room that the hand needs below a target.</summary>
    private const float HandRoom = 150;

    /// <summary>How far the hand moves back from its target between two taps.</summary>
    private static readonly Vector2 TapTravel = new(10, 26);

    public Spotlight spotlight = null!;
    public Node ring = null!;
    public Node hand = null!;

    /// <summary>The hand's picture, whose fingertip is at the hand's position.</summary>
    public Node handPicture = null!;
    public Node speech = null!;
    public Label line = null!;
    public Node continueMark = null!;
    public CharacterFigure ravu = null!;

    /// <summary>The station's own hand, which does the pointing for as long as a drag is wanted.</summary>
    public DragInstruction dragInstruction = null!;

    private Routine? typing;
    private BubbleSpacing bubbles = null!;

    public bool IsTyping => line.VisibleCharacters < line.Text.Length;

    public void Show(in Cue cue)
    {
        var box = cue.Target == null ? Rect.Around(Camera.Screen.Center, Vector2.Zero) : LitBox(cue.Target, cue.AlsoLit ?? CaptionOf(cue.Target) ?? cue.Target);
        spotlight.Node.SetActive(cue.Blocks).LetsThrough = cue.Kind == CueKind.Demand ? cue.Target : null;
        spotlight.ShineOn(box);

        if (cue is { Target: not null, DragTo: null })
        {
            dragInstruction.Node.Hide();
        }

        var isPointing = cue.Target != null && !dragInstruction.Node.IsShown;
        ring.SetActive(isPointing && cue.Blocks).Sized(box.Width + 8, box.Height + 8).Place(box.Center.X, box.Center.Y);
        if (hand.SetActive(isPointing && cue.Kind != CueKind.Talk).IsShown)
        {
            MoveHand(cue.Target!, cue.DragTo);
        }

        if (speech.SetActive(!string.IsNullOrEmpty(cue.Line)).IsShown)
        {
            Say(cue, box);
        }
    }

    protected override void Awake() => bubbles = BubbleSpacing.Of(Node.Scene);

    // The bottom bar's captions hang below their buttons.
    private static Node? CaptionOf(Node target) => target.Find<Button>()?.Label?.Node;

    /// <summary>
    /// From the target's middle to the fingertip: the rim of a button or the side of a tile, whose words must stay readable,
    /// and the heart of anything else.
    /// </summary>
    private static Vector2 Reach(Node target, Vector2 size) =>
        target.Find<Button>() == null ? new Vector2(0.4f, 1) * Math.Min(size.Y / 5, 40)
        : size.Y > TallestButton ? new Vector2(size.X / 3, -size.Y / 8)
        : new Vector2(size.X / 4, size.Y / 2 - RimWidth);

    private static Rect LitBox(Node target, Node other)
    {
        var (first, second) = (target.ScreenBounds, other.ScreenBounds);
        var box = new Rect(Vector2.Min(first.Min, second.Min), Vector2.Max(first.Max, second.Max)).Grow(Margin);
        return Rect.Around(box.Center, Vector2.Max(box.Size, new Vector2(SmallestHole)));
    }

    private void MoveHand(Node target, Node? dragTo)
    {
        var box = target.ScreenBounds;
        var share = (float)(Time.SinceStart / (dragTo == null ? TapSeconds : DragSeconds) % 1);
        if (dragTo != null)
        {
            var along = Vector2.Lerp(box.Center, dragTo.ScreenBounds.Center, Ease.InOutSine.At(Math.Clamp(share * 1.6f - 0.3f, 0, 1)));
            hand.Place(along.X, along.Y).Scale = Vector2.One;
            return;
        }

        var away = SideFor(target, box);
        var tip = box.Center + away * (Reach(target, box.Size) + TapTravel * MathF.Sin(share * MathF.PI));
        hand.Place(tip.X, tip.Y).Scale = away;
    }

    /// <summary>
    /// The side from which the hand taps: from below and away from the screen's right edge, or from above at the bottom of the
    /// screen; but from another side if that one would cover a bubble that is not the target's, all the way through its tap.
    /// </summary>
    private Vector2 SideFor(Node target, Rect box)
    {
        var fromAbove = box.Max.Y > Camera.ScreenSize.Y - HandRoom;
        var first = new Vector2(box.Max.X > Camera.ScreenSize.X - HandRoom / 2 ? -1 : 1, fromAbove ? -1 : 1);
        foreach (var away in (ReadOnlySpan<Vector2>)[first, first with { X = -first.X }, first with { Y = -first.Y }, -first])
        {
            if (IsClear(target, box, away, onScreen: away != first))
            {
                return away;
            }
        }

        return first;
    }

    private bool IsClear(Node target, Rect box, Vector2 away, bool onScreen)
    {
        foreach (var travel in (ReadOnlySpan<Vector2>)[Vector2.Zero, TapTravel])
        {
            var tip = box.Center + away * (Reach(target, box.Size) + travel);
            hand.Place(tip.X, tip.Y).Scale = away;
            var reached = handPicture.ScreenBounds;
            if (bubbles.Covers(reached, target) || (onScreen && !Camera.Screen.Contains(reached)))
            {
                return false;
            }
        }

        return true;
    }

    private void Say(in Cue cue, Rect box)
    {
        var half = speech.Size.Y / 2;
        var below = box.Max.Y + HandRoom + half;
        var beside = below + half < Camera.ScreenSize.Y ? below : box.Min.Y - HandRoom - half;
        speech.Place(Camera.Screen.Center.X, cue.SpeechY ?? beside).BlocksPointer = cue.GoesOnByTap;
        ravu.Pose = cue.Pose;
        if (line.Text != cue.Line)
        {
            typing?.Stop();
            typing = StartRoutine(line.TypeOut(cue.Line, LetterDelay));
        }

        continueMark.SetActive(cue.GoesOnByTap && !IsTyping);
    }
}
