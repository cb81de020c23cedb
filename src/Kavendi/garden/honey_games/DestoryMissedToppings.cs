namespace Kavendi;

/// <summary>A floor that removes what falls onto it.</summary>
public sealed class DestoryMissedToppings : Component
{
    /// <summary>With none listed, everything is removed.</summary>
    public List<string> destroyableTags = [];

    public event Action? OnObjectDestroyed;

    protected override void Start() => Node.Get<Collider>().Entered += Remove;

    private void Remove(Collider other)
    {
        Log.Debug("I'm Triggered");
        if (destroyableTags.Count == 0 || destroyableTags.Contains(other.Node.Tag))
        {
            other.Node.Destroy();
            OnObjectDestroyed?.Invoke();
        }
    }
}
