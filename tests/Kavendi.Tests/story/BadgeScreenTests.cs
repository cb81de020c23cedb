/*
 * Plays the badge story through its screens: the popup that pages through stages, the cut-scene
 * player, the plaque popup and the widget in the cafe. WithStoryAt puts a save at a chosen stage,
 * taps then go through the driver, and the result is read from the visible nodes or the model. The
 * longest test writes each cut-scene step down as a string and compares the list with one built
 * from the stage table, so Line and Picture must produce the same format as OnScreen.
 */
namespace Kavendi.Tests;

public class BadgeScreenTests
{
    private const string Collect = "BadgeProgressPopup/Collect";

    [Fact]
    public void TheWholeStoryPlaysLineByLineUnshrunkAndThenStopsCallingForAttention()
    {
        using var game = GameDriver.Start(Saves.Late().WithStoryAt("cafe_0"));
        // Coarser frames, so that playing all 28 stages takes fewer steps.
        game.FrameSeconds = 0.1f;
        var (widget, player) = (game.Get<ScreenUIBadgeProgressController>(), game.Get<CutSceneUIController>());
        Assert.True(widget.isAlertActive);

        game.Tap("MainScreen/Badges");
        // The table has a 29th entry, the end of the story, which has nothing to collect and is
        // left out here.
        foreach (var stage in BadgeProgressModel.badgeStages[..28])
        {
            var seen = new List<string>();
            game.Tap(Collect);
            game.WatchCutScene(_ => seen.Add(OnScreen(player)));
            // The order in which a stage must play: opening lines, pictures, closing lines, then
            // the end scene if it has one.
            string[] script =
            [
                .. stage.preCutSceneDialogue.Select(Line), .. stage.cutScenes.Select(Picture), .. stage.postCutSceneDialogue.Select(Line),
                .. stage.endScene == CutScene.None ? [] : (string[])[Picture(stage.endScene)],
            ];
            Assert.Equal(script, seen);
            if (stage.awardType == BadgeStageAwardType.Badge)
            {
                // The plaque of a new badge lies over the progress popup and has to go before the
                // next stage can be collected.
                game.Tap("BadgePlaquePopup/Close");
            }
        }

        Assert.Contains("Royal Favorite Thing Winner", game.TextOf("BadgeProgressPopup"));
        Assert.False(game.IsShown(Collect) || game.IsShown("BadgeProgressPopup/Next"));
        game.Tap("BadgeProgressPopup/Close");
        Assert.False(widget.isAlertActive || widget.drinkProgressPanel.IsShown);
        Assert.Equal(Enumerable.Repeat("Badge", 7), widget.plaqueInCafe.Node.Children.Where(child => child.IsShown).Select(child => child.Name));

        // The name label on the screen carries its own colon, which is why the colon is written
        // here but not in OnScreen.
        static string Line(CutSceneDialogueItem line) =>
            $"{line.showCharacterLeftPosition} {BadgeProgressModel.dialogueCharacterToNameMap[line.character]}: {line.dialogue}";

        static string Picture(CutScene scene) => BadgeProgressModel.cutSceneToSpriteMap[scene].Key;
    }

    [Fact]
    public void OnlyTheCurrentStageCanBeCollectedAndTheOthersSayWhyNot()
    {
        using var game = GameDriver.Start(Saves.Middle().WithStoryAt("magic_2"));
        game.Tap(game.Get<BadgePlaqueSceneController>());
        Assert.Contains("opened_badge_popup_from_scene", game.Analytics);
        game.Tap("BadgePlaquePopup/Close");

        game.Tap("BadgeProgressPopup/Previous");
        // One step back from magic_2 the captions follow in page order: magic_1 is collected,
        // magic_2 is due, magic_3 is earned but waits its turn, and tasty_0 lacks drinks.
        string[] captions = ["Already collected Reward", "Collect Reward!", "Must Collect Previous Awards", "Needs more Drinks on Menu"];
        foreach (var caption in captions)
        {
            Assert.Equal((caption, caption == "Collect Reward!"), (game.TextOf(Collect), game.Find(Collect).Get<Button>().Interactable));
            game.Tap("BadgeProgressPopup/Next");
        }

        while (game.IsShown("BadgeProgressPopup/Next"))
        {
            // Runs to the last page, which is the first without a Next button.
            game.Tap("BadgeProgressPopup/Next", pause: 0);
        }

        Assert.True(game.Reads("Royal Favorite Thing Star 3"));
    }

    [Fact]
    public void HurryingCannotSkipTypingNorCollectAStageThatIsNotEarned()
    {
        using var game = GameDriver.Start(Saves.Middle().WithStoryAt("magic_2"));
        var player = game.Get<CutSceneUIController>();
        game.Tap("MainScreen/Badges");
        game.Tap(Collect, pause: 0);
        // Comes while the first line is still being typed. The player must stay on that line
        // instead of moving to the second.
        game.TapAt(Camera.Screen.Center, pause: 0);
        Assert.Equal(BadgeProgressModel.badgeStagesMap["magic_2"].preCutSceneDialogue[0].dialogue, player.dialogueText.Text);
        game.Tap("CutScene/Close");

        // Keeps a screen position rather than the button, so the later taps land on whatever lies
        // there at that moment.
        var button = game.Reach(game.Find(Collect));
        game.TapAt(button);
        game.Tap("BadgePlaquePopup/Close", pause: 0);
        // Magic_3 has just been collected and tasty_0 is not earned in this save, so this hasty
        // tap must do nothing. The eight steps belong to the one cut-scene that is due, and the
        // story stops at tasty_0.
        game.TapAt(button);
        var steps = 0;
        game.WatchCutScene(_ => steps++);
        Assert.Equal((8, "tasty_0"), (steps, BadgeProgressModel.GetCurrentBadgeStageKey()));
    }

    [Fact]
    public void TheWidgetFollowsACloudCopy()
    {
        var copy = Saves.Middle().WithStoryAt("magic_2");
        using var game = GameDriver.Start(Saves.PastTutorial());
        // Replaces the progress inside the running game, so the widget has to follow without a
        // restart.
        game.Cafe.Game.LoadJsonDataFromServerFile(copy);

        Assert.Equal("magic_2", game.Get<ScreenUIBadgeProgressController>().PLAYER_CURRENT_BADGE_KEY);
    }

    [Fact]
    public void TheEventsGiftIsGivenOnceForGood()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.Tap("MainScreen/Events");
        game.Tap("EventsPanel/Collect");
        game.Restart();
        game.Tap("MainScreen/Events");

        Assert.False(game.IsShown("EventsPanel/Collect"));
        // A second gift would raise the amount above 3, and Single also fails if the milk were
        // split over two stacks.
        Assert.Equal(3, game.Saved.trinketOwnershipList.Single(stack => stack.trinketType == TrinketType.StrawberryMilk).amount);
    }

    /// <summary>
    /// Describes the current cut-scene step: the sprite key for a picture, or side, name and text
    /// for a line. On the way it checks that the text was not shrunk to fit and has been typed out
    /// in full.
    /// </summary>
    private static string OnScreen(CutSceneUIController player)
    {
        if (!player.dialoguePanel.IsShown)
        {
            return player.cutSceneImage.Sprite!.Key;
        }

        var isLeft = player.leftDialogueCharacter.Node.IsShown;
        Assert.Equal(player.dialogueText.FontSize, player.dialogueText.ShownSize);
        Assert.True(player.dialogueText.VisibleCharacters >= player.dialogueText.Text.Length);
        return $"{isLeft} {(isLeft ? player.leftNameText : player.rightNameText).Text} {player.dialogueText.Text}";
    }
}
