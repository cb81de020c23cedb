namespace Kavendi.Engine;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press that began here has ended, wherever the pointer is, or a list has taken it over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}
