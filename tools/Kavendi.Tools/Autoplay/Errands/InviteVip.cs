/*
 * Serves the VIP and reports success only when the den is unlocked, the phone button would show
 * and the daily refresh at the VIP hour is due; otherwise it does nothing.
 */
namespace Kavendi.Tools;

/// <summary>Rings the VIP once a day.</summary>
internal sealed class InviteVip(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 10)
{
    protected override bool TryRun()
    {
        if (!PlayerModel.hasUnlockedMagicDen || !Game.Cafe.Game.ShouldShowVIPPhoneButton()
            || !DailyRefresh.IsDue(CharacterModel.wizardCustomer.timestampLastRefresh, DailyRefresh.VipHour))
        {
            return false;
        }

        Diary.Note("VIP rung");
        Diary.Note("VIP reward", Game.ServeVip() ? 1 : 0);
        return true;
    }
}
