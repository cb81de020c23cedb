namespace Kavendi;

/// <summary>The creature's picture in the den; a tap opens the feed pop-up.</summary>
public sealed class ZadadeGfx : Component
{
    protected override void Start() => Node.Find<ClickableCafeObject>()?.OnCafeObjectClicked += OnClicked;

    private void OnClicked()
    {
        Node.FindInParents<ZadadeInCafe>()!.OpenZadadePanel();
        Report.Event("zadade_clicked", "ZadadeClicked");
    }
}
