namespace Kavendi;

public sealed class DecorateModeUIController : Component
{
    public Node decorateBottomPanel = null!;
    public Node decorationItemsMenu = null!;

    public void ToggleCollapsiblePanel() => decorateBottomPanel.SetActive(!decorateBottomPanel.ActiveSelf);

    protected override void OnEnable()
    {
        decorateBottomPanel.Show();
        decorationItemsMenu.Hide();
    }
}
