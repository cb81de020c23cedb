namespace Kavendi;

/// <summary>Swaps the picture of its node for one with a warning.</summary>
public sealed class ButtonWithWarning : Component
{
    public Sprite buttonWithoutWarning = null!;
    public Sprite buttonWithWarning = null!;

    public void SetButtonToShowWarning() => Node.Get<Image>().Sprite = buttonWithWarning;

    public void SetButtonToHideWarning() => Node.Get<Image>().Sprite = buttonWithoutWarning;

    protected override void Start() => SetButtonToHideWarning();
}
