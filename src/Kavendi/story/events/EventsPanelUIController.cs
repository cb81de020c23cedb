namespace Kavendi;

/// <summary>The events panel, with a gift that can be collected once in a game.</summary>
public sealed class EventsPanelUIController : Component
{
    public const TrinketType GiftType = TrinketType.StrawberryMilk;
    public const int GiftAmount = 3;

    public Node collectGiftButton = null!;
    public Node textAfterCollectionLabel = null!;
    public Particles sparkles = null!;

    public void CollectNationalZeluDayAward()
    {
        // Set first, so that the storage's save holds it too.
        PlayerModel.hasCollectedNationalZeluDayAward = true;
        ExperimentModel.GrantTrinkets(GiftType, GiftAmount);
        sparkles.Play();
        Sounds.Play(Sounds.Reward);
        ShowButtonOrLabel();
    }

    protected override void OnEnable() => ShowButtonOrLabel();

    private void ShowButtonOrLabel()
    {
        collectGiftButton.SetActive(!PlayerModel.hasCollectedNationalZeluDayAward);
        textAfterCollectionLabel.SetActive(PlayerModel.hasCollectedNationalZeluDayAward);
    }
}
