namespace Kavendi;

/// <summary>The last component of the cafe scene to start.</summary>
internal sealed class CafeOpening(CafeScene cafe) : Component
{
    protected override void Start()
    {
        cafe.Game.OpenCafe();
        cafe.IsOpen = true;
    }
}
