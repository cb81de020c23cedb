namespace Kavendi.DebugUtils;

/// <summary>Marks a node that only a development build may have.</summary>
public sealed class DestroyObjectOnProduction : Component
{
    protected override void Awake()
    {
        if (!Outside.Device.IsDevelopmentBuild)
        {
            Node.Destroy();
        }
    }
}
