namespace Kavendi;

/// <summary>The places between which every customer walks.</summary>
public sealed class FloorSpots
{
    /// <summary>The drink line, its head first.</summary>
    public readonly List<Node> queueSpots = [];

    /// <summary>The snack line, its head first.</summary>
    public readonly List<Node> foodQueueSpots = [];
    public readonly List<Node> foodOrderingWaitSpots = [];

    /// <summary>The wander spots of each waiting area, by the area's name.</summary>
    public readonly Dictionary<string, List<Node>> waitAreaSpots = [];
    public readonly List<PauseBrowseSpot> browsingLocations = [];
    public readonly List<PauseBrowseSpot> magicDenBrowsingLocations = [];
    public readonly List<PauseBrowseSpot> gardenBrowsingLocations = [];

    /// <summary>Where a customer begins to order, on the way from the line to a waiting area.</summary>
    public Node waitingStartSpot = null!;

    /// <summary>The exit; it carries a <see cref="DestroyCustomer"/>.</summary>
    public Node destroyMeNow = null!;

    private readonly List<Node> free = [];

    public Node queueOrderingSpot => queueSpots[0];

    public Node foodQueueOrderingSpot => foodQueueSpots[0];

    /// <summary>The browse spots of the unlocked rooms that a customer may go to now. The next call reuses the list.</summary>
    public List<Node> FreeBrowseSpots()
    {
        free.Clear();
        AddFree(browsingLocations, true);
        AddFree(magicDenBrowsingLocations, PlayerModel.hasUnlockedMagicDen);
        AddFree(gardenBrowsingLocations, PlayerModel.hasUnlockedGarden);
        return free;
    }

    private void AddFree(List<PauseBrowseSpot> room, bool isUnlocked)
    {
        foreach (var spot in room)
        {
            if (isUnlocked && !spot.isOccupied && spot.furniture?.isEmpty != true)
            {
                free.Add(spot.Node);
            }
        }
    }
}
