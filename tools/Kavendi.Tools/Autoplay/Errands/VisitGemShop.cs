namespace Kavendi.Tools;

/// <summary>Doubles the day's free gems with a video, and buys trinkets once the second topping is paid for.</summary>
internal sealed class VisitGemShop(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 10)
{
    protected override bool TryRun()
    {
        if (PlayerModel.dailyFreeGems.hasCollectedDailyGems)
        {
            return false;
        }

        Tap("MainScreen/Gems", "GemShop/FreeGems");
        WatchVideo("FreeGemsOffer/Watch");
        Diary.Note("daily gems");
        if (PlayerModel.hasUnlocked2ndToppings && PlayerModel.hasUnlockedMagicDen && PlayerModel.totalCafeGems >= PlayerModel.GEM_COST_COMMON_TRINKET)
        {
            Tap("GemShop/Offer", "BuyTrinkets/Buy");
            Diary.Note("trinkets bought");
        }

        Tap("GemShop/Close");
        return true;
    }
}
