/*
 * Turns overlaps into contact events, one fixed step after another. Colliders join and leave
 * through their enable and disable hooks. Step measures all shapes, compares each listener with
 * the others and then tells the listeners what changed. The memory between steps is the listener's
 * own Touching set, so a lasting contact is reported once.
 */
namespace Kavendi.Engine;

/// <summary>Finds, every fixed step, the colliders that have begun or ceased to touch one that listens.</summary>
public sealed class Physics
{
    private readonly List<Collider> colliders = [];
    private readonly List<(Collider Listener, Collider Other, bool Entered)> changes = [];

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        collider.Touching.Clear();
        // Forgetting the contact on both sides raises no Exited; a collider that comes back while
        // overlapping is reported as entered again.
        foreach (var other in colliders)
        {
            other.Touching.Remove(collider);
        }
    }

    internal void Step()
    {
        changes.Clear();
        foreach (var collider in colliders)
        {
            collider.Measure();
        }

        foreach (var collider in colliders)
        {
            if (collider.IsListening)
            {
                FindChanges(collider);
            }
        }

        // Handlers run after the search, since one that adds or removes a collider would break the
        // loops over the list.
        foreach (var change in changes)
        {
            // An earlier handler may have removed one of the two.
            if (change.Listener.IsActive && change.Other.IsActive)
            {
                Stage.Guard(change, static contact => contact.Listener.Tell(contact.Other, contact.Entered));
            }
        }
    }

    private void FindChanges(Collider listener)
    {
        foreach (var other in colliders)
        {
            var touches = other != listener && listener.Touches(other.Shape);
            // Add and Remove return true only if they changed the set, so this line both detects
            // the change and records it.
            if (touches ? listener.Touching.Add(other) : listener.Touching.Remove(other))
            {
                changes.Add((listener, other, touches));
            }
        }
    }
}
