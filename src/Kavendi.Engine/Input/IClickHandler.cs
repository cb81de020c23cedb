namespace Kavendi.Engine;

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer is null when code clicks in the player's place.</summary>
    void OnPointerClick(PointerEvent? pointer);
}
