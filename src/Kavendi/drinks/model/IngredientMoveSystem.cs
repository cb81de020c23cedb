/*
 * A press shows the picture, Update moves it with the pointer, and release hides it at the
 * position that Start recorded.
 */
namespace Kavendi;

/// <summary>Shows a picture under the pointer for as long as a press on this node lasts.</summary>
public sealed class IngredientMoveSystem : Component, IPressHandler, IUpdatable
{
    public Node draggableIngredient = null!;

    private Vector2 restPosition;
    private Vector2 grabOffset;
    private bool isMoving;

    public void OnPointerDown(PointerEvent pointer)
    {
        draggableIngredient.Show();
        // Keeps the picture from jumping: with the pointer at 12 and the node at 10 the offset is
        // 2, so a pointer at 20 puts it at 18.
        grabOffset = pointer.WorldPosition - draggableIngredient.LocalPosition;
        isMoving = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isMoving = false;
        draggableIngredient.Hide().LocalPosition = restPosition;
    }

    public void Update()
    {
        if (isMoving)
        {
            draggableIngredient.LocalPosition = Pointer.Main.WorldPosition - grabOffset;
        }
    }

    protected override void Start()
    {
        restPosition = draggableIngredient.LocalPosition;
        draggableIngredient.Hide();
    }
}
