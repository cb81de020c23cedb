namespace Kavendi.Tools;

/// <summary>Collects for the to-go orders that have arrived, and makes the open ones whose item is owned.</summary>
internal sealed class DeliverToGo(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 2)
{
    protected override bool TryRun()
    {
        var hasWork = DailyRefresh.IsDue(ToGoOrderModel.zeluDashSystem.timestampLastRefresh)
            || ToGoOrderModel.activeToGoOrders.Exists(order => !order.isRewardRedeemed && (order.isOrderFulfilled || Recipe.IsOwned(order.requestedItemKey)));
        if (!hasWork || !Game.IsShown("MainScreen/ToGo"))
        {
            return false;
        }

        Game.CollectToGoOrders();
        while (Game.DeliverToGoOrder() != null)
        {
            Diary.Note("to-go order");
        }

        Tap("ToGoPanel/Close");
        return true;
    }
}
