namespace Kavendi;

/// <summary>The background behind a pop-up.</summary>
public sealed class CloseFromBackgroundTap : Component, IClickHandler
{
    public delegate void BackgroundTapped();

    public event BackgroundTapped? OnBackgroundTapped;

    public void OnPointerClick(PointerEvent? pointer) => OnBackgroundTapped?.Invoke();
}
