/*
 * Moves a customer on each fixed step, by a branch chosen first from its state and then from its
 * queuing flags. The two Follow methods re-aim the agent when a target position changes, and end
 * once the head of the line is reached. WalkFreely then hands each reached destination to Arrive,
 * which orders, browses or leaves. While an order is open, Wander moves the node itself, as
 * StopToOrder has switched the agent off.
 */
namespace Kavendi;

// Following the two lines, and wandering while an order is shown or made.
public sealed partial class CustomerAI
{
    private const float WalkSpeed = 1.02f;

    // How near to a destination counts as being there.
    private const float OnTheSpot = 0.1f;
    private const float NearTheSpot = 0.7f;
    private const float AtWanderSpot = 0.2f;

    public float waitSpeed = 1.2f;
    public float startWaitingPauseTime = 2.5f;
    public float waitingPauseTime = 2.5f;
    public string currentWaitingArea = "";
    public int targetQueuePosition;
    public int targetFoodQueuePosition;

    /// <summary>The customer stands, or wanders without the agent.</summary>
    private bool targetReachedNowWaiting;
    private bool isQueuing;
    private bool isQueuingForFood;
    private int currentQueuePosition;
    private int currentFoodQueuePosition;
    /// <summary>
    /// The stop after the current destination, chosen ahead of time; for a customer further back in
    /// a line it is the place in front.
    /// </summary>
    private Node nextTarget = null!;
    private Node? randomWaitSpotInWaitingArea;
    private Node? randomFoodWaitSpot;

    /// <summary>What the customer turns to when it stops: the place ahead in its line, or what it asks about.</summary>
    public Node? LooksAt => currentState switch
    {
        CustomerState.entering or CustomerState.waitingInFoodLine => nextTarget,
        CustomerState.goodReceivedHasQuestion => furnitureWithQuestion,
        _ => null,
    };

    private Node Destination => agent.Destination!;

    public void FixedUpdate()
    {
        // Zero speed is what holds a browsing customer in place, since its agent already has the
        // next destination.
        agent.MaxSpeed = targetReachedNowWaiting ? 0 : WalkSpeed;
        if (currentState is CustomerState.ordering or CustomerState.orderedWaiting)
        {
            Wander(ref randomWaitSpotInWaitingArea, spots.waitAreaSpots.GetValueOrDefault(currentWaitingArea));
        }
        else if (currentState == CustomerState.orderingFood)
        {
            Wander(ref randomFoodWaitSpot, spots.foodOrderingWaitSpots);
        }
        else if (isQueuing)
        {
            FollowDrinkLine();
        }
        else if (isQueuingForFood)
        {
            FollowFoodLine();
        }
        else
        {
            WalkFreely();
        }
    }

    /// <summary>
    /// Places past the end share the last spot: with five spots, index 7 gives index 4. The line
    /// must not be empty, or the index becomes -1 and throws.
    /// </summary>
    private static Node LinePoint(List<Node> line, int index) => line[Math.Min(index, line.Count - 1)];

    private void HeadFor(Node destination, Node next)
    {
        (agent.Destination, nextTarget) = (destination, next);
        if (destination == spots.destroyMeNow)
        {
            // Ordering widens this distance to 0.7; without the reset the customer would be taken
            // well short of the exit.
            agent.EndReachedDistance = OnTheSpot;
        }
    }

    private void FollowDrinkLine()
    {
        if (currentQueuePosition != targetQueuePosition)
        {
            var place = currentQueuePosition = targetQueuePosition;
            HeadFor(LinePoint(spots.queueSpots, place), place == 0 ? spots.waitingStartSpot : LinePoint(spots.queueSpots, place - 1));
        }

        // Once this turns false at the head of the line, later changes of targetQueuePosition are
        // no longer followed.
        isQueuing = currentQueuePosition != 0 || !agent.ReachedEndOfPath;
    }

    private void FollowFoodLine()
    {
        if (currentFoodQueuePosition != targetFoodQueuePosition)
        {
            var place = currentFoodQueuePosition = targetFoodQueuePosition;
            if (place == 0)
            {
                Log.Debug("Next food target");
            }

            HeadFor(LinePoint(spots.foodQueueSpots, place), place == 0 ? RandomFoodSpot() : LinePoint(spots.foodQueueSpots, place - 1));
            Log.Debug($"target: {place} food queue position set");
        }

        if (currentFoodQueuePosition == 0 && agent.ReachedEndOfPath)
        {
            Log.Debug("Top of the food queue");
            isQueuingForFood = false;
        }
    }

    private Node RandomFoodSpot()
    {
        Log.Debug("Random food spot");
        return Rng.Pick(spots.foodOrderingWaitSpots);
    }

    private void WalkFreely()
    {
        if (targetReachedNowWaiting)
        {
            return;
        }

        // Somebody else may have taken the spot on the way; the customer then heads for the stop
        // after it.
        if (Destination.Find<PauseBrowseSpot>() is { isOccupied: true })
        {
            BrowseOn();
        }
        else if (agent.ReachedEndOfPath)
        {
            Arrive(Destination);
        }
    }

    /// <summary>
    /// Runs again on each step while the customer stays at its destination, so at the head of a
    /// line it keeps asking whether ordering is allowed. A destination not named here must carry a
    /// PauseBrowseSpot.
    /// </summary>
    private void Arrive(Node spot)
    {
        if (spot == spots.queueOrderingSpot)
        {
            LeaveDrinkLineIfAllowed();
        }
        else if (spot == spots.foodQueueOrderingSpot)
        {
            OrderFoodIfAllowed();
        }
        else if (spot == spots.waitingStartSpot)
        {
            OrderDrink();
        }
        else if (spot == spots.destroyMeNow)
        {
            spot.Get<DestroyCustomer>().Take(Node);
        }
        else
        {
            Browse(spot.Get<PauseBrowseSpot>());
        }
    }

    private void LeaveDrinkLineIfAllowed()
    {
        if (canOrder)
        {
            HeadFor(spots.waitingStartSpot, spots.destroyMeNow);
            agent.EndReachedDistance = NearTheSpot;
        }
    }

    private void OrderDrink()
    {
        StopToOrder(CustomerState.ordering, thoughtBubble.DrinkOrder);
        OnCustomerBeganOrdering?.Invoke(this);
        OnWaitingAreaReached?.Invoke(this);
    }

    private void OrderFoodIfAllowed()
    {
        if (canOrderFood)
        {
            Log.Debug("Food should start ordering mama");
            HeadFor(nextTarget, spots.destroyMeNow);
            agent.EndReachedDistance = NearTheSpot;
            StopToOrder(CustomerState.orderingFood, thoughtBubble.FoodOrder);
            OnCustomerStartsOrderingFood?.Invoke(this);
        }
    }

    // This comes before the handlers run: one that sends the customer away must not find it stopped again afterwards.
    private void StopToOrder(CustomerState state, Node face)
    {
        (agent.Enabled, currentState, targetReachedNowWaiting) = (false, state, true);
        Think(face);
    }

    /// <summary>
    /// The target is picked on the first step and kept in the caller's field. The pause counts down
    /// only within 0.2 of the goal, while the node still closes the rest; once it is below zero, a
    /// new spot is drawn and the pause starts over at startWaitingPauseTime.
    /// </summary>
    private void Wander(ref Node? target, List<Node>? choices)
    {
        targetReachedNowWaiting = true;
        target ??= WanderSpot(choices);
        var goal = target.Position;
        var position = Node.Position = Smooth.MoveTowards(Node.Position, goal, waitSpeed * Time.Delta);
        if (Vector2.Distance(position, goal) >= AtWanderSpot)
        {
            return;
        }

        if (waitingPauseTime < 0)
        {
            (target, waitingPauseTime) = (WanderSpot(choices), startWaitingPauseTime);
        }
        else
        {
            waitingPauseTime -= Time.Delta;
        }
    }

    /// <summary>
    /// An area without an entry in waitAreaSpots gives null, and the customer then keeps to the
    /// spot where it ordered.
    /// </summary>
    private Node WanderSpot(List<Node>? choices) => choices == null ? spots.waitingStartSpot : Rng.Pick(choices);
}
