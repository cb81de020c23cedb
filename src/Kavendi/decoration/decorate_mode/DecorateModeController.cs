namespace Kavendi;

/// <summary>Takes the item menu's choices to the spot that was tapped last, while decorate mode lasts.</summary>
public sealed class DecorateModeController : Component
{
    public Node decorationItemsMenu = null!;

    /// <summary>The screen whose drawer holds the menu.</summary>
    public DecorateModeUIController decorateModeUI = null!;

    public delegate void CafeItemChanged(Node buttonPressed);

    public event CafeItemChanged? OnCafeItemChanged;

    public void CafeItemTapped(Node cafeItem)
    {
        Log.Debug("Cafe item TAPPPPPPPPED");
        Sounds.Play(Sounds.Pop);
        decorateModeUI.ShowItemMenu();
        var spot = cafeItem.Get<DecorationInCafeItem>();
        OnCafeItemChanged = spot.ChangeDecorationInCafe;
        decorationItemsMenu.GetInChildren<DecorItemMenuControl>().GenerateNewButtonsBasedOnKey(spot.decorItemTypeKey);
    }

    public void NewDecorItemClickedInMenu(Node buttonPressed) => OnCafeItemChanged?.Invoke(buttonPressed);

    /// <summary>Once decorate mode ends, no spot takes a choice until it is tapped in the next one.</summary>
    public void ReleaseSpot() => OnCafeItemChanged = null;
}
