namespace Kavendi.Engine;

/// <summary>A pointer event goes to the nearest node at or above the one hit that has an active handler for it.</summary>
public interface IPointerHandler;
