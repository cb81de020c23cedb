/*
 * Each Loop method chooses the starting points, and Play restarts the hand and runs Demonstrate,
 * which fades it in at a start, glides it to endTarget and fades it out. The targets must be set
 * before a Loop method is called. The hand hides itself when its loops are done.
 */
namespace Kavendi;

/// <summary>A hand on the crafting station that acts out a drag from the shelf to the cup.</summary>
public sealed class DragInstruction : Component
{
    public Node startTarget = null!;
    public Node endTarget = null!;
    public Node start2ndTarget = null!;
    public Node secondDrinkStartTarget = null!;
    public Node secondDrink2ndTarget = null!;

    /// <summary>Adds the hidden hand, with its position at the fingertip; fill in its five targets.</summary>
    public static DragInstruction Add(Node parent)
    {
        var hand = parent.Child("DragInstruction").OnLayer(Layers.FullScreen + 1).Hide();
        PointingHand.Add(hand);
        return hand.Add(new DragInstruction());
    }

    public void LoopInstruction(int loops) => Play(loops, startTarget);

    /// <summary>
    /// Two drags make one loop here: first from startTarget, then from start2ndTarget.
    /// </summary>
    public void Loop2Instructions(int loops) => Play(loops, startTarget, start2ndTarget);

    public void Loop2ndDrinkSlotInstructions(int loops) => Play(loops, secondDrinkStartTarget, secondDrink2ndTarget);

    protected override void Start() => Node.Hide();

    protected override void OnDisable() => Node.KillTweens();

    private void Play(int loops, params Node[] starts)
    {
        // Hiding runs OnDisable, which kills the tweens of a demonstration still under way before
        // the new one moves the same node.
        Node.Hide().Show();
        StartRoutine(Demonstrate(loops, starts));
    }

    private IEnumerator<Wait> Demonstrate(int loops, Node[] starts)
    {
        // One drag takes 0.6 + 1.4 + 0.4 = 2.4 seconds, so two loops over two starts last 9.6.
        // With no loops the hand is hidden at once.
        for (; loops > 0; loops--)
        {
            foreach (var start in starts)
            {
                (Node.Position, Node.Alpha) = (start.Position, 0);
                Node.FadeTo(1, 0.6f);
                yield return Wait.Seconds(0.6f);
                Node.MoveTo(endTarget.Position, 1.4f);
                yield return Wait.Seconds(1.4f);
                Node.FadeTo(0, 0.4f);
                yield return Wait.Seconds(0.4f);
            }
        }

        Node.Hide();
    }
}
