/*
 * Turns a wish such as "move there in two seconds" into a Tween and adds it to the list of the
 * node's scene. The typed methods go through the private Tween<T>, giving it one function that
 * reads the start and one that sets the value at a share. The result is returned so that delay,
 * loops or ease can be chained before it is first stepped.
 */
namespace Kavendi.Engine;

/// <summary>Starts tweens. Each reads its starting value when its delay is over.</summary>
public static class Tweening
{
    public static Tween ColorTo(this Graphic graphic, Color to, float seconds) =>
        graphic.Node.Tween(seconds, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    extension(Node node)
    {
        /// <summary>Calls apply with the eased share of the way, from 0 to 1.</summary>
        public Tween Tween(float seconds, Action<float> apply) => node.Scene.Tweens.Add(new Tween(node, seconds, () => apply));

        public Tween MoveTo(Vector2 world, float seconds) =>
            node.Tween(seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, world, t));

        public Tween LocalMoveTo(Vector2 to, float seconds) =>
            node.Tween(seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector2.Lerp(from, to, t));

        /// <summary>Moves to a world position in arcs of the given height in world units.</summary>
        public Tween JumpTo(Vector2 world, float height, int jumps, float seconds) =>
            node.Tween(seconds, () => node.Position, (from, t) =>
                node.Position = Vector2.Lerp(from, world, t) + new Vector2(0, height * Math.Abs(MathF.Sin(t * jumps * MathF.PI)))).SetEase(Ease.Linear);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

        public Tween ScaleTo(Vector2 to, float seconds)
        {
            // Per axis the larger of the present and the final size, taken at the call and not
            // after a delay. From 1 to 0.5 it holds 1, from 0 to 1 also 1. DrawOrder reckons
            // detail from it, so the detail stays the same while the scale moves.
            node.RestScale = Vector2.Max(Vector2.Abs(to), Vector2.Abs(node.Scale));
            var tween = node.Tween(seconds, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, to, t));
            // Tells Kill to set RestScale back to null when this tween ends.
            tween.HoldsRestScale = true;
            return tween;
        }

        public Tween RotateTo(float degrees, float seconds) =>
            node.Tween(seconds, () => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t));

        public Tween FadeTo(float alpha, float seconds) =>
            node.Tween(seconds, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

        public void KillTweens() => node.Scene.Tweens.Kill(node);

        // The outer function runs once, at the first step after the delay, and the function it
        // returns keeps that start for all later steps and loops.
        private Tween Tween<T>(float seconds, Func<T> read, Action<T, float> apply) =>
            node.Scene.Tweens.Add(new Tween(node, seconds, () =>
            {
                var from = read();
                return t => apply(from, t);
            }));
    }
}
