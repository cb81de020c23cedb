/*
 * Takes pictures of the drink mini-games in one shared game. The first is opened at the counter
 * and played to its payment, and then the brew, shake, add-in and drop games are each drawn by
 * name. Each one but the last has to collect its payout before the next can be drawn.
 */
namespace Kavendi.Tools;

internal sealed class MiniGamesTour : ITour
{
    public void Run()
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithTickets(2));
        game.OpenMiniGameAtCounter();
        game.Shot("minigame-from-counter");
        game.FinishMiniGame();
        game.Shot("minigame-paid");
        ShowBrew(game);
        ShowShake(game);
        ShowAddIn(game);
        ShowDrop(game);
    }

    /// <summary>
    /// This is the one part that pictures the payout, so it taps through by itself instead of
    /// calling Collect.
    /// </summary>
    private static void ShowBrew(GameDriver game)
    {
        game.DrawMiniGame("BrewGame", MiniGameDriving.FullOrder());
        game.Tap("MiniGameControls/Help");
        game.Shot("minigame-brew-help");
        game.Tap("Instructions/Close");
        // The instructions lie over the game, so they are closed before Start is tapped.
        game.Tap("BrewGame/Start", pause: 1);
        game.Shot("minigame-brew");
        game.PlayMiniGame();
        game.Shot("minigame-brew-score");
        game.Tap("MiniGames/Next", pause: 1);
        game.Shot("minigame-payout");
        game.Tap("Payout/Collect");
    }

    private static void ShowShake(GameDriver game)
    {
        game.DrawMiniGame("ShakeGame", MiniGameDriving.FullOrder());
        game.Tap("OrderToggle");
        game.Shot("minigame-ticket");
        game.Tap("OrderToggle");
        // The grip is kept as the fixed middle of the strokes. Stroke 0 goes to 180 left of it,
        // stroke 1 to 180 right, and stroke 6 ends on the left, so the shaker does not drift.
        var grip = game.Reach(game.Find("Shaker"));
        game.Press(grip);
        for (var stroke = 0; stroke < 7; stroke++)
        {
            game.MoveTo(grip + new Vector2(stroke % 2 == 0 ? -180 : 180, 0), 0.16f);
        }

        // The picture comes before the release, while the shaker is still held.
        game.Shot("minigame-shake");
        game.Release();
        game.Wait(0.5);
        game.Shot("minigame-shake-score");
        Collect(game);
    }

    private static void ShowAddIn(GameDriver game)
    {
        game.DrawMiniGame("AddInGame", MiniGameDriving.FullOrder());
        game.Press(game.Reach(game.Find("AddInGame/Fill")));
        // Fill is held down for 1.3, pictured, and then let go. The score comes after the release.
        game.Wait(1.3);
        game.Shot("minigame-add-in");
        game.Release();
        game.Wait(0.8);
        game.Shot("minigame-add-in-score");
        Collect(game);
    }

    private static void ShowDrop(GameDriver game)
    {
        // The topping's key and the topping itself are cleared together, so that the order does
        // not contradict itself.
        var order = MiniGameDriving.FullOrder();
        (order.toppingKey, order.topping) = ("", null);
        game.DrawMiniGame("DropGame", order);
        game.Shot("minigame-drop-start");
        game.Tap("MiniGameControls/Help");
        game.Shot("minigame-instructions");
        game.Tap("Instructions/Close");
        game.Tap("DropGame/Start", pause: 5);
        game.Shot("minigame-drop");
        game.PlayMiniGame();
        game.Shot("minigame-drop-score");
    }

    /// <summary>
    /// Expects the score to be showing: Next leads to the payout, and Collect closes it.
    /// </summary>
    private static void Collect(GameDriver game)
    {
        game.Tap("MiniGames/Next");
        game.Tap("Payout/Collect");
    }
}
