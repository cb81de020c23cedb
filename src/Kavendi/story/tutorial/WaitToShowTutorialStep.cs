namespace Kavendi;

/// <summary>Marks a step that stays hidden until the game asks for it.</summary>
public sealed class WaitToShowTutorialStep : Component;
