namespace Kavendi;

/// <summary>Marks a step that a tap does not end: only the game's report of the action does.</summary>
public sealed class ActionTutorialStep : Component;
