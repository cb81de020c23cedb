namespace Kavendi.Tools;

/// <summary>Taps a browsing customer's question. The tip is small, so this is rare.</summary>
internal sealed class AnswerQuestion(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 20)
{
    protected override bool TryRun()
    {
        if (Game.CustomersWhoAre(CustomerState.goodReceivedHasQuestion) is not [var asking, ..])
        {
            return false;
        }

        Game.PanTo(asking.Node);
        if (asking.currentState == CustomerState.goodReceivedHasQuestion && Game.PointOn(asking.Node) is { } point)
        {
            Game.TapAt(point);
            Diary.Note("question answered");
        }

        Game.CollectCoins();
        return true;
    }
}
