/*
 * Collects the callbacks that awaits post from any thread, and runs them in order on the thread
 * that calls RunPosted.
 */
using System.Collections.Concurrent;

namespace Kavendi.Engine;

/// <summary>Resumes awaits inside a frame, whichever thread finished the work.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private const int MostPerFrame = 1000;

    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    /// <summary>
    /// A copy must share the queue, or what is posted to it would never run.
    /// </summary>
    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Work posted by a callback can run in this same call, so the limit keeps callbacks that
        // post without end from holding up the frame.
        for (var i = 0; i < MostPerFrame && posted.TryDequeue(out var work); i++)
        {
            Stage.Guard(work, static item => item.Call(item.State));
        }
    }
}
