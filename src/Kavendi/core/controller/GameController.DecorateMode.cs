namespace Kavendi;

// Decorate mode, entered from the furniture panel. Only a development build has the placement grid.
public sealed partial class GameController
{
    public List<Node> decorItemsInCafe = [];
    public Node enterDecorateModeButton = null!;
    public Node decorateModeUI = null!;
    public GridTest? gridTest;
    public bool inDecorateMode;

    public event Action? OnDecorateModeEntered;

    public event Action? OnDecorateModeExited;

    public void EnterDecorateMode() => SetDecorateMode(true, OnDecorateModeEntered);

    public void ExitDecorateMode() => SetDecorateMode(false, OnDecorateModeExited);

    /// <summary>Decorate mode with the grid shown; while it is hidden, a press places nothing.</summary>
    public void EnterPlacementGrid()
    {
        gridTest?.Node.Show();
        EnterDecorateMode();
    }

    private void SetDecorateMode(bool on, Action? announce)
    {
        enterDecorateModeButton.SetActive(!on);
        decorateModeUI.SetActive(on);
        inDecorateMode = on;
        announce?.Invoke();
        gridTest?.inPlacementMode = on;
    }

    private void ConnectDecorateMode()
    {
        OnDecorateModeExited += Node.Get<DecorateModeController>().ReleaseSpot;
        foreach (var spot in decorItemsInCafe.Select(node => node.Get<DecorationInCafeItem>()))
        {
            spot.decorateModeController = Node.Get<DecorateModeController>();
            OnDecorateModeEntered += spot.EnterDecorateMode;
            OnDecorateModeExited += spot.ExitDecorateMode;
        }
    }
}
