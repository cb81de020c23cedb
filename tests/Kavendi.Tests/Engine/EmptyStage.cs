namespace Kavendi.Tests;

/// <summary>The engine with an empty scene and no game in it.</summary>
public abstract class EmptyStage : IDisposable
{
    protected EmptyStage()
    {
        Stage = new Stage(null!, new HeardSounds());
        Stage.Failed += Errors.Add;
    }

    protected Stage Stage { get; }

    protected List<Exception> Errors { get; } = [];

    protected Node World => Stage.Scene.World;

    protected Node Canvas => Stage.Scene.Canvas;

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Frames(int count, float seconds = 0.02f)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Step(seconds);
        }
    }

    /// <summary>Queues a whole gesture at once, as a window does between two slow frames, and plays it.</summary>
    protected void Gesture(params Vector2[] points)
    {
        Stage.Scene.Arrange();
        Stage.Pointer.QueuePress(points[0]);
        foreach (var point in points[1..])
        {
            Stage.Pointer.QueueMove(point);
        }

        Stage.Pointer.QueueRelease(points[^1]);
        Frames(3);
    }
}
