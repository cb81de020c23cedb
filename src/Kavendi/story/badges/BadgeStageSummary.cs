namespace Kavendi;

/// <summary>How far the menu has come towards a stage, as the widget and the pop-up both show it.</summary>
internal readonly record struct BadgeStageSummary(BadgeStage Stage, int DrinksSet)
{
    public bool HasEnoughDrinks => DrinksSet >= Stage.drinksSetRequiredForNextStage;

    public bool IsCollected => BadgeProgressModel.playerBadgeProgressMap[Stage.key].hasCollectedAward;

    public bool IsEndOfStory => Stage.key == BadgeProgressModel.END_STORY_KEY;

    public static BadgeStageSummary Of(string key) => new(
        key == BadgeProgressModel.ALL_BADGES_COMPLETE_STATE ? BadgeProgressModel.badgeStages[^1] : BadgeProgressModel.badgeStagesMap[key],
        DrinkModel.GetAllSetCafeDrinks().Count);

    public void ShowProgress(Label count, Slider bar)
    {
        count.Text = $"{DrinksSet}/{Stage.drinksSetRequiredForNextStage}";
        bar.Value = DrinksSet / (float)Stage.drinksSetRequiredForNextStage;
    }
}
