namespace Kavendi.Desktop;

/// <summary>
/// The boxes that wait for the player. On X11 the window library shows one from a copy of the process that it makes without
/// starting a program: the copy ignores the signals, whose handlers pass them to a thread that it lacks, and it would stay on
/// the screen after the program. So any process that the program starts while a box is open is taken for the box, and is
/// ended with the program. Once the program is ending no box opens.
/// </summary>
internal static class Boxes
{
    private static readonly Lock Guard = new();

    /// <summary>The processes that the program had started before the boxes that are open now.</summary>
    private static HashSet<int> beforeTheBoxes = [];
    private static int open;
    private static bool isEnding;
    private static bool isHeld;

    /// <summary>What the box returns; null, without a box, once the program is ending.</summary>
    public static T? Show<T>(Func<T?> box)
        where T : struct
    {
        lock (Guard)
        {
            if (isEnding)
            {
                return null;
            }

            if (open++ == 0)
            {
                beforeTheBoxes = ChildProcesses.Of(Environment.ProcessId);
            }
        }

        try
        {
            return box();
        }
        finally
        {
            lock (Guard)
            {
                open--;
            }

            // The program ends before anything that the box held up happens.
            while (isHeld)
            {
                Thread.Sleep(Timeout.Infinite);
            }
        }
    }

    /// <summary>
    /// Lets no box open from now on, and ends the processes of those that are open; false once none is open. A box that has
    /// just opened may not have started its process yet, so it counts until it has returned.
    /// </summary>
    /// <param name="returning">Whether the boxes return, or hold their threads while the program ends.</param>
    public static bool EndAll(bool returning)
    {
        HashSet<int> before;
        lock (Guard)
        {
            (isEnding, isHeld) = (true, isHeld || !returning);
            if (open == 0)
            {
                return false;
            }

            before = beforeTheBoxes;
        }

        ChildProcesses.Of(Environment.ProcessId).Except(before).ToList().ForEach(ChildProcesses.End);
        return true;
    }
}
