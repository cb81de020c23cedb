namespace Kavendi.Engine;

/// <summary>Turns one press, its moves and its release into events for the nodes that were hit.</summary>
internal sealed class PointerRouter
{
    /// <summary>A press that travels further is a drag: in the world a pan, and never a tap.</summary>
    private const float DragThreshold = 14;

    private readonly PointerEvent pointer = new();
    private Node? pressed;
    private Node? clickable;
    private bool dragging;

    /// <summary>The press held now, or the last one, has gone further than a tap may.</summary>
    public bool HasTravelled { get; private set; }

    /// <summary>A click by code in the player's place, on the handler that a tap on the node would reach.</summary>
    public static void Click(Node? hit) =>
        Send<IClickHandler, PointerEvent?>(Handler<IClickHandler>(hit), null, static (handler, pointer) => handler.OnPointerClick(pointer));

    public static void Wheel(Node? hit, float notches) =>
        Send<IWheelHandler, float>(Handler<IWheelHandler>(hit), notches, static (handler, amount) => handler.OnWheel(amount));

    public void Press(Node? hit, Vector2 position)
    {
        (pointer.Position, pointer.PressPosition, pointer.Delta) = (position, position, Vector2.Zero);
        (pressed, clickable, pointer.Dragged) = (Handler<IPressHandler>(hit), Handler<IClickHandler>(hit), Handler<IDragHandler>(hit));
        (dragging, HasTravelled) = (false, false);
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        HasTravelled |= Vector2.Distance(position, pointer.PressPosition) > DragThreshold;
        if (HasTravelled && clickable?.IsOnCanvas == false)
        {
            clickable = null;
        }

        if (!dragging && pointer.Dragged != null && HasTravelled)
        {
            BeginDrag();
        }

        if (dragging)
        {
            Send<IDragHandler>(pointer.Dragged, static (handler, e) => handler.OnDrag(e));
        }
    }

    public void Release(Node? hit)
    {
        EndPress();
        if (dragging)
        {
            Send<IDropHandler>(Handler<IDropHandler>(hit), static (handler, e) => handler.OnDrop(e));
            Send<IDragHandler>(pointer.Dragged, static (handler, e) => handler.OnEndDrag(e));
        }
        else if (clickable != null && (Handler<IClickHandler>(hit) == clickable || (!clickable.IsOnCanvas && hit?.IsOnCanvas != true)))
        {
            // Things in the world may walk out from under a tap; the tap is still theirs.
            Send<IClickHandler>(clickable, static (handler, e) => handler.OnPointerClick(e));
        }

        (clickable, pointer.Dragged, dragging) = (null, null, false);
    }

    private void BeginDrag()
    {
        dragging = true;
        if (pressed != pointer.Dragged)
        {
            EndPress();
        }

        Send<IDragHandler>(pointer.Dragged, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void EndPress()
    {
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }

    public static Node? Handler<T>(Node? hit)
    {
        for (var node = hit; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsActive: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call) => Send(node, pointer, call);

    private static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsActive: true })
            {
                Stage.Guard((handler, argument, call), static send => send.call(send.handler, send.argument));
            }
        }
    }
}
