/*
 * Opens the can's picture on a tap, tells its listeners, and closes it again after a delay or on
 * being disabled.
 */
namespace Kavendi;

/// <summary>The trash can beside the cup, which gulps when it is tapped.</summary>
public sealed class TrashDrinkCrafting(Image can) : Component, IClickHandler
{
    private const float OpenSeconds = 0.45f;

    private readonly Sprite closed = can.Sprite!;

    public delegate void TrashClicked();

    public event TrashClicked? OnTrashClicked;

    public void OnPointerClick(PointerEvent? pointer)
    {
        // Otherwise the Close of an earlier tap would cut this one short.
        StopAllRoutines();
        can.Sprite = closed.Pose("open");
        After(OpenSeconds, Close);
        OnTrashClicked?.Invoke();
    }

    protected override void OnDisable() => Close();

    private void Close() => can.Sprite = closed;
}
