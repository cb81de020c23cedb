namespace Kavendi;

/// <summary>Shows the address of a page that no browser took, so that the player can open it by hand.</summary>
public sealed class UnopenedLinkNotice : Component
{
    public Node container = null!;
    public Label addressText = null!;

    public void Close() => container.Hide();

    protected override void OnEnable() => Outside.Browser.CouldNotOpen += Show;

    protected override void OnDisable() => Outside.Browser.CouldNotOpen -= Show;

    private void Show(string address)
    {
        addressText.Text = address;
        container.Show();
    }
}
