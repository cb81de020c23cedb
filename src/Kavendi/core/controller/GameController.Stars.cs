/*
 * Lays stars in the cafe, moves them to the player's balance when tapped, and lays them out again
 * after a load. FoodModel.starsInCafe holds the value still lying there: GenerateStars raises it
 * and OnStarsPickup lowers it by what was picked up. The number of pictures is separate from the
 * value they are worth.
 */
namespace Kavendi;

// The stars that lie at the snack cabinet until they are tapped.
public sealed partial class GameController
{
    private const int WelcomeStars = 20;
    private const int MostStarsInOneHeap = 10;

    private static readonly int[] ReportedStarBalances = [40, 100, 200, 500, 1000, 2500, 3000, 4000];

    public readonly List<CoinDropSpotController> foodDropSpots = [];

    public void GenerateStars(Vector2 position, int numOfStars, int totalCurrencyValue, CoinDropSpotController coinDrop, bool shiny)
    {
        // A value below 2 cannot be split over several pictures, so it gets one.
        coinDrop.AddCoins(position, totalCurrencyValue < 2 ? 1 : numOfStars, totalCurrencyValue, shiny);
        ListenForStarsPickup(coinDrop);
        FoodModel.starsInCafe = Money.Sum(FoodModel.starsInCafe, totalCurrencyValue);
        SaveJsonData(this);
    }

    public void OnStarsPickup(int starsValue, CoinDropSpotController coinDrop, int numCurrencyToAnimate, Vector2 position)
    {
        var before = PlayerModel.totalCafeStars;
        FoodModel.starsInCafe -= starsValue;
        PlayerModel.AddCafeStars(starsValue, numCurrencyToAnimate, position);
        coinDrop.OnCurrencyTapped -= OnStarsPickup;
        tutorialManager.CompleteStep("ActionPickupStars", "food_tutorial_picked_up_stars", "PickedUpFoodStars");
        // Reports only thresholds crossed by this pickup: going from 90 to 110 reports 100 but not
        // 40, which had been passed before.
        foreach (var balance in ReportedStarBalances.Where(balance => before < balance && PlayerModel.totalCafeStars >= balance))
        {
            Report.ToFirebase($"stars_earned_crossed_{balance}");
        }
    }

    private void DropWelcomeStars() => GenerateStars(unlockFoodCostText.Node.Position, 3, WelcomeStars, foodDropSpots[1], shiny: false);

    private void RestoreLyingStars()
    {
        // A cloud load comes here too, and replaces what lies in the cafe.
        foodDropSpots.ForEach(static spot => spot.Clear());
        var value = PlayerModel.hasUnlockedFood ? FoodModel.starsInCafe : 0;
        if (value <= MostStarsInOneHeap)
        {
            LayStars(foodDropSpots[0], 2, value);
            return;
        }

        // Integer division gives each spot an equal share and the next line adds the rest to the
        // first. With 4 spots, 23 stars become 5 on each and 3 more on the first, so the total
        // stays 23.
        foodDropSpots.ForEach(spot => LayStars(spot, 2, value / foodDropSpots.Count));
        LayStars(foodDropSpots[0], 1, value % foodDropSpots.Count);
    }

    private void LayStars(CoinDropSpotController spot, int pictures, int value)
    {
        if (value > 0)
        {
            spot.AddCoinsWithoutAnimation(pictures, value);
            ListenForStarsPickup(spot);
        }
    }

    private void ListenForStarsPickup(CoinDropSpotController spot)
    {
        // Stars may be added to a spot that still holds some. A second subscription would credit
        // one tap twice.
        if (!spot.HasCurrencyTappedListener())
        {
            spot.OnCurrencyTapped += OnStarsPickup;
        }
    }
}
