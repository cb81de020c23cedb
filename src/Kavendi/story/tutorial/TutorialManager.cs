namespace Kavendi;

/// <summary>Leads a new player through the first drinks and the first furniture.</summary>
public sealed class TutorialManager : Component
{
    public int currentTutorialStep;
}
