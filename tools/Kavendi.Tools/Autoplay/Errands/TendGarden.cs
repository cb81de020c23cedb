/*
 * Harvests and feeds each hive, finishes a trade in progress, and then starts the trade whose
 * result is worth most. Once the garden is unlocked it reports success even if there was nothing
 * to do.
 */
namespace Kavendi.Tools;

/// <summary>Harvests and feeds the hives, and trades for the best lid that the honey buys. The player knows the merchant's prices.</summary>
internal sealed class TendGarden(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 25)
{
    protected override bool TryRun()
    {
        if (!PlayerModel.hasUnlockedGarden)
        {
            return false;
        }

        foreach (var kind in PerHoney.Kinds)
        {
            Tend(kind, Game.Hive(kind));
        }

        if (GardenModel.merchantTradingCart.isTradeInProgress)
        {
            Game.FinishTrade();
            Diary.Note("honey traded");
        }

        if (GardenModel.validTradeOutcomes.Where(IsAtHand).MaxBy(trade => BestRecipe.ValueOf(trade.resultKey)) is { } trade)
        {
            Game.StartTrade(trade.Jars);
        }

        return true;
    }

    /// <summary>
    /// Each kind must suffice by itself: a trade for 2 jars of one and 1 of another is out of reach
    /// with 5 and 0.
    /// </summary>
    private static bool IsAtHand(HoneyTradeResult trade) =>
        !Recipe.IsOwned(trade.resultKey) && PerHoney.Kinds.ToArray().All(kind => Jars(kind) >= trade.Jars[kind]);

    private static int Jars(HoneyType kind) => GardenModel.honeyStorage.JarsOf(kind);

    private void Tend(HoneyType kind, BeehiveInCafeController hive)
    {
        if (hive.isHarvestable)
        {
            Game.HarvestByGame(kind);
            Diary.Note($"honey harvested: {kind}");
        }

        // Read after the harvest, so the hive's state and the jars are current. A hive is fed at 4
        // jars, but not at 5.
        if (!hive.Hive.isBeehiveMakingHoney && Jars(kind) < 5 && PlayerModel.totalCafeStars >= hive.Hive.starCostToFeedBees)
        {
            Game.FeedHive(kind);
        }
    }
}
