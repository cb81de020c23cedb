/*
 * Holds the tweens that Tweening starts and steps them in the order they were added. Killing only
 * marks a tween as ended; the next Step takes it off the list, so Count may still include it.
 */
namespace Kavendi.Engine;

public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    internal void Kill(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    internal void Step()
    {
        // The count is read once, so a tween that a callback adds during the loop gets its first
        // step in the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            tweens[i].Step();
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
