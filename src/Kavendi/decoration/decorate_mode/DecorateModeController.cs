namespace Kavendi;

/// <summary>Takes the item menu's choices to the spot that was tapped last.</summary>
public sealed class DecorateModeController : Component
{
    public Node decorationItemsMenu = null!;

    public delegate void CafeItemChanged(Node buttonPressed);

    public event CafeItemChanged? OnCafeItemChanged;

    public void CafeItemTapped(Node cafeItem)
    {
        Log.Debug("Cafe item TAPPPPPPPPED");
        Sounds.Play(Sounds.Pop);
        decorationItemsMenu.Show();
        var spot = cafeItem.Get<DecorationInCafeItem>();
        OnCafeItemChanged = spot.ChangeDecorationInCafe;
        decorationItemsMenu.GetInChildren<DecorItemMenuControl>().GenerateNewButtonsBasedOnKey(spot.decorItemTypeKey);
    }

    public void NewDecorItemClickedInMenu(Node buttonPressed) => OnCafeItemChanged?.Invoke(buttonPressed);
}
