namespace Kavendi.Engine;

/// <summary>A pointer event goes to the nearest node at or above the one hit that has an active handler for it.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press that began here has ended, wherever the pointer is, or a list has taken it over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer is null when code clicks in the player's place.</summary>
    void OnPointerClick(PointerEvent? pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IDropHandler : IPointerHandler
{
    /// <summary>A drag ended over this node; called before the dragged node's own end.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive notches turn away from the player.</summary>
    void OnWheel(float notches);
}
