namespace Kavendi.Tools;

public static class FullCafe
{
    /// <summary>Everything furnished, four staff, 80 drinks, and a line that is kept at its longest.</summary>
    public static GameDriver Start()
    {
        var game = GameDriver.Start(Saves.Late());
        var cafe = game.Cafe.Game;
        game.Stepped += () => cafe.promotedCustomersToSpawn = 1;
        game.WaitUntil(() => cafe.customersWaitingInLine.Count == GameController.maxCustomersInLine, 1200);
        game.Wait(30);
        return game;
    }
}
