namespace Kavendi;

/// <summary>Tells the player, as the cafe opens, that the data directory takes no writes. Play goes on in memory.</summary>
public sealed class SavingOffNotice : Component
{
    public Node container = null!;
    public Label reasonText = null!;

    public void Close() => container.Hide();

    protected override void Start()
    {
        if (Outside.SavingOffReason != "")
        {
            reasonText.Text = Outside.SavingOffReason;
            container.Show();
        }
    }
}
