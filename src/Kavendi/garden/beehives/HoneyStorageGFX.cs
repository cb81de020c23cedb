/*
 * Keeps the shelf and its panel in step with GardenModel.honeyStorage and plays the flight of
 * harvested jars. Start subscribes to the store's changes, and each change runs UpdateHoneyCount,
 * which rewrites both views from the store. Receive is separate: it only animates and does not
 * touch the counts, so the caller has to store the harvest.
 */
namespace Kavendi;

/// <summary>The honey shelf, with a jar for each kind in store, and the panel with the counts that a tap on it opens.</summary>
public sealed class HoneyStorageGFX : Component
{
    private const float FlightSeconds = 0.7f;
    private const float SecondsBetweenJars = 0.12f;

    public Node expandedHoneyStorage = null!;
    public Node regularHoneyInExpandedStorage = null!;
    public Node lavenderHoneyInExpandedStorage = null!;
    public Node strawberryHoneyInExpandedStorage = null!;
    public Node blueberryHoneyInExpandedStorage = null!;
    public Node emptyStateInExpandedStorage = null!;
    public Node regularHoneyOnShelf = null!;
    public Node blueberryHoneyOnShelf = null!;
    public Node strawberryHoneyOnShelf = null!;
    public Node lavenderHoneyOnShelf = null!;
    public Label regularHoneyCountText = null!;
    public Label lavenderHoneyCountText = null!;
    public Label strawberryHoneyCountText = null!;
    public Label blueberryHoneyCountText = null!;
    public Func<HoneyType, Node> flyingJarTemplate = null!;
    public Particles sparkles = null!;

    private PerHoney<Node> Entries =>
        new(regularHoneyInExpandedStorage, blueberryHoneyInExpandedStorage, strawberryHoneyInExpandedStorage, lavenderHoneyInExpandedStorage);

    private PerHoney<Node> Jars => new(regularHoneyOnShelf, blueberryHoneyOnShelf, strawberryHoneyOnShelf, lavenderHoneyOnShelf);

    private PerHoney<Label> Counts => new(regularHoneyCountText, blueberryHoneyCountText, strawberryHoneyCountText, lavenderHoneyCountText);

    public void HoneyStorageClicked() => expandedHoneyStorage.SetActive(!expandedHoneyStorage.ActiveSelf);

    public void HideAllHoney()
    {
        foreach (var kind in PerHoney.Kinds)
        {
            Entries[kind].Hide();
            Jars[kind].Hide();
        }
    }

    public void UpdateHoneyCount()
    {
        var storage = GardenModel.honeyStorage;
        // The loop below only shows what GetHoneys yields, so everything is hidden first. If it
        // yields just 3 jars of regular honey, that jar and its entry come back with the text 3
        // and the other kinds stay hidden.
        HideAllHoney();
        emptyStateInExpandedStorage.SetActive(!storage.HasAnyHoney());
        foreach (var honey in storage.GetHoneys())
        {
            Jars[honey.honeyType].Show();
            Entries[honey.honeyType].SetActive(storage.HasAnyHoney());
            Counts[honey.honeyType].Text = honey.amount.ToString();
        }
    }

    /// <summary>Shows a harvest hopping from a world position onto the shelf; the storage already holds it.</summary>
    public void Receive(HoneyType kind, int jars, Vector2 from)
    {
        Sounds.Play(Sounds.Reward);
        // Jars leave 0.12 seconds apart: the last of 5 starts after 0.48 seconds and lands after
        // 1.18. With 0 jars only the sound plays.
        for (var i = 0; i < jars; i++)
        {
            var jar = Scene.Spawn(() => flyingJarTemplate(kind));
            jar.Position = from;
            jar.JumpTo(Jars[kind].Position, height: 1.4f, jumps: 1, FlightSeconds).SetDelay(i * SecondsBetweenJars).OnComplete(() =>
            {
                // The flying jar is only for show; the one on the shelf belongs to
                // UpdateHoneyCount.
                jar.Destroy();
                sparkles.Play();
                Sounds.Play(Sounds.Plop);
            });
        }
    }

    protected override void Start()
    {
        Node.Get<ClickableCafeObject>().OnCafeObjectClicked += HoneyStorageClicked;
        GardenModel.honeyStorage.OnHoneyListChanged += (_, _) => UpdateHoneyCount();
        // The event tells only of later changes, so what is already in store is written once here.
        UpdateHoneyCount();
    }
}
