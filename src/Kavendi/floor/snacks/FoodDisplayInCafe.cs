/*
 * Shows the stocked snacks in the cabinet's places and reports clicks on it. UpdateFoodCabinet
 * reads the stock from FoodModel and must be called again after a change, since nothing here
 * watches the model.
 */
namespace Kavendi;

/// <summary>The snack cabinet, with four places for what is in stock.</summary>
public sealed class FoodDisplayInCafe : Component, IClickHandler
{
    public Image[] foodDisplays = [];
    public Node emptyFoodUI = null!;

    public delegate void FoodDisplayClicked();

    public event FoodDisplayClicked? OnFoodDisplayClicked;

    public void UpdateFoodCabinet()
    {
        if (!PlayerModel.hasUnlockedFood)
        {
            Fill([]);
            return;
        }

        var stocked = FoodModel.GetAllOwnedAndStockedFoodItems();
        if (stocked.Count == 0)
        {
            Log.Debug("0 food items reached");
        }

        emptyFoodUI.SetActive(stocked.Count == 0);
        // Each stocked snack gets one place first, and spare pieces fill the rest. With A at 3 and
        // B at 1, the four places hold A and B in random order, then A and A. With three snacks
        // only one place is left, so the second shuffle decides whose spare gets it.
        Fill([.. Shuffled(stocked), .. SparePieces(stocked.Count == 3 ? Shuffled(stocked) : stocked)]);
    }

    public void OnPointerClick(PointerEvent? pointer)
    {
        Log.Debug("Food Display clicked");
        OnFoodDisplayClicked?.Invoke();
    }

    protected override void Awake()
    {
        Fill([]);
        emptyFoodUI.Hide();
    }

    private static List<FoodItem> Shuffled(List<FoodItem> snacks) => [.. snacks.OrderBy(static _ => Rng.Range(0f, 1f))];

    /// <summary>The second piece of every snack that has one, then the third pieces, and so on.</summary>
    private IEnumerable<FoodItem> SparePieces(List<FoodItem> snacks) =>
        Enumerable.Range(2, foodDisplays.Length - 1).SelectMany(piece => snacks.Where(snack => snack.amountOwned >= piece));

    private void Fill(List<FoodItem> pieces)
    {
        foreach (var (index, place) in foodDisplays.Index())
        {
            // Pieces beyond the last place are dropped, and a place without a piece gets null.
            place.ShowOrHide(pieces.ElementAtOrDefault(index)?.symbol);
        }
    }
}
