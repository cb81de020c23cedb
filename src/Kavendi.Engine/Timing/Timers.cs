/*
 * Keeps a task for each delay and completes it in the first Step at which Wait.IsOver holds, which
 * is in a later frame than the call of After.
 */
namespace Kavendi.Engine;

/// <summary>Awaitable delays in game time. They outlive a change of scene.</summary>
internal sealed class Timers
{
    private readonly List<(double Due, long Frame, TaskCompletionSource Source)> waiting = [];

    public Task After(float seconds)
    {
        var source = new TaskCompletionSource();
        waiting.Add((Time.SinceStart + seconds, Time.Frame, source));
        return source.Task;
    }

    public void Step()
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var (due, frame, source) = waiting[i];
            if (Wait.IsOver(due, frame))
            {
                // Removed before it completes, as SetResult may run the awaiting code at once, and
                // that may call After. Stepping i back keeps the next entry from being skipped.
                waiting.RemoveAt(i--);
                source.SetResult();
            }
        }
    }
}
