namespace Kavendi;

/// <summary>On the copy of a shelf item that follows the pointer: tells when it touches the cup.</summary>
public sealed class DraggingIngredientToTarget : Component
{
    public Node targetCup = null!;

    public delegate void TargetReached();

    public event TargetReached? OnTargetReached;

    /// <summary>Called after every move, so that a quick drag cannot slip through between two fixed steps.</summary>
    public void Feel()
    {
        if (Node.Bounds.Overlaps(targetCup.Bounds))
        {
            OnTargetReached?.Invoke();
        }
    }
}
