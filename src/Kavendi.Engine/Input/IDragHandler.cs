/*
 * Takes a drag from begin to end; IDropHandler.OnDrop comes before OnEndDrag.
 */
namespace Kavendi.Engine;

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
