namespace Kavendi;

/// <summary>
/// Lays out the thought bubbles that are shown, wherever the camera stands: each is whole on the screen, moved in over what it
/// belongs to by at most its reach, or else out of view altogether; and none lies over another.
/// </summary>
public sealed class BubbleSpacing : Component, IArranger
{
    /// <summary>The strip that a bubble keeps clear at the sides of the screen, wide enough for it to swell into when tapped.</summary>
    private const float ScreenMargin = 16;

    /// <summary>The room between two bubbles. Bubbles that come as close as this from above or below share a row.</summary>
    private const float Gap = 10;

    internal readonly List<BubbleRoom> rooms = [];
    private readonly List<Placed> placed = [];

    public static BubbleSpacing Of(Scene scene) => scene.World.Find<BubbleSpacing>() ?? scene.World.Add(new BubbleSpacing());

    /// <summary>Whether a box on the screen covers a bubble that does not belong to the given node.</summary>
    public bool Covers(Rect box, Node owner) => placed.Exists(bubble => bubble.Box.Overlaps(box) && !bubble.Room.Node.IsWithin(owner));

    public void Arrange()
    {
        placed.Clear();

        foreach (var room in rooms)
        {
            // A bubble that has burst keeps its place, since its puff hangs where it was.
            if (room.Node.ScreenBounds.Width > 0)
            {
                room.Hanger.LocalPosition = Vector2.Zero;
            }
        }

        foreach (var room in rooms)
        {
            Place(room);
        }

        placed.Sort(static (a, b) => a.Home.Center.X != b.Home.Center.X ? a.Home.Center.X.CompareTo(b.Home.Center.X) : a.Order.CompareTo(b.Order));
        PushRight();
        PushLeft();
        foreach (var bubble in placed)
        {
            Move(bubble.Room, bubble.Box.Min.X - bubble.Home.Min.X);
        }
    }

    private static bool ShareARow(Rect a, Rect b) => a.Min.Y < b.Max.Y + Gap && b.Min.Y < a.Max.Y + Gap;

    private static void Move(BubbleRoom room, float pixels) => room.Hanger.Position += new Vector2(pixels / Camera.PixelsPerUnit, 0);

    private void Place(BubbleRoom room)
    {
        // Nor does it take room while its puff clears.
        var (home, width) = (room.Node.ScreenBounds, Camera.ScreenSize.X);
        if (home.Width <= 0)
        {
            return;
        }

        var inward = Math.Max(0, ScreenMargin - home.Min.X) - Math.Max(0, home.Max.X + ScreenMargin - width);
        if (Math.Abs(inward) <= room.reach)
        {
            placed.Add(new Placed(room, placed.Count, home, home.Moved(new Vector2(inward, 0))));
        }
        else if (home.Max.X > 0 && home.Min.X < width)
        {
            Move(room, home.Center.X < width / 2 ? -home.Max.X : width - home.Min.X);
        }
    }

    /// <summary>From left to right, moves each bubble clear of those left of it in its row.</summary>
    private void PushRight()
    {
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var (box, before) = (placed[i].Box, placed[j].Box);
                if (ShareARow(box, before) && box.Min.X < before.Max.X + Gap)
                {
                    placed[i] = placed[i].Shifted(before.Max.X + Gap - box.Min.X);
                }
            }
        }
    }

    /// <summary>From right to left, brings back those pushed past the screen's edge, and those in their way.</summary>
    private void PushLeft()
    {
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            var right = Camera.ScreenSize.X - ScreenMargin;
            for (var j = i + 1; j < placed.Count; j++)
            {
                if (ShareARow(placed[i].Box, placed[j].Box))
                {
                    right = Math.Min(right, placed[j].Box.Min.X - Gap);
                }
            }

            placed[i] = placed[i].Shifted(Math.Min(0, right - placed[i].Box.Max.X));
        }
    }

    /// <summary>A bubble on the screen: where it would be, and where it goes. Order breaks ties, so that nothing flickers.</summary>
    private readonly record struct Placed(BubbleRoom Room, int Order, Rect Home, Rect Box)
    {
        public Placed Shifted(float pixels) => this with { Box = Box.Moved(new Vector2(pixels, 0)) };
    }
}
