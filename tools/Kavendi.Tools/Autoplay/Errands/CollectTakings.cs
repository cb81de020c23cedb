namespace Kavendi.Tools;

/// <summary>Picks up the coins and stars that have piled up.</summary>
internal sealed class CollectTakings(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 0.8)
{
    protected override bool TryRun()
    {
        var before = PlayerModel.totalCafeCash;
        Game.CollectCoins();
        Diary.NoteTakings(PlayerModel.totalCafeCash - before);
        return true;
    }
}
