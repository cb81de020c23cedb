using System.Collections.Concurrent;

namespace Kavendi.Platform;

/// <summary>
/// Answers of outside services, which reach the game on a later frame as a real service's would. Any thread may post;
/// the answers run on the one that delivers them.
/// </summary>
internal sealed class AnswerQueue
{
    private readonly ConcurrentQueue<Action> answers = new();

    public void Post(Action answer) => answers.Enqueue(answer);

    /// <summary>What an answer posts in turn waits for the next frame, and so does whatever follows one that throws.</summary>
    public void Deliver()
    {
        for (var due = answers.Count; due > 0 && answers.TryDequeue(out var answer); due--)
        {
            answer();
        }
    }
}
