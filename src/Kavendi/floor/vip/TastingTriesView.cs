/*
 * Fills the places that TastingLayout has added and lists what the tries got right, as a snapshot
 * that needs another call of Show after the taste or its tries change.
 */
namespace Kavendi;

/// <summary>The day's tries, newest first, and what the VIP has liked in them.</summary>
public sealed class TastingTriesView : Component
{
    public readonly List<(DrinkUIObject Drink, Node Placeholder)> places = [];
    public Label likedListLabel = null!;

    public void Show(DrinkTastingPreference preference)
    {
        foreach (var (index, place) in places.Index())
        {
            // Gives null past the last try: with one try and three places, the first shows the
            // drink and the others their empty cups.
            var tried = preference.drinkTries.ElementAtOrDefault(index);
            place.Drink.Node.SetActive(tried != null);
            place.Placeholder.SetActive(tried == null);
            if (tried != null)
            {
                place.Drink.SetDrink(tried);
            }
        }

        likedListLabel.Text = "Liked: " + LikedList(preference);
    }

    private static string LikedList(DrinkTastingPreference preference)
    {
        var keys = preference.drinkTries.SelectMany(drink => DrinkModel.GetCorrectKeysForDrinkTasting(preference, drink)).Distinct().ToList();
        Log.Debug("keys liked " + string.Join(',', keys));
        // A key in neither map has no label and is dropped. The second Distinct merges different
        // keys that share a label.
        var labels = keys.Select(LabelOf).OfType<string>().Distinct().ToList();
        return labels.Count > 0 ? string.Join(',', labels) : "no ingredients liked yet";
    }

    private static string? LabelOf(string key) =>
        DrinkModel.allIngredientsMap.GetValueOrDefault(key)?.label ?? DrinkModel.allDrinkSealsMap.GetValueOrDefault(key)?.label;
}
