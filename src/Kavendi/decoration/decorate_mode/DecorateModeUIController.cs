namespace Kavendi;

/// <summary>The drawer of decorate mode, which folds away with the item menu in it and comes back as it was.</summary>
public sealed class DecorateModeUIController : Component
{
    public Node decorateBottomPanel = null!;
    public Node decorationItemsMenu = null!;

    /// <summary>Points down while the drawer is open.</summary>
    public Node foldArrow = null!;

    public void ToggleCollapsiblePanel() => ShowDrawer(!decorateBottomPanel.ActiveSelf);

    public void ShowItemMenu()
    {
        decorationItemsMenu.Show();
        ShowDrawer(true);
    }

    protected override void OnEnable()
    {
        decorationItemsMenu.Hide();
        ShowDrawer(true);
    }

    private void ShowDrawer(bool shown)
    {
        decorateBottomPanel.SetActive(shown);
        foldArrow.Rotation = shown ? 180 : 0;
    }
}
