/*
 * Moves each customer with a taken order from customerOrderQueue to a free counter, and from there
 * to a paid delivery. An assignment enters the pair in stationToCustomerMap, starts the drink and
 * lets the customer listen to the counter. The delivery undoes this: it removes the entry, drops
 * the coins, detaches the customer and frees the waiting place. The counters' delivery event does
 * not say which counter raised it, so each of the six has its own numbered handler.
 */
namespace Kavendi;

// Handing the taken orders to the counters, and the finished drinks to the customers.
public sealed partial class GameController
{
    /// <summary>With exactly this many served a mini-game is always offered; with fewer never, with more sometimes.</summary>
    public const int ServedAtFirstMiniGame = 12;
    private const float ExtraSecondsForFirstMiniGame = 10;

    /// <summary>Counters 1 to 6; each is shown while its placement is furnished.</summary>
    public readonly List<KitchenCounter> kitchenCounters = [];

    /// <summary>Those whose order is taken and has not reached a counter yet.</summary>
    public readonly Queue<CustomerAI> customerOrderQueue = new();

    /// <summary>The busy counters; an idle one has no entry.</summary>
    public readonly Dictionary<KitchenCounter, CustomerAI> stationToCustomerMap = [];
    /// <summary>
    /// Looked at only when a drink is assigned, so switching it changes no drink that is already
    /// being made.
    /// </summary>
    public bool is2xDrinkBoostActive;

    public void StartDrinkBoost() => is2xDrinkBoostActive = true;

    public void EndDrinkBoost() => is2xDrinkBoostActive = false;

    /// <summary>
    /// Takes the first free one in list order, so lower counters fill up first. Null means that
    /// every counter is hidden or busy.
    /// </summary>
    public KitchenCounter? GetAvailableKitchenCounter()
    {
        foreach (var counter in kitchenCounters)
        {
            if (counter.Node.IsShown && !stationToCustomerMap.ContainsKey(counter))
            {
                return counter;
            }
        }

        return null;
    }

    /// <summary>
    /// Assigns at most one order a call, and leaves the queue untouched when there is no order or
    /// no free counter.
    /// </summary>
    public void AssignDrinkFromOrderQueueToKitchenCounter()
    {
        if (customerOrderQueue.Count == 0 || GetAvailableKitchenCounter() is not { } counter)
        {
            return;
        }

        var customer = stationToCustomerMap[counter] = customerOrderQueue.Dequeue();
        var order = customer.drinkOrder;
        // Has to come before StartDrink, which asks the order for its time and hands it to the
        // counter.
        if (is2xDrinkBoostActive)
        {
            (order.hasDrinkBoost, order.drinkBoostMultiplier) = (true, 2);
        }

        StartDrink(counter, order);
        // These last for one drink and are removed at its delivery; left attached, they would tell
        // this customer about the counter's next drink too.
        counter.OnDrinkDelivered += customer.DrinkDelivered;
        counter.OnDrinkFinished += customer.DrinkFinishedInKitchen;
    }

    public void Kitchen1DrinkDeliveredToCustomer(int finalDrinkValue, bool shiny) => DrinkDeliveredToCustomer(kitchenCounters[0], finalDrinkValue, shiny);

    public void Kitchen2DrinkDeliveredToCustomer(int finalDrinkValue, bool shiny) => DrinkDeliveredToCustomer(kitchenCounters[1], finalDrinkValue, shiny);

    public void Kitchen3DrinkDeliveredToCustomer(int finalDrinkValue, bool shiny) => DrinkDeliveredToCustomer(kitchenCounters[2], finalDrinkValue, shiny);

    public void Kitchen4DrinkDeliveredToCustomer(int finalDrinkValue, bool shiny) => DrinkDeliveredToCustomer(kitchenCounters[3], finalDrinkValue, shiny);

    public void Kitchen5DrinkDeliveredToCustomer(int finalDrinkValue, bool shiny) => DrinkDeliveredToCustomer(kitchenCounters[4], finalDrinkValue, shiny);

    public void Kitchen6DrinkDeliveredToCustomer(int finalDrinkValue, bool shiny) => DrinkDeliveredToCustomer(kitchenCounters[5], finalDrinkValue, shiny);

    /// <summary>
    /// Needs all six counters in the list, and is to run once: a shorter list throws.
    /// </summary>
    private void ConnectCounters()
    {
        kitchenCounters[0].OnDrinkDelivered += Kitchen1DrinkDeliveredToCustomer;
        kitchenCounters[1].OnDrinkDelivered += Kitchen2DrinkDeliveredToCustomer;
        kitchenCounters[2].OnDrinkDelivered += Kitchen3DrinkDeliveredToCustomer;
        kitchenCounters[3].OnDrinkDelivered += Kitchen4DrinkDeliveredToCustomer;
        kitchenCounters[4].OnDrinkDelivered += Kitchen5DrinkDeliveredToCustomer;
        kitchenCounters[5].OnDrinkDelivered += Kitchen6DrinkDeliveredToCustomer;
    }

    private void StartDrink(KitchenCounter counter, CustomerDrinkOrder order)
    {
        var seconds = order.GetTimeToCreate();
        // With 11 served there is no mini-game, with 12 it is forced, and from 13 on the counter's
        // ordinary start is used. At 12, if the tutorial step is current, it is shown and a drink
        // of 20 seconds gets 30.
        switch (PlayerModel.numCustomersServed)
        {
            case < ServedAtFirstMiniGame:
                counter.StartAutoDrinkCreationWithoutMiniGame(seconds, order);
                break;
            case ServedAtFirstMiniGame:
                counter.StartAutoDrinkCreationForceMiniGame(seconds + (ShowStepIfCurrent("RavuSaysPlayMiniGame") ? ExtraSecondsForFirstMiniGame : 0), order);
                break;
            default:
                counter.StartAutoDrinkCreation(seconds, order);
                break;
        }
    }

    // The customer's own handler was subscribed later, and still runs in this delivery.
    private void DrinkDeliveredToCustomer(KitchenCounter counter, int finalDrinkValue, bool shiny)
    {
        // Frees the counter and finds its customer in one step. A delivery from a counter without
        // an entry is ignored, so it drops no coins.
        if (!stationToCustomerMap.Remove(counter, out var customer))
        {
            return;
        }

        // Looked up before the customer is taken off the waiting area map, as the coin spot is
        // reached through that area. The customer must still have one here.
        var spot = WaitingAreaForCustomer(customer)!.coinDrop!;
        GenerateCurrency(customer.Node.Position, 1, finalDrinkValue, spot, shiny);
        counter.OnDrinkDelivered -= customer.DrinkDelivered;
        counter.OnDrinkFinished -= customer.DrinkFinishedInKitchen;
        RemoveCustomerFromWaitingAreaMap(customer);
        if (counter == kitchenCounters[0])
        {
            TeachAfterDelivery(spot);
        }
    }

    /// <summary>
    /// The arrow is added under the spot's own parent, so that the spot's local position, raised by
    /// 0.8, is valid for it. The mini-game step is tried whether or not the arrow was shown.
    /// </summary>
    private void TeachAfterDelivery(CoinDropSpotController spot)
    {
        if (ShowStepIfCurrent("RavuPickupMoney"))
        {
            var arrow = Scene.Spawn(() => TutorialArrow.Add(spot.Node.Parent!));
            arrow.Node.Show().LocalPosition = spot.Node.LocalPosition + new Vector2(0, 0.8f);
            spot.CallAttentionToCoinsInCafe();
        }

        tutorialManager.CompleteStep("ActionClickBrewMiniGame", "tutorial_finished_first_mini_game", "FinishedFirstMiniGame");
    }
}
