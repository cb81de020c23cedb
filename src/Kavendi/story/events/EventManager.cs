namespace Kavendi;

/// <summary>Marks the events panel.</summary>
public sealed class EventManager : Component;
