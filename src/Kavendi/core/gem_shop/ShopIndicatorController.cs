/*
 * Sets the badge at the start and again whenever PlayerModel tells of a change, so nothing is
 * polled.
 */
namespace Kavendi;

/// <summary>Marks the shop's button while today's free gems are waiting.</summary>
public sealed class ShopIndicatorController : Component
{
    public Node indicator = null!;

    public static bool FreeGemsEnabled() => DependenciesProvider.Configurations.GetFlag("free_gems_enabled");

    /// <summary>
    /// With free gems switched off in the configuration the badge stays hidden, even if none were
    /// collected.
    /// </summary>
    public void UpdateIndicator() => indicator.SetActive(!PlayerModel.dailyFreeGems.hasCollectedDailyGems && FreeGemsEnabled());

    protected override void Start()
    {
        PlayerModel.OnHasCollectedDailyGemsChanged += UpdateIndicator;
        UpdateIndicator();
    }
}
