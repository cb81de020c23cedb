/*
 * Brings customers into the cafe and moves them from the line to a free waiting area. The arrival
 * timer and the promoter only raise promotedCustomersToSpawn; the routine
 * PromotedCustomerSpawnQueue works it off, one customer at a time, at the end of the line.
 * FixedUpdate gives the first in line a waiting area, and from there the customer's events drive
 * the order. The line and waitingAreaToCustomerMap must agree: a customer leaves the line on
 * entering the map, and the area is free again once its entry is removed.
 */
namespace Kavendi;

// The main loop, and a customer's way from the door to a waiting area.
public sealed partial class GameController : IFixedUpdatable
{
    public const float timeToSpawnNewCustomer = 25;
    public const int maxCustomersInLine = 75;

    /// <summary>Builds a customer in the doorway.</summary>
    public Func<CustomerAI> customerTemplate = null!;
    public readonly List<RequiredDecorItemInCafe> waitingAreas = [];

    /// <summary>
    /// Holds a customer from spawning until OnDestroyCustomer, whether in line or not.
    /// </summary>
    public readonly List<CustomerAI> customers = [];
    public readonly List<CustomerAI> customersWaitingInLine = [];

    /// <summary>The taken waiting areas; a free one has no entry.</summary>
    public readonly Dictionary<RequiredDecorItemInCafe, CustomerAI> waitingAreaToCustomerMap = [];
    public int promotedCustomersToSpawn;

    private float elapsedTimeSinceLastSpawn;
    private bool hasFirstCustomerSpawned;

    public void FixedUpdate()
    {
        AddCustomerToWaitingArea();
        AddCustomerToFoodOrdering();
        AssignDrinkFromOrderQueueToKitchenCounter();
        cafeStarsPanel.SetActive(PlayerModel.hasUnlockedFood && isCameraOnMainCafe);
        AdvanceArrivalTimer();
        UpdateOrderButtons();
    }

    public void PromoterInvitesNewCustomer() => SpawnMultipleCustomers(1);

    public void SpawnMultipleCustomers(int newCustomers) => promotedCustomersToSpawn += newCustomers;

    /// <summary>Nobody comes while the line is full.</summary>
    public void SpawnNewCustomer()
    {
        if (customersWaitingInLine.Count >= maxCustomersInLine)
        {
            return;
        }

        hasFirstCustomerSpawned = true;
        var customer = Scene.Spawn(customerTemplate);
        customers.Add(customer);
        customersWaitingInLine.Add(customer);
        UpdateCustomerQueue();
        DependenciesProvider.CustomerService.NewCustomerSpawned();
    }

    /// <summary>
    /// Position 0 is the front. This must follow each change to the line, or customers keep the
    /// places they had before.
    /// </summary>
    public void UpdateCustomerQueue()
    {
        for (var i = 0; i < customersWaitingInLine.Count; i++)
        {
            customersWaitingInLine[i].targetQueuePosition = i;
        }
    }

    public List<RequiredDecorItemInCafe> GetUnlockedWaitingAreas() => waitingAreas.FindAll(static area => !area.isEmpty);

    public RequiredDecorItemInCafe? GetNextAvailableWaitingArea()
    {
        foreach (var area in waitingAreas)
        {
            if (!area.isEmpty && !waitingAreaToCustomerMap.ContainsKey(area))
            {
                return area;
            }
        }

        return null;
    }

    public RequiredDecorItemInCafe? WaitingAreaForCustomer(CustomerAI customer) =>
        waitingAreas.Find(area => waitingAreaToCustomerMap.GetValueOrDefault(area) == customer);

    public void AddCustomerToWaitingArea()
    {
        // One call seats at most one customer, so several free areas fill over several fixed
        // steps.
        if (customersWaitingInLine.Count == 0 || GetNextAvailableWaitingArea() is not { } area)
        {
            return;
        }

        var customer = customersWaitingInLine[0];
        // The handlers are attached before StartOrdering, so an event raised during that call is
        // not missed.
        customer.OnCustomerBeganOrdering += CustomerStartedOrdering;
        customer.OnCustomerFinishedOrdering += CustomerFinishedOrdering;
        customer.OnCustomerQuestionAnswered += CustomerQuestionAnswered;
        customer.OnAddToFoodQueue += CustomerAddsSelfToFoodQueue;
        customer.StartOrdering();

        Log.Debug($"Ordering customer gets a waiting area {area.Node.Name}");
        customer.currentWaitingArea = area.Node.Name;
        // This entry is what marks the area as taken; without it the next step would hand the area
        // out again.
        waitingAreaToCustomerMap[area] = customer;
        customersWaitingInLine.RemoveAt(0);
        UpdateCustomerQueue();
    }

    public void RemoveCustomerFromWaitingAreaMap(CustomerAI customer)
    {
        if (WaitingAreaForCustomer(customer) is { } area)
        {
            waitingAreaToCustomerMap.Remove(area);
        }
    }

    /// <summary>Has no effect: customers find their own way to the register.</summary>
    public void MakeCustomerGoToRegister()
    {
    }

    public void OnDestroyCustomer(Node toDestroy)
    {
        customers.Remove(toDestroy.Get<CustomerAI>());
        toDestroy.Destroy();
    }

    private void ConnectFloor()
    {
        DestroyCustomer.OnDestroyCurrentCustomer += OnDestroyCustomer;
        ConnectCounters();
    }

    /// <summary>
    /// With 3 unlocked areas 5 customers are invited: enough to fill the areas and leave 2 in line.
    /// </summary>
    private void InviteOpeningCustomers() => SpawnMultipleCustomers(GetUnlockedWaitingAreas().Count + 2);

    private void StartSpawningCustomers() => StartRoutine(PromotedCustomerSpawnQueue());

    private IEnumerator<Wait> PromotedCustomerSpawnQueue()
    {
        while (true)
        {
            while (promotedCustomersToSpawn <= 0)
            {
                yield return Wait.Frame;
            }

            SpawnNewCustomer();
            // The invitation is used up even when the line was full and nobody came.
            promotedCustomersToSpawn--;
            yield return Wait.Seconds(Rng.Range(1f, 1.6f));
        }
    }

    private void AdvanceArrivalTimer()
    {
        // The timer stands at 0 until the first customer has come, then adds an invitation each
        // time it passes 25 seconds.
        elapsedTimeSinceLastSpawn = hasFirstCustomerSpawned ? elapsedTimeSinceLastSpawn + Time.Delta : 0;
        if (elapsedTimeSinceLastSpawn > timeToSpawnNewCustomer)
        {
            Log.Debug("Time to spawn that new new");
            promotedCustomersToSpawn++;
            elapsedTimeSinceLastSpawn = 0;
        }
    }
}
