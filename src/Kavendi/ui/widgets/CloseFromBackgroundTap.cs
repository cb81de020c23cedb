namespace Kavendi;

/// <summary>The background behind a pop-up.</summary>
public sealed class CloseFromBackgroundTap : Component, IClickHandler
{
    public delegate void BackgroundTapped();

    public event BackgroundTapped? OnBackgroundTapped;

    /// <summary>
    /// False for a pop-up that must be put away on purpose: a tap beside it, often one meant for what lies under it, then
    /// does nothing, and only <see cref="Close"/> raises the event.
    /// </summary>
    public bool ClosesOnTap { get; set; } = true;

    public void OnPointerClick(PointerEvent? pointer)
    {
        if (ClosesOnTap)
        {
            Close();
        }
    }

    /// <summary>Raises the event as a tap would, for the pop-up's own close button.</summary>
    public void Close() => OnBackgroundTapped?.Invoke();
}
