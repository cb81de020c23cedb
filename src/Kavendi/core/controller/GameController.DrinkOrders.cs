/*
 * Handles an order from the moment a customer gets a waiting area until it is queued.
 * CustomerStartedOrdering gives the customer either a drink from the menu or a wish for an
 * ingredient the cafe lacks. When the order is taken, by the player's click or by the cashier's
 * routine, CustomerFinishedOrdering turns a wish into a drink where it can, and then puts the
 * customer in customerOrderQueue or sends them away. Tutorial steps are tied into the same path,
 * so several methods first ask which step is current.
 */
namespace Kavendi;

// What a customer in a waiting area orders, and the taking of that order by the player or the cashier.
public sealed partial class GameController
{
    /// <summary>Nobody asks for a new ingredient until more than this many were served.</summary>
    private const int ServedBeforeRequests = 4;

    public bool isTakingOrdersBoostActive;

    private Routine? cashierRoutine;

    public void CustomerStartedOrdering(CustomerAI customer)
    {
        var isFirstCustomer = tutorialManager.IsCurrentStepEqual("RavuBusy");
        var wantsSomethingNew = Rng.Range(0, 15) == 14 || tutorialManager.IsCurrentStepEqual("RavuSaysAddNewIngredient");
        // Exactly 4 served is not enough: a wish needs at least 5, even on the tutorial step that
        // calls for it.
        if (!isFirstCustomer && wantsSomethingNew && PlayerModel.numCustomersServed > ServedBeforeRequests)
        {
            RequestUnownedDrinkIngredient(customer);
        }
        else if (OrderFromMenu(customer) && isFirstCustomer)
        {
            // OrderFromMenu stands first in the test, so that later customers order too; the arrow
            // is only for a first customer who got a drink.
            PointAtBubble(customer);
            tutorialManager.StopWaitAndShowTutorialStep();
        }
    }

    public void RequestUnownedDrinkIngredient(CustomerAI customer)
    {
        if (DrinkModel.RequestUnownedDrinkIngredient() is not { } ingredient)
        {
            OrderFromMenu(customer);
            return;
        }

        Log.Debug($"Current tutorial step: {tutorialManager.CurrentStep?.Name}");
        if (tutorialManager.IsCurrentStepEqual("RavuSaysAddNewIngredient"))
        {
            ingredient = DrinkModel.GetFirstUnownedIngredientToAdd();
            cafeMenuController.ShowCafeMenu();
            cafeMenuController.CallAttentionToMenu();
            ShowSecondaryMainScreenUIButtons();
            tutorialManager.StopWaitAndShowTutorialStep();
        }

        customer.SetCustomerRequestDrinkWithNewIngredient(ingredient);
    }

    public void CustomerFinishedOrdering(CustomerAI customer, bool didUserClick)
    {
        Sounds.Play(Sounds.Order);
        // Detached before the order is settled, so a second finish event cannot queue the same
        // customer twice.
        StopListeningForOrder(customer);
        tutorialManager.CompleteStep("ActionClickCustomerTakeOrder", "tutorial_take_first_customer_order", "TakeFirstCustomerOrder", wait: true, then: () =>
        {
            StartBuyKitchenCounterTutorialStep();
            RemoveArrows(customer.Node);
        });

        // SettleOnMenuDrink must run first, because it may set the drinkOrder that the second test
        // reads.
        if (SettleOnMenuDrink(customer) && DrinkModel.DoesUserOwnDrinkOrder(customer.drinkOrder))
        {
            QueueOrder(customer, didUserClick);
        }
        else
        {
            Log.Debug("Game Controller: user should be leaving");
            SendAway(customer);
        }
    }

    public void StartBuyKitchenCounterTutorialStep() => ShowStepIfCurrent("RavuNoticesNoCounter");

    public void StartTakingOrderBoost()
    {
        // If the old scan still runs, raising the flag is enough to keep it going; a second
        // routine would scan the same areas alongside it.
        isTakingOrdersBoostActive = true;

        // After a short rest the last shift's scan may not have ended yet.
        if (cashierRoutine?.IsRunning != true)
        {
            cashierRoutine = StartRoutine(CashierTakesOrdersRoutine());
        }
    }

    /// <summary>
    /// Only lowers the flag: the routine finishes the pass it is on before it looks at the flag
    /// again.
    /// </summary>
    public void EndTakingOrderBoost() => isTakingOrdersBoostActive = false;

    private static void PointAtBubble(CustomerAI customer)
    {
        var arrow = Scene.Spawn(() => TutorialArrow.Add(customer.thoughtBubble.Node.Parent!));
        (arrow.pointingTarget, arrow.bounceSize) = (customer.thoughtBubble.Node, 0.25f);
        arrow.Node.Show();
    }

    private static void RemoveArrows(Node parent) => parent.All<TutorialArrow>().ToList().ForEach(static arrow => arrow.Node.Destroy());

    /// <summary>Turns a wish for a new ingredient into a drink that has it; false when the menu has none.</summary>
    private static bool SettleOnMenuDrink(CustomerAI customer)
    {
        if (!customer.isCustomerRequestingNewIngredient)
        {
            return true;
        }

        Log.Debug("Customer is requesting a new ingredient");
        if (DrinkModel.GetCafeDrinkFromIngredient(customer.requestedIngredient) is not { } order)
        {
            return false;
        }

        customer.SetCustomerOrder(order);
        return true;
    }

    private bool ShowStepIfCurrent(string step)
    {
        var isCurrent = tutorialManager.IsCurrentStepEqual(step);
        if (isCurrent)
        {
            tutorialManager.StopWaitAndShowTutorialStep();
        }

        return isCurrent;
    }

    private bool OrderFromMenu(CustomerAI customer)
    {
        var order = drinkModelRef.GetRandomDrinkOrderFromMenu(mustOwnItem: true);
        // An order without a main tea counts as no drink; the false result keeps the tutorial from
        // pointing at a customer who is leaving.
        if (order.mainTea == null)
        {
            Log.Debug("This shouldn't be happening");
            StopListeningForOrder(customer);
            SendAway(customer);
            return false;
        }

        customer.SetCustomerOrder(order);
        return true;
    }

    private void QueueOrder(CustomerAI customer, bool didUserClick)
    {
        // The count goes up only while hasUserTried15xPromo is true, because && skips its right
        // side otherwise. The tutorial step is tried just once, as the count reaches 2.
        if (hasUserTried15xPromo && ++PlayerModel.numCustomersServed == 2)
        {
            ShowStepIfCurrent("RavuSaysBuyWait2");
        }

        customerOrderQueue.Enqueue(customer);
        if (didUserClick)
        {
            customer.TakeOrderAnimation();
        }
        else
        {
            customer.CloseBubble();
        }

        Report.ToAmplitude("ServedDrinkToCustomer");
    }

    private void SendAway(CustomerAI customer)
    {
        customer.ForceCustomerToLeave();
        // Frees the area, so that a later fixed step can give it to the next in line.
        RemoveCustomerFromWaitingAreaMap(customer);
    }

    private void StopListeningForOrder(CustomerAI customer)
    {
        customer.OnCustomerBeganOrdering -= CustomerStartedOrdering;
        customer.OnCustomerFinishedOrdering -= CustomerFinishedOrdering;
    }

    private IEnumerator<Wait> CashierTakesOrdersRoutine()
    {
        while (isTakingOrdersBoostActive)
        {
            // GetUnlockedWaitingAreas builds a new list, so an area unlocked during the waits
            // below does not disturb this loop and is seen on the next pass.
            foreach (var area in GetUnlockedWaitingAreas())
            {
                if (waitingAreaToCustomerMap.GetValueOrDefault(area)
                    is { currentState: CustomerState.ordering, isCustomerRequestingNewIngredient: false } customer)
                {
                    yield return Wait.Seconds(1);
                    // The player may have taken the order during that second, so the state is
                    // checked again.
                    if (customer.currentState == CustomerState.ordering)
                    {
                        customer.OnPointerClick(null);
                    }

                    yield return Wait.Seconds(0.8f);
                }
            }

            yield return Wait.Seconds(1);
        }
    }
}
