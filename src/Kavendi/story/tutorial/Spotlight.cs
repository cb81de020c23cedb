/*
 * Lays four shades around a box and the hole's own node over it, so that together they fill the
 * screen.
 */
namespace Kavendi;

/// <summary>Dims the screen around a rounded hole.</summary>
public sealed class Spotlight : Component
{
    /// <summary>Above, below, left and right of the hole.</summary>
    public Node[] shades = [];
    public Node hole = null!;

    public void ShineOn(Rect box)
    {
        // Rounded once and shared by all five nodes, so that their edges meet on whole pixels.
        var (min, max, screen) = (Vector2.Round(box.Min), Vector2.Round(box.Max), Camera.ScreenSize);
        Cover(hole, new Rect(min, max));
        // For a hole from (100, 200) to (300, 260) on a 1080 by 1920 screen, the shades above and
        // below are 1080 wide, and 200 and 1660 high; those beside it are 60 high, and 100 and 780
        // wide. A shade without area is switched off.
        Cover(shades[0], new Rect(Vector2.Zero, screen with { Y = min.Y }));
        Cover(shades[1], new Rect(new Vector2(0, max.Y), screen));
        Cover(shades[2], new Rect(min with { X = 0 }, max with { X = min.X }));
        Cover(shades[3], new Rect(min with { X = max.X }, max with { X = screen.X }));
    }

    private static void Cover(Node node, Rect box) =>
        node.SetActive(box is { Width: > 0, Height: > 0 }).Sized(box.Width, box.Height).Place(box.Center.X, box.Center.Y);
}
