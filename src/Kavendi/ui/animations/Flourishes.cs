namespace Kavendi;

/// <summary>Small movements that bring a screen to life or answer a tap.</summary>
public static class Flourishes
{
    extension(Node node)
    {
        /// <summary>Grows to full size, a little too far and back.</summary>
        public void SpringUp(float from)
        {
            node.KillTweens();
            node.Scaled(from).ScaleTo(1, 0.35f).SetEase(Ease.OutBack);
        }

        /// <summary>Grows to full size each time that it is shown.</summary>
        public void SpringsOpen(float from = 0.7f, float seconds = 0.24f) =>
            node.Add(new PopUpAnimation { initialScale = new Vector2(from), duration = seconds });

        /// <summary>Floats up and down about where it is now, for as long as it is shown.</summary>
        public Node Bobbing(float pixels, float seconds)
        {
            var (rest, lift) = (node.LocalPosition, Vector2.UnitY * pixels / node.PixelsPerUnit);
            node.Add(new Animator()).State("bob", seconds, t => node.LocalPosition = rest + lift * MathF.Sin(t * MathF.Tau));
            return node;
        }

        /// <summary>Shakes its head: the tap was understood, but cannot be granted.</summary>
        public void Wobble() => node.Tween(0.4f, t => node.Rotation = 5 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau)).SetEase(Ease.Linear);

        /// <summary>Runs a purchase that hides the node when it succeeds, and wobbles if it did not.</summary>
        public void WobbleUnlessHiddenBy(Action purchase)
        {
            purchase();
            if (node.IsShown)
            {
                node.Wobble();
            }
        }
    }
}
