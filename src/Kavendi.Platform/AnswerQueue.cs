namespace Kavendi.Platform;

/// <summary>Answers of outside services, which reach the game on a later frame as a real service's would.</summary>
internal sealed class AnswerQueue
{
    private readonly Queue<Action> answers = new();

    public void Post(Action answer) => answers.Enqueue(answer);

    /// <summary>What an answer posts in turn waits for the next frame, and so does whatever follows one that throws.</summary>
    public void Deliver()
    {
        for (var due = answers.Count; due > 0; due--)
        {
            answers.Dequeue()();
        }
    }
}
