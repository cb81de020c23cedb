namespace Kavendi.Engine;

/// <summary>The behaviour of a button; its looks are other components that read it.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// The way back from its screen, as a close button is. Escape clicks the frontmost one whose middle a tap would reach,
    /// so one that is covered, or shut out by a cover that lets only something else through, is not clicked.
    /// </summary>
    public bool IsBack { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>The picture behind the caption, if it has one.</summary>
    public Image Image { get; set; } = null!;

    /// <summary>The caption, if it has one.</summary>
    public Label Label { get; set; } = null!;

    public Task NextClick()
    {
        var source = new TaskCompletionSource();
        Clicked += Complete;
        return source.Task;

        void Complete()
        {
            Clicked -= Complete;
            source.TrySetResult();
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
        {
            IsHeld = true;
            Pressed?.Invoke();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsHeld)
        {
            IsHeld = false;
            Released?.Invoke();
        }
    }

    public void OnPointerClick(PointerEvent? pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable() => IsHeld = false;
}
