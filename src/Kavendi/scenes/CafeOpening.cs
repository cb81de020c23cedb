namespace Kavendi;

/// <summary>The last component of the cafe scene to start.</summary>
internal sealed class CafeOpening(GameController game) : Component
{
    protected override void Start() => game.OpenCafe();
}
