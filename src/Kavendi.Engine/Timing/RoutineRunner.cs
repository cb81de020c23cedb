/*
 * Keeps the started routines and steps them in order, dropping those that have ended.
 */
namespace Kavendi.Engine;

public sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // Runs up to the first wait before the caller gets the routine.
        routine.Step();
        return routine;
    }

    internal void Step()
    {
        // A step may start another routine, which adds to this list: an index survives that where
        // foreach would throw.
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].Step();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
