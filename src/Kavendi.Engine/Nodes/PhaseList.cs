/*
 * Offer keeps a component only if it implements the phase's interface, and Run calls the members
 * that are active at their turn.
 */
namespace Kavendi.Engine;

/// <summary>The components that take part in one phase, in the order in which they woke.</summary>
internal sealed class PhaseList<T>(Action<T> call, bool backwards = false)
    where T : class
{
    private readonly List<(Component Owner, T Target)> members = [];

    public void Offer(Component component)
    {
        if (component is T target)
        {
            members.Add((component, target));
        }
    }

    public void Run()
    {
        // Members that wake during the run land beyond this count and wait for the next run.
        var count = members.Count;
        var anyDestroyed = false;
        for (var i = 0; i < count; i++)
        {
            var (owner, target) = members[backwards ? count - 1 - i : i];
            if (owner.IsActive)
            {
                Stage.Guard(target, call);
            }
            else
            {
                anyDestroyed |= owner.Node.IsDestroyed;
            }
        }

        if (anyDestroyed)
        {
            // Removed only after the loop, so its indexes stay valid; merely hidden or disabled
            // members keep their place.
            members.RemoveAll(static member => member.Owner.Node.IsDestroyed);
        }
    }
}
