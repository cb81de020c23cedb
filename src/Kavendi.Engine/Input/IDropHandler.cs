namespace Kavendi.Engine;

public interface IDropHandler : IPointerHandler
{
    /// <summary>A drag ended over this node; called before the dragged node's own end.</summary>
    void OnDrop(PointerEvent pointer);
}
