/*
 * Collects the award when the menu has as many drinks as the current badge stage asks for, sits
 * through the cut-scene and records the stage in the diary. BalanceTargets later judges those
 * records.
 */
namespace Kavendi.Tools;

/// <summary>Collects a badge stage's award, and reads its cut-scene.</summary>
internal sealed class FollowStory(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 0)
{
    private const double ReadingSeconds = 1.5;

    protected override bool TryRun()
    {
        // Read before collecting, so that Record describes the stage just awarded.
        var stage = BadgeProgressModel.badgeStages[BadgeProgressModel.GetCurrentBadgeStagePosition()];
        if (DrinkModel.GetAllSetCafeDrinks().Count < stage.drinksSetRequiredForNextStage)
        {
            return false;
        }

        Tap("MainScreen/Badges", "BadgeProgressPopup/Collect");
        Game.WatchCutScene(_ => Game.Wait(ReadingSeconds));
        if (Game.IsShown("BadgePlaquePopup"))
        {
            Tap("BadgePlaquePopup/Close");
        }

        Tap("BadgeProgressPopup/Close");
        Record(stage);
        return true;
    }

    private void Record(BadgeStage stage)
    {
        var remark = $": {stage.drinksSetRequiredForNextStage} drinks, takings {Diary.TakingsPerMinute:F0} a minute";
        if (stage.awardType == BadgeStageAwardType.Leaf)
        {
            // An award of 600 at takings of 200 a minute is worth 3 minutes.
            Diary.Awards.Add((stage.key, stage.awardAmount / Diary.TakingsPerMinute));
            remark += $", award worth {Diary.Awards[^1].Minutes:F1} minutes";
        }

        // Noted at each stage, but only the first one sets the milestone.
        Diary.Note(BalanceTargets.FirstStage);
        Diary.Milestones.Reach(stage.key, remark);
        if (BadgeProgressModel.DidPlayerFinishStory())
        {
            Diary.Milestones.Reach(BalanceTargets.StoryEnd);
        }
    }
}
