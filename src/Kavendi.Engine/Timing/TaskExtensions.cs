namespace Kavendi.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on without an awaiter; an error in it is reported like one in any callback.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception error)
        {
            Stage.Report(error);
        }
    }
}
