/*
 * Starts the promotion only while nobody waits in line and its button can be pressed. WatchVideo
 * makes a diary entry too, so each run leaves two.
 */
namespace Kavendi.Tools;

/// <summary>Watches a video for the 15x promotion.</summary>
internal sealed class HoldSale(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 12)
{
    protected override bool TryRun()
    {
        if (Game.Cafe.Game is not { customersWaitingInLine.Count: 0, promoX15MainButton.Interactable: true })
        {
            return false;
        }

        Tap("MainScreen/15x");
        WatchVideo("PromoPanel/Watch");
        Diary.Note("15x promotion");
        return true;
    }
}
