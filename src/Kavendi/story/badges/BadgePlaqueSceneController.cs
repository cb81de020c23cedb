namespace Kavendi;

/// <summary>The plaque on the cafe's wall.</summary>
public sealed class BadgePlaqueSceneController : BadgePlaque
{
    protected override void Start() => UpdateView();
}
