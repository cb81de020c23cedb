/*
 * Runs an iterator of waits step by step for its owner. Step is called over and over; once the
 * last wait's time is over and its condition holds, Advance runs the iterator to its next yield
 * and stores the new wait. An error in the iterator or the condition ends the routine and is
 * reported.
 */
namespace Kavendi.Engine;

/// <summary>A component's sequence of steps with waits in game time between them.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool ended;
    private double due;
    /// <summary>
    /// With due at 0, this lets the first Step run without a wait.
    /// </summary>
    private long frame = -1;
    private Func<bool>? condition;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        // When the owner's epoch moves on, the routines started before count as stopped.
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch && !owner.Node.IsDestroyed;

    public void Stop() => ended = true;

    internal void Step()
    {
        if (!IsRunning || !owner.Node.IsShown || !Wait.IsOver(due, frame))
        {
            return;
        }

        try
        {
            // No condition gives null, which passes as met.
            if (condition?.Invoke() != false)
            {
                Advance();
            }
        }
        catch (Exception error)
        {
            ended = true;
            Stage.Report(error);
        }
    }

    private void Advance()
    {
        if (steps.MoveNext())
        {
            (due, frame, condition) = (Time.SinceStart + steps.Current.Duration, Time.Frame, steps.Current.Condition);
        }
        else
        {
            ended = true;
        }
    }
}
