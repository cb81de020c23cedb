namespace Kavendi;

/// <summary>Tells whoever loaded an instance that it is gone.</summary>
public sealed class NotifyOnDestroy : Component
{
    public event Action<string?, NotifyOnDestroy>? Destroyed;

    /// <summary>The key that the instance was loaded from, if any.</summary>
    public string? AssetReference { get; set; }

    protected override void OnDestroy() => Destroyed?.Invoke(AssetReference, this);
}
