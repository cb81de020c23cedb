/*
 * Puts a customer's money down as coins and pays it out on a tap. GenerateCurrency adds coins to a
 * spot, listens for the tap and saves the spot's value; OnCurrencyPickup sets that value to 0,
 * credits the cash and stops listening. RestoreLyingCoins lays a saved value out again. The saved
 * value must follow the spot at each step, or coins would be lost or paid twice.
 */
namespace Kavendi;

// Cash lies at a placement, and is saved there, until the player taps it.
public sealed partial class GameController
{
    private const int QuestionTip = 2;

    public void GenerateCurrency(Vector2 position, int numOfCoins, int totalCurrencyValue, CoinDropSpotController coinDrop, bool shiny)
    {
        coinDrop.AddCoins(position, totalCurrencyValue < 2 ? 1 : numOfCoins, totalCurrencyValue, shiny);
        ListenForPickup(coinDrop);
        // The spot may still hold coins from before, so its total is recorded, not just the new
        // sum.
        RecordLyingCoins(coinDrop, coinDrop.totalCurrencyValue);
        SaveJsonData(this);
    }

    public void CustomerQuestionAnswered(Vector2 customerPosition, Node targetFurniture) =>
        GenerateCurrency(customerPosition, 1, QuestionTip, targetFurniture.GetInChildren<CoinDropSpotController>(), shiny: false);

    public void OnCurrencyPickup(int currencyValue, CoinDropSpotController coinDrop, int numCurrencyToAnimate, Vector2 position)
    {
        RecordLyingCoins(coinDrop, 0);
        PlayerModel.AddCafeCash(currencyValue, numCurrencyToAnimate, position);
        tutorialManager.CompleteStep("ActionPickupMoney", "tutorial_picked_up_money", "PickedUpMoney", then: () =>
        {
            waitingAreas[0].coinDrop!.StopCallingAttentionToCoins();
            RemoveArrows(waitingAreas[0].Node);
        });

        coinDrop.OnCurrencyTapped -= OnCurrencyPickup;
        Report.ToAmplitude("MainCurrencyPickedUpInCafe");
    }

    private static void RecordLyingCoins(CoinDropSpotController coinDrop, int value)
    {
        if (coinDrop.associatedPlacement != DecorItemPlacement.none)
        {
            DecorationModel.SetValueCoinsInWorldForPlacement(coinDrop.associatedPlacement, value);
        }
    }

    private void ListenForPickup(CoinDropSpotController coinDrop)
    {
        // Coins may be dropped several times before one tap; a second subscription would credit
        // them twice.
        if (!coinDrop.HasCurrencyTappedListener())
        {
            coinDrop.OnCurrencyTapped += OnCurrencyPickup;
        }
    }

    private void RestoreLyingCoins(RequiredDecorItemInCafe itemInCafe)
    {
        // A cloud copy is loaded over a running cafe, whose own coins must not be counted on top.
        itemInCafe.coinDrop?.Clear();
        if (itemInCafe.coinDrop is { } spot && DecorationModel.coinsInCafe.GetValueOrDefault(itemInCafe.placementType) is > 0 and var value)
        {
            // A saved 25 comes back as 3 coins and a saved 10 as one; the whole value is passed in
            // either case.
            spot.AddCoinsWithoutAnimation(value > 10 ? 3 : 1, value);
            ListenForPickup(spot);
        }
    }
}
