namespace Kavendi;

// The pointer is polled, so that a press which slides onto an item picks it up too.
public sealed partial class DrinkDragController
{
    private bool _isDragActive;
    private Draggable? _lastDragged;
    private Draggable? pressedLockedItem;

    public delegate void LockedIngredientClicked(DrinkComponentType componentType, string key);

    public event LockedIngredientClicked? OnLockedIngredientClicked;

    public static bool IsPointerOverUIObject() => Pointer.Main.IsOverUI;

    public void InitDrag()
    {
        _isDragActive = cupEffects.IsInviting = true;
        _lastDragged!.ActivateDrag();
        _lastDragged.OnTargetReached += IngredientReachedCup;
    }

    public void Drag() => _lastDragged!.Follow(Pointer.Main.WorldPosition);

    /// <summary>The item was let go short of the cup.</summary>
    public void Drop()
    {
        var from = _lastDragged!.draggableIngredient.Position;
        EndDrag();
        _lastDragged.ReturnFrom(from);
    }

    private static Draggable? ItemUnderPointer() => Scene.Current.HitTest(Pointer.Main.Position)?.Find<Draggable>();

    private void FollowPointer()
    {
        var pointer = Pointer.Main;
        if (_isDragActive)
        {
            if (pointer.IsHeld)
            {
                Drag();
            }
            else
            {
                Drop();
            }
        }
        else if (pointer.IsHeld && !_inDecorationMode)
        {
            Touch(ItemUnderPointer());
        }
        else if (pointer.WasReleased && pressedLockedItem is { } item && ItemUnderPointer() == item)
        {
            pressedLockedItem = null;
            Sounds.Play(Sounds.Tap);
            OnLockedIngredientClicked?.Invoke(item.drinkComponentType, item.ingredientKey);
        }
    }

    private void Touch(Draggable? item)
    {
        // Only a press that began on a locked item counts: a tap that closes a pop-up must not reach the shelf behind it.
        if (Pointer.Main.WasPressed)
        {
            pressedLockedItem = item is { isLocked: true } ? item : null;
        }

        if (item is { isLocked: false })
        {
            _lastDragged = item;
            InitDrag();
            Drag();
        }
    }

    private void EndDrag()
    {
        if (_isDragActive)
        {
            _isDragActive = cupEffects.IsInviting = false;
            _lastDragged!.OnTargetReached -= IngredientReachedCup;
            _lastDragged.DragEnded();
        }
    }
}
