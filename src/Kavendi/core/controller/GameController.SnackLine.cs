/*
 * Moves customers through two lists: they wait in customersWaitingInFoodLine, and the head of it
 * passes to customersOrderingFood when nobody is there. That customer's start event then assigns a
 * snack, and the finish event delivers it, drops stars as payment and takes the customer off the
 * list. Whenever the waiting list changes here, the places are numbered anew from 0. If no snacks
 * are left, both lists are dissolved together. During the boost, a baker routine serves ordering
 * customers by clicking on them.
 */
namespace Kavendi;

// The snack line, and the baker who serves it.
public sealed partial class GameController
{
    public const int maxCustomersInFoodLine = 6;

    private const string SnacksSoldKey = "NumFoodItemsSold";
    private const float BakerServingSeconds = 2;
    private const float BakerPauseSeconds = 10;

    public readonly List<CustomerAI> customersWaitingInFoodLine = [];

    /// <summary>The one who is at the cabinet, or on the way from the head of the line to it.</summary>
    public readonly List<CustomerAI> customersOrderingFood = [];
    public bool isTakingFoodOrdersBoostActive;

    private Routine? bakerRoutine;

    public bool isCustomerOrderingFood => customersOrderingFood.Count > 0;

    public bool CustomerAddsSelfToFoodQueue(CustomerAI customer)
    {
        // The limit covers only those waiting: with 6 in line the next is refused, whoever stands
        // at the cabinet. False tells the caller that the customer has not joined.
        if (!PlayerModel.hasUnlockedFood || customersWaitingInFoodLine.Count >= maxCustomersInFoodLine || FoodModel.CalculateFoodItemsOwned() <= 0)
        {
            return false;
        }

        customersWaitingInFoodLine.Add(customer);
        UpdateCustomerFoodQueue();
        return true;
    }

    public void AddCustomerToFoodOrdering()
    {
        // The pattern fails on an empty line and otherwise binds its head. The first check lets
        // nobody through while another customer is being served.
        if (isCustomerOrderingFood || customersWaitingInFoodLine is not [var customer, ..])
        {
            return;
        }

        // Both handlers are attached before canOrderFood is set, so neither event can be missed
        // once the customer may go ahead.
        customer.OnCustomerStartsOrderingFood += CustomerStartedOrderingFood;
        customer.OnCustomerFinishedOrderingFood += CustomerFinishedOrderingFood;
        customer.canOrderFood = true;
        customersWaitingInFoodLine.RemoveAt(0);
        customersOrderingFood.Add(customer);
        UpdateCustomerFoodQueue();
    }

    public void UpdateCustomerFoodQueue()
    {
        if (FoodModel.CalculateFoodItemsOwned() <= 0)
        {
            DissolveFoodLine();
        }

        // The index is the place in line: when the head leaves a line of three, the other two move
        // from places 1 and 2 to 0 and 1. After a dissolve the list is empty and the loop does
        // nothing.
        for (var place = 0; place < customersWaitingInFoodLine.Count; place++)
        {
            customersWaitingInFoodLine[place].targetFoodQueuePosition = place;
        }
    }

    public void CustomerStartedOrderingFood(CustomerAI customer)
    {
        Log.Debug("Started Ordering Food");
        customer.OnCustomerStartsOrderingFood -= CustomerStartedOrderingFood;
        // No order means there is nothing to serve, so the whole line is sent away, including this
        // customer, who is still in customersOrderingFood.
        if (FoodModel.GetRandomFoodOrder() is { } order)
        {
            customer.SetFoodOrder(order);
        }
        else
        {
            DissolveFoodLine();
        }
    }

    public void CustomerFinishedOrderingFood(CustomerAI customer)
    {
        FoodModel.DeliverFoodItem(customer.foodOrder.foodKey);
        GenerateStars(customer.Node.Position, 2, customer.foodOrder.foodValue, Rng.Pick(foodDropSpots), shiny: false);
        Sounds.Play(Sounds.Munch);
        customer.TakeOrderAnimation();
        customer.FoodDelivered();
        UpdateFoodCabinet();
        customer.OnCustomerFinishedOrderingFood -= CustomerFinishedOrderingFood;
        // Removed before the queue is updated, so that if this was the last snack, the dissolve
        // does not also send away the customer just served.
        customersOrderingFood.Remove(customer);
        UpdateCustomerFoodQueue();
        ReportSnackSold();
    }

    public void StartTakingFoodOrderBoost()
    {
        // After a short rest the last phase's routine may still be in its pause, and would work beside the new one.
        bakerRoutine?.Stop();
        isTakingFoodOrdersBoostActive = true;
        bakerRoutine = StartRoutine(BakerTakesFoodOrdersRoutine());
    }

    /// <summary>
    /// Only lowers the flag. The routine looks at it between rounds, so a round under way is
    /// finished, including its pause, before the baker stops.
    /// </summary>
    public void EndTakingFoodOrderBoost() => isTakingFoodOrdersBoostActive = false;

    private static void ReportSnackSold()
    {
        var sold = Outside.Preferences.Increment(SnacksSoldKey);
        Report.ToFirebase("sold_food");
        Report.ToFirebase("num_food_items_sold", "numfood", sold);
        Report.ToAmplitude("SoldFood", ("TotalSold", sold));
    }

    // All at once: somebody who has wandered off must not be called to the cabinet when a new batch is cooked.
    private void DissolveFoodLine()
    {
        foreach (var customer in customersOrderingFood.Concat(customersWaitingInFoodLine))
        {
            customer.RemoveCustomerFromFoodQueue();
        }

        customersOrderingFood.Clear();
        customersWaitingInFoodLine.Clear();
    }

    private IEnumerator<Wait> BakerTakesFoodOrdersRoutine()
    {
        while (isTakingFoodOrdersBoostActive)
        {
            // A copy, since every sale changes the list.
            foreach (var customer in customersOrderingFood.FindAll(static customer => customer.currentState == CustomerState.orderingFood))
            {
                yield return Wait.Seconds(BakerServingSeconds);
                // Checked again because the player may have served this customer during the wait.
                if (customer.currentState == CustomerState.orderingFood)
                {
                    customer.OnPointerClick(null);
                }
            }

            // Also paces the loop when nobody is ordering. With one customer a round takes 2 + 10
            // = 12 seconds.
            yield return Wait.Seconds(BakerPauseSeconds);
        }
    }
}
