/*
 * Drives the badge story's model directly, without its screens, and checks awards, saving, debug
 * preferences and the stage table. The model's state is static and belongs to the running game, so
 * each test works on the game started in the field initialiser and Dispose ends it. Collect takes
 * awards one after another, and a restart then shows what survived in the save.
 */
using static Kavendi.BadgeProgressModel;

namespace Kavendi.Tests;

public sealed class BadgeProgressModelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every row of a theory
    /// begins with a freshly loaded save.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Saves.PastTutorial());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cash and gems are running totals since the start, not the award of a single stage: the first
    /// stage pays 40, and the next two together add 100 cash and 3 gems. Every fourth stage gives a
    /// badge, so 28 stages make 7. Collecting 30 times must give the same as 28, since nothing is
    /// left to pay at the end.
    /// </summary>
    [Theory]
    [InlineData(0, "cafe_0", 0, 0, 0)]
    [InlineData(1, "cafe_1", 40, 0, 0)]
    [InlineData(3, "cafe_3", 140, 3, 0)]
    [InlineData(4, "magic_0", 140, 3, 1)]
    [InlineData(27, "royal_3", 786_640, 94, 6)]
    [InlineData(28, END_STORY_KEY, 786_640, 94, 7)]
    [InlineData(30, END_STORY_KEY, 786_640, 94, 7)]
    public void Collected_stages_pay_and_stay_collected(int collections, string current, int cash, int gems, int badges)
    {
        var (cashBefore, gemsBefore) = (PlayerModel.totalCafeCash, PlayerModel.totalCafeGems);
        Collect(collections);
        game.Restart();

        // The current stage can be had by key or by index into the table; both ways must agree
        // after loading.
        Assert.Equal((current, current), (GetCurrentBadgeStageKey(), badgeStages[CurrentBadgeStageIndex].key));
        Assert.Equal((cash, gems), (PlayerModel.totalCafeCash - cashBefore, PlayerModel.totalCafeGems - gemsBefore));
        Assert.Equal(badges, badgeTypeToPrefix.Keys.Count(DoesOwnBadgeByType));
        Assert.Equal(badges == 7, DidPlayerFinishStory());
    }

    [Fact]
    public void The_save_that_pays_a_stage_also_marks_it()
    {
        var cashBefore = PlayerModel.totalCafeCash;
        SaveData? whenPaid = null;
        // Takes the save at the moment the event is raised. Payment and mark must both be in it by
        // then, or quitting in between could pay a stage twice or not at all.
        OnBadgeProgressUpdated += () => whenPaid = game.Saved;

        Collect(1);

        Assert.Equal(cashBefore + 40, whenPaid!.playerTotalCafeCash);
        Assert.True(whenPaid.BadgeStageProgressOwnershipList[0].hasCollectedAward);
    }

    [Fact]
    public void The_debug_preferences_shorten_the_story_and_restart_it_once()
    {
        Collect(2);
        Outside.Preferences.SetInt("DebugModeRFT", 1);
        Outside.Preferences.SetInt("ShouldRestartRFTProgress", 1);
        game.Restart();
        // Range takes a start and a count, so this is 1 to 29: one more drink for each stage, the
        // closing entry included.
        Assert.Equal(Enumerable.Range(1, 29), badgeStages.Select(stage => stage.drinksSetRequiredForNextStage));
        Assert.Equal(0, CurrentBadgeStageIndex);

        Collect(1);
        // Had the restart preference still been in force, this launch would have put the index
        // back to 0.
        game.Restart();
        Assert.Equal(1, CurrentBadgeStageIndex);
    }

    [Fact]
    public void Odd_records_leave_a_current_stage()
    {
        // Three oddities in one list: a key that no stage has, the closing stage marked as
        // collected, and a second, uncollected record for cafe_0. None may lead back to an earlier
        // stage or leave the player without one.
        var save = new SaveData { BadgeStageProgressOwnershipList = [new() { badgeKey = "gone_0", hasCollectedAward = true }] };
        save.BadgeStageProgressOwnershipList.AddRange(
            badgeStages.Select(stage => new SaveData.BadgeStageProgressOwnership { badgeKey = stage.key, hasCollectedAward = true }));
        save.BadgeStageProgressOwnershipList.Add(new() { badgeKey = "cafe_0" });

        new BadgeProgressModel().LoadFromSaveData(save);

        Assert.Equal(END_STORY_KEY, GetCurrentBadgeStageKey());
    }

    [Fact]
    public void Every_stage_and_line_can_be_shown()
    {
        var lines = badgeStages.SelectMany(stage => stage.preCutSceneDialogue.Concat(stage.postCutSceneDialogue)).ToList();
        Assert.Equal(202, lines.Count);
        Assert.All(lines, line => Assert.InRange(line.dialogue.Length, 1, 69));
        Assert.All(lines, line => Assert.Contains(line.character, characterToDialogueSprite));
        // Compares sequences, and dictionary keys are unique, so each picture belongs to one stage
        // and the stages use them in the map's order.
        Assert.Equal(cutSceneToSpriteMap.Keys, badgeStages.SelectMany(stage => stage.cutScenes));
        Assert.Equal(CutScene.ZivAndRavuInLove, badgeStagesMap["royal_3"].endScene);
        Assert.All(badgeStages, stage => Assert.NotNull(GetBigBadgeSpriteForBadgeKey(stage.key)));
        Assert.Null(GetBigBadgeSpriteForBadgeKey(ALL_BADGES_COMPLETE_STATE));
    }

    private static void Collect(int times)
    {
        for (var i = 0; i < times; i++)
        {
            CollectBadgeStageAward(Vector2.Zero);
        }
    }
}
