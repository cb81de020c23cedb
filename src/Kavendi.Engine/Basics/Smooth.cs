/*
 * Moves a point towards a target step by step, either springing, with a velocity the caller keeps
 * between calls, or at an even pace.
 */
namespace Kavendi.Engine;

public static class Smooth
{
    /// <summary>One step of a critically damped spring that reaches its target in about smoothTime.</summary>
    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float delta)
    {
        // The lower bound keeps a smoothTime of 0 from dividing by zero.
        var omega = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-omega * delta);
        var offset = current - target;
        var push = (velocity + offset * omega) * delta;
        velocity = (velocity - push * omega) * decay;
        return target + (offset + push) * decay;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float step)
    {
        var distance = Vector2.Distance(current, target);
        // Returning the target avoids overshooting it, and dividing by a distance of 0.
        return distance <= step ? target : current + (target - current) / distance * step;
    }
}
