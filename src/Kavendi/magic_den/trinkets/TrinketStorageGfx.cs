namespace Kavendi;

/// <summary>The shelf in the den; a tap opens or closes the list of what it holds.</summary>
public sealed class TrinketStorageGfx : Component
{
    public Node storageMenu = null!;

    protected override void Start() => Node.Find<ClickableCafeObject>()?.OnCafeObjectClicked += () => storageMenu.SetActive(!storageMenu.ActiveSelf);
}
