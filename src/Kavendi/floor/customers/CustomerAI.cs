/*
 * Runs one customer's visit as a chain of states, from entering through ordering and waiting to
 * goodReceived and the stroll out, with a possible detour through the food line. Outside code sets
 * the orders and permissions and announces deliveries; taps and arrivals move the state on and
 * raise the events. GoOn changes the state and ends a standstill, while Receive also switches the
 * agent back on after an order. ForceCustomerToLeave cuts the chain short.
 */
namespace Kavendi;

/// <summary>A walk-in customer. The controller gives it its places in the lines; it walks, shows its wishes and reports back.</summary>
public sealed partial class CustomerAI : Component, IFixedUpdatable, IClickHandler
{
    private const float AngerSeconds = 3;

    public FloorSpots spots = null!;
    public PathAgent agent = null!;
    public ThoughtBubble thoughtBubble = null!;
    public DrinkRenderer drinkInHand = null!;
    public Image foodInHand = null!;

    public CustomerDrinkOrder drinkOrder = new();
    public FoodOrder foodOrder = null!;
    public bool isCustomerRequestingNewIngredient;
    public Ingredient requestedIngredient = null!;
    /// <summary>
    /// Read on each fixed step at the head of the drink line; until it is true the customer stands
    /// there.
    /// </summary>
    public bool canOrder;
    public bool canOrderFood;

    public delegate void CustomerStartsOrdering(CustomerAI customer);

    /// <summary>
    /// didUserClick is false when OnPointerClick was called with a null pointer.
    /// </summary>
    public delegate void CustomerFinishedOrdering(CustomerAI customer, bool didUserClick);

    public delegate void CustomerQuestionAnswered(Vector2 customerPosition, Node targetFurniture);

    public delegate void WaitingAreaReached(CustomerAI customer);

    /// <summary>
    /// True means the customer has a place in the food line; with several handlers, the last one's
    /// answer counts.
    /// </summary>
    public delegate bool AddToFoodQueue(CustomerAI customer);

    public delegate void CustomerStartsOrderingFood(CustomerAI customer);

    public delegate void CustomerFinishedOrderingFood(CustomerAI customer);

    public event CustomerStartsOrdering? OnCustomerBeganOrdering;

    public event CustomerFinishedOrdering? OnCustomerFinishedOrdering;

    public event CustomerQuestionAnswered? OnCustomerQuestionAnswered;

    public event WaitingAreaReached? OnWaitingAreaReached;

    public event AddToFoodQueue? OnAddToFoodQueue;

    public event CustomerStartsOrderingFood? OnCustomerStartsOrderingFood;

    public event CustomerFinishedOrderingFood? OnCustomerFinishedOrderingFood;

    /// <summary>A customer who wants no tap lets the pointer through, so that a passer-by never takes one meant for another.</summary>
    public CustomerState currentState
    {
        get;
        private set
        {
            field = value;
            // These are the states that OnPointerClick handles; a new state that wants a tap
            // belongs in both places.
            Node.BlocksPointer = value is CustomerState.ordering or CustomerState.orderingFood or CustomerState.goodReceivedHasQuestion;
        }
    }

    public void StartOrdering() => canOrder = true;

    public void SetCustomerOrder(CustomerDrinkOrder drinkOrder)
    {
        this.drinkOrder = drinkOrder;
        thoughtBubble.SetDrinkOrder(drinkOrder);
        thoughtBubble.ShowOnly(thoughtBubble.DrinkOrder);
        drinkInHand.SetDrinkOrder(drinkOrder);
        drinkInHand.Node.Hide();
    }

    /// <summary>
    /// If this comes before the customer begins to order, OrderDrink puts the drink's face back in
    /// the bubble; a handler of OnCustomerBeganOrdering runs after that.
    /// </summary>
    public void SetCustomerRequestDrinkWithNewIngredient(Ingredient ingredient)
    {
        (requestedIngredient, isCustomerRequestingNewIngredient) = (ingredient, true);
        thoughtBubble.SetRequestedIngredientTo(ingredient);
    }

    public void SetFoodOrder(FoodOrder foodOrder)
    {
        this.foodOrder = foodOrder;
        thoughtBubble.FoodOrder.Get<Image>().Sprite = foodInHand.Sprite = foodOrder.foodSymbol;
        thoughtBubble.ShowOnly(thoughtBubble.FoodOrder);
        foodInHand.Node.Hide();
    }

    public void OnPointerClick(PointerEvent? pointer)
    {
        // An order's state moves on before its event is raised, so a second tap on the same order
        // matches no case and is not reported twice.
        switch (currentState)
        {
            case CustomerState.orderingFood:
                GoOn(CustomerState.goodReceived);
                OnCustomerFinishedOrderingFood?.Invoke(this);
                break;
            case CustomerState.goodReceivedHasQuestion:
                Log.Debug($"Stuff should drop for {furnitureWithQuestion.Name}");
                AnswerQuestion();
                break;
            case CustomerState.ordering:
                GoOn(CustomerState.orderedWaiting);
                OnCustomerFinishedOrdering?.Invoke(this, pointer != null);
                break;
        }
    }

    public void TakeOrderAnimation() => thoughtBubble.ClickToClose();

    public void CloseBubble() => thoughtBubble.Node.Hide();

    /// <summary>
    /// Ordering switches the agent off, and a queuing flag could steer the customer back into line,
    /// so both are undone before it heads for the exit.
    /// </summary>
    public void ForceCustomerToLeave()
    {
        (isQueuing, isQueuingForFood, agent.Enabled) = (false, false, true);
        HeadFor(spots.destroyMeNow, spots.destroyMeNow);
        GoOn(CustomerState.leaving);
        Think(thoughtBubble.Angry);
        Sounds.Play(Sounds.Angry);
        After(AngerSeconds, StopThinking);
    }

    public void DrinkFinishedInKitchen() => Think(thoughtBubble.DrinkOrder);

    public void DrinkDelivered(int drinkValue, bool shiny)
    {
        StopThinking();
        Receive(drinkInHand.Node);
        // A roll above 4 goes browsing without raising the event. With no handler the answer is
        // null, not true, and the customer browses too.
        if (Rng.Range(0, 10) <= 4 && OnAddToFoodQueue?.Invoke(this) == true)
        {
            AddCustomerToFoodQueue();
        }
        else
        {
            StartBrowsing();
        }
    }

    /// <summary>
    /// The customer aims at the head of the line first, and FollowFoodLine re-aims it if it was
    /// given a place further back. The distance returns to 0.1 because ordering the drink had
    /// widened it to 0.7.
    /// </summary>
    public void AddCustomerToFoodQueue()
    {
        (isQueuingForFood, agent.Enabled, agent.EndReachedDistance) = (true, true, OnTheSpot);
        GoOn(CustomerState.waitingInFoodLine);
        HeadFor(spots.foodQueueOrderingSpot, RandomFoodSpot());
    }

    public void FoodDelivered()
    {
        canOrderFood = false;
        Receive(foodInHand.Node);
        StartBrowsing();
    }

    public void RemoveCustomerFromFoodQueue()
    {
        (canOrderFood, isQueuingForFood) = (false, false);
        StopThinking();
        Receive(drinkInHand.Node);
        StartBrowsing();
    }

    protected override void OnEnable() => currentState = CustomerState.none;

    protected override void Start()
    {
        (currentState, isQueuing, agent.EndReachedDistance) = (CustomerState.entering, true, OnTheSpot);
        HeadFor(spots.queueOrderingSpot, spots.waitingStartSpot);
        cyclesMax = Rng.Range(2, 6);
        CloseBubble();
        drinkInHand.Node.Hide();
        foodInHand.Node.Hide();
    }

    /// <summary>
    /// Clearing the flag lets an enabled agent walk from the next fixed step; the wandering states
    /// set it again themselves.
    /// </summary>
    private void GoOn(CustomerState state) => (currentState, targetReachedNowWaiting) = (state, false);

    private void Receive(Node inHand)
    {
        // One thing at most is shown in hand: a delivered snack hides the drink, and leaving the
        // food line early shows the drink.
        drinkInHand.Node.SetActive(inHand == drinkInHand.Node);
        foodInHand.Node.SetActive(inHand == foodInHand.Node);
        agent.Enabled = true;
        GoOn(CustomerState.goodReceived);
    }

    private void Think(Node face)
    {
        thoughtBubble.ShowOnly(face);
        thoughtBubble.Node.Show();
    }

    private void StopThinking()
    {
        thoughtBubble.ShowOnly(null);
        CloseBubble();
    }
}
