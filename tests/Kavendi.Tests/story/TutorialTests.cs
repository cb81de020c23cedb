/*
 * Plays the tutorial from a new game, mostly through TutorialPlayer, which makes the next right
 * move until a condition holds or the tutorial ends. Its BeforeMove hook runs ahead of each move,
 * and the tests use it to check the speech bubble, to add stray input or to take saves. Other
 * tests stop at a named or numbered step, do something awkward there and check that the guide
 * recovers. The rest cover the comic, the drag hint, the gift and the pointing hand. Progress and
 * drinks are read from static model state, which belongs to the game started last.
 */
using System.Text.RegularExpressions;

namespace Kavendi.Tests;

public class TutorialTests
{
    /// <summary>
    /// Each number becomes a test case of its own. It seeds both the computer and the monkey, so
    /// that a failing run can be repeated by its number.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Fact]
    public void FollowingTheScreenFinishesInTimeAndReportsEveryStep()
    {
        using var game = GameDriver.Start();
        var milestones = new List<string>();
        new TutorialPlayer(game, new Milestones(game, milestones.Add)) { BeforeMove = () => AssertSpeechIsInTheClear(game) }.PlayToTheEnd();

        Assert.InRange(game.SecondsPlayed, 0, 600);
        Assert.EndsWith("tutorial finished", milestones[^1]);
        Assert.Equal("butterflypea_tea", DrinkModel.cafeDrinkMap[1].mainTeaKey);
        // The pattern skips the punctuation between the field name and its value and captures the
        // word after it: "StepName":"OpenWait1Info" yields OpenWait1Info. Joining the matches into
        // one string checks order and repetition as well as presence.
        Assert.Equal(
            "FirstDrinkDoneCrafting OpenFurniturePanelWait1 OpenWait1Info Wait1Purchased TakeFirstCustomerOrder OpenFurniturePanelCounter1 OpenCounter1Info "
            + "Counter1Purchased PickedUpMoney PromoteButtonTappedFirstTime PromoteButtonTappedFinish Open15xPromoPanel Promo15xRoutineStarted "
            + "OpenFurniturePanelWait2 OpenWait2Info Wait2Purchased OpenCafeMenuFirstTime PurchasedFirstMenuSlot OpenIngredientShopForButterflyPeaTea "
            + "OpenIngredientInfoForButterflyPeaTea UnlockedButterflyPeaTea CloseIngredientShop SecondDrinkCreated GiftRewarded FinishedFirstMiniGame",
            string.Join(' ', Regex.Matches(game.Analytics, "StepName\\W+(\\w+)").Select(match => match.Groups[1].Value)));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomTapsAndDragsBetweenTheRightOnesNeverStrandThePlayer(int seed)
    {
        using var game = GameDriver.Start(computer: new Computer { Seed = seed });
        var (monkey, guide, moves) = (new Monkey(game, seed), game.Get<TutorialGuide>(), 0);
        var player = new TutorialPlayer(game) { ReadingSeconds = 0.4f, BeforeMove = Fidget };
        // The tutorial's lock on interaction is the finishing line here; once it is lifted, the
        // player should stand at the first step that a save can resume.
        player.PlayUntil(() => !GameController.isInteractionDisabledForTutorial);

        Assert.Equal(GameController.FirstResumableTutorialStep, player.Step);
        Assert.True(DrinkModel.cafeDrinkMap[1].isSet);

        // In fits and starts, since the second drink takes several right moves in a row.
        void Fidget()
        {
            // Moves 0 to 5 of every 16 are preceded by four stray inputs and moves 6 to 15 by
            // none, unless the cue blocks, which brings four in any case. The lock is checked
            // again before each input, so the monkey stops as soon as the guided part is over.
            for (var inputs = moves++ % 16 < 6 || guide.Cue.Blocks ? 4 : 0; inputs > 0 && GameController.isInteractionDisabledForTutorial; inputs--)
            {
                monkey.UsePointer();
            }

            // With no cue there is nothing to lead the player out of a popup the monkey has
            // opened, so it is closed by its own button.
            if (guide is { Cue.Kind: CueKind.None, FrontPopup: { } strayedInto })
            {
                game.Tap(strayedInto.CloseButton);
            }
        }
    }

    [Fact]
    public void QuittingAtAnyStepGivesAGameThatCanBePlayedOn()
    {
        var saves = new SortedDictionary<int, SaveData>();
        using (var first = GameDriver.Start())
        {
            // TryAdd keeps the first save of each step, so a step that takes several moves is
            // represented by its beginning.
            new TutorialPlayer(first) { BeforeMove = () => saves.TryAdd(first.Cafe.Game.tutorialManager.currentTutorialStep, SaveNow(first)) }.PlayToTheEnd();
            // No move follows the end of the tutorial, so the finished state is added by hand,
            // unless a move has already recorded one for 37.
            saves.TryAdd(37, SaveNow(first));
        }

        Assert.Equal(38, saves.Count);
        foreach (var (step, save) in saves)
        {
            using var game = GameDriver.Start(save);
            var player = new TutorialPlayer(game);
            if (step < GameController.FirstResumableTutorialStep)
            {
                // Steps before the resumable one are not continued: the game begins again with the
                // starting cash and an empty first slot. Getting past step 0 shows that this new
                // beginning can be played.
                Assert.Equal((0, PlayerModel.StartingCash, false), (player.Step, PlayerModel.totalCafeCash, DrinkModel.cafeDrinkMap[0].isSet));
                player.PlayUntil(() => player.Step > 0);
                continue;
            }

            // The step is shown at once, long before there is anything for it to point at.
            Assert.Equal(step, player.Step);
            Assert.False(game.IsShown("Guide/Speech") || game.IsShown("Guide/Spotlight"));
            // After a resumed step the cafe must be open to the player at once, whatever the
            // tutorial is waiting for.
            game.Tap("MainScreen/Menu");
            Assert.True(game.IsShown("MenuPanel"));
        }

        // Fills a new SaveData straight from the running game, so the state of every step is
        // caught even if the game has not written a save there.
        static SaveData SaveNow(GameDriver game)
        {
            var save = new SaveData();
            game.Cafe.Game.PopulateSaveData(save);
            return save;
        }
    }

    [Fact]
    public void QuittingRightAfterTheSecondDrinkDoesNotStartOver()
    {
        using var game = GameDriver.Start();
        var done = game.Cafe.Game.cafeMenuController.drinkDragController.doneButton.Node;
        new TutorialPlayer(game).PlayUntil(() => done.IsShown);
        // No pause before the restart: only what the tap itself has stored can survive.
        game.Tap(done, pause: 0);
        game.Restart();

        Assert.True(DrinkModel.cafeDrinkMap[1].isSet && !GameController.isInteractionDisabledForTutorial);
    }

    [Fact]
    public void ADemandPointsOutOfAStrayPopupAndBringsTheCameraBack()
    {
        using var game = GameDriver.Start();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => player.Step == 12);
        // Drags the cafe 900 units to the left, so that the next target is no longer where the
        // camera looks, and then covers it with the settings. Reaching step 14 means that the
        // guide has undone both.
        game.Drag(new Vector2(1000, 1500), new Vector2(100, 1500));
        game.Tap("MainScreen/Settings");

        player.PlayUntil(() => player.Step == 14);
        Assert.False(game.IsShown("SettingsPanel"));
    }

    [Fact]
    public void AScreenOpenedOverTheNextTargetWhileTheTutorialWaitsIsPointedOutOf()
    {
        // The Developer button, which this test needs to get into decorating, goes with a
        // development build.
        using var game = GameDriver.Start(computer: new Computer { IsDevelopmentBuild = true });
        var (player, tutorial) = (new TutorialPlayer(game), game.Cafe.Game.tutorialManager);
        // The step's name alone is not enough: the popup has to be opened in the gap after this
        // step, while the next one has not started.
        player.PlayUntil(() => tutorial.IsCurrentStepEqual("RavuSaysBuyWait2") && tutorial.isWaitingToStartNextStep);
        game.Tap("MainScreen/Developer");
        game.Tap("DebugPanel/Placement grid", pause: 1.5f);

        // The decorate bar lies over the furniture button that the next step asks for.
        player.PlayUntil(() => tutorial.IsCurrentStepEqual("ActionClickFurnitureForWait2"));
        game.Wait(0.5);
        var cue = game.Get<TutorialGuide>().Cue;
        // The cue must point to the bar's Done button instead of the furniture button beneath it.
        // Following it ends decorating, which the last assertion confirms.
        Assert.Equal(("Let’s close this first.", "Done"), (cue.Line, cue.Target?.Name));
        player.PlayUntil(() => tutorial.IsCurrentStepEqual("ActionClickWait2"));
        Assert.False(game.Cafe.Game.inDecorateMode);
    }

    [Fact]
    public void WhatPointsAtTheFirstOrderLeavesItsBubbleInSight()
    {
        using var game = GameDriver.Start();
        var (player, tutorial) = (new TutorialPlayer(game), game.Cafe.Game.tutorialManager);
        player.PlayUntil(() => tutorial.IsCurrentStepEqual("ActionClickCustomerTakeOrder"));
        var bubble = game.CustomersWhoAre(CustomerState.ordering).Single().thoughtBubble.Node;
        // The arrow hangs beside the bubble under the same parent, while the hand belongs to the
        // guide, so they are looked up separately and compared in screen coordinates.
        var (arrow, hand) = (bubble.Parent!.GetInChildren<TutorialArrow>().Node, game.Find("Guide/Hand").GetInChildren<Image>().Node);

        // A second holds a whole bounce of the arrow and a tap of the hand.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var (box, tip) = (bubble.ScreenBounds, arrow.ScreenBounds);
            Assert.False(box.Overlaps(tip) || box.Overlaps(hand.ScreenBounds), $"{box} {tip} {hand.ScreenBounds}");
            Assert.InRange(tip.Center.X, box.Min.X, box.Max.X);
            // Y grows downwards, so this is the gap between the arrow's lower edge and the
            // bubble's upper one. With the bubble's top at 800, the arrow may end anywhere from
            // 680 to 800.
            Assert.InRange(box.Min.Y - tip.Max.Y, 0, 120);
        }
    }

    [Fact]
    public void ATapTooManyOnPromoteDoesNotSkipWhatRavuSaysNext()
    {
        using var game = GameDriver.Start();
        var (player, tutorial) = (new TutorialPlayer(game), game.Cafe.Game.tutorialManager);
        // Taken once beforehand, so that all the taps hit the same spot whatever the button does
        // meanwhile.
        var promote = game.Cafe.Game.promoButton.Node.ScreenBounds.Center;
        player.PlayUntil(() => tutorial.IsCurrentStepEqual("ActionClickAlmostDonePromo"));
        // The limit of 20 turns a promotion that never completes into a failed assertion instead
        // of an endless loop.
        for (var taps = 0; taps < 20 && tutorial.IsCurrentStepEqual("ActionClickAlmostDonePromo"); taps++)
        {
            game.TapAt(promote, pause: 0.15f);
        }

        // The surplus tap of a player who is still hammering the button. It must not dismiss the
        // speech that has just appeared, whereas the tap after a second's pause must.
        game.TapAt(promote, pause: 1);
        Assert.True(tutorial.IsCurrentStepEqual("RavuSuggestsSale"));
        game.TapAt(promote);
        Assert.True(tutorial.IsCurrentStepEqual("ActionClick15x"));
    }

    [Fact]
    public void TheComicIgnoresTapsDuringAFadeAndASecondSkip()
    {
        using var game = GameDriver.Start();
        var (player, comic, endings) = (new TutorialPlayer(game), game.Get<ComicStepper>(), 0);
        comic.OnIntroComicDone += () => endings++;
        player.PlayUntil(() => player.Step == 1);
        // Falls into the opening fade, so the comic has to stay on its first picture, with no
        // music yet.
        game.TapAt(Camera.Screen.Center, pause: 1);
        Assert.Equal(0, comic.currentShowingComicStep);
        Assert.Null(game.Heard.Music);

        game.Tap("Comic/Skip");
        // The second skip arrives while the first is taking effect. Ending the comic twice would
        // raise the event again and could carry the tutorial past step 2.
        game.Tap("Comic/Skip", pause: 2);
        Assert.Equal((1, 2, Sounds.Music), (endings, player.Step, game.Heard.Music));
    }

    [Fact]
    public void TheDragHintPlaysTwiceAndLeavesThePointingToTheGuide()
    {
        using var game = GameDriver.Start();
        var hint = game.Get<DragInstruction>();
        game.Wait(2.7);
        Assert.Equal(hint.start2ndTarget.Position.X, hint.Node.Position.X, 0.01);
        // At 9.3 seconds in all, the second pass is still running and the guide's hand must stay
        // hidden; at 9.9 the hint has gone and the hand takes over.
        game.Wait(6.6);
        Assert.True(hint.Node.IsShown && !game.IsShown("Guide/Hand"));
        game.Wait(0.6);
        Assert.True(!hint.Node.IsShown && game.IsShown("Guide/Hand"));
    }

    [Fact]
    public void TheGiftIsSavedAtOnceAndCountedInOnceWhenOpened()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var (cash, beside) = (PlayerModel.totalCafeCash, new Vector2(540, 1850));
        game.Cafe.Game.giftUIController.ActivateGift(100, "For you");
        game.Wait(GameDriver.Pause);
        // The money is in the save before the gift is opened, so quitting now would not lose it.
        // The display follows only on opening.
        Assert.Equal(cash + 100, game.Saved.playerTotalCafeCash);

        // The first two fall within one wobble.
        foreach (var pause in (float[])[0, 0.3f, 0.3f])
        {
            game.Tap("GiftPopup/Gift", pause);
        }

        // The wobbling gift has not counted every tap and is still closed, so a tap beside it must
        // not dismiss it, and the old amount stays on display.
        game.TapAt(beside, pause: 2);
        Assert.Equal((true, $"{cash}"), (game.IsShown("GiftPopup"), game.TextOf("Hud/Cash")));

        game.Tap("GiftPopup/Gift");
        game.Tap("GiftPopup/Gift");
        game.Tap("GiftPopup/Gift", pause: 0);
        game.TapAt(beside, pause: 2);
        // Still 100 more than at the start, not 200: opening the gift updates the display but does
        // not pay again.
        Assert.Equal((cash + 100, $"{cash + 100}", false), (game.Saved.playerTotalCafeCash, game.TextOf("Hud/Cash"), game.IsShown("GiftPopup")));
    }

    /// <summary>In a cafe full of customers, the hand that points at the first heap of stars leaves every order in sight.</summary>
    [Fact]
    public void TheHandThatPointsAtAHeapCoversNoOrder()
    {
        var save = Saves.Middle();
        // One step past the guided part, so the cafe runs freely and the guide speaks up only when
        // it has something to point out.
        save.currentTutorialStep = TutorialPlayer.LastGuidedStep + 1;
        using var game = GameDriver.Start(save);
        var (guide, hand) = (game.Get<TutorialGuide>(), game.Get<TutorialView>().hand.GetInChildren<Image>().Node);
        var covered = new HashSet<string>();
        // Checked after every step, since customers and hand both move. Bubbles scaled down to
        // nothing are left out, and the set keeps each distinct overlap once for the failure
        // message.
        game.Stepped += () => covered.UnionWith(game.Cafe.Game.customers.Select(customer => customer.thoughtBubble.Node)
            .Where(bubble => hand.IsShown && guide.Cue.Target != null && bubble is { IsShown: true, Scale.X: > 0 } && bubble.ScreenBounds.Overlaps(hand.ScreenBounds))
            .Select(bubble => $"{guide.Cue.Line} {bubble.ScreenBounds}"));

        // Serves customers once a second until the guide finds a target, for at most 300 rounds.
        for (var seconds = 0; seconds < 300 && guide.Cue.Target == null; seconds++)
        {
            game.Wait(1);
            game.TakeOrders();
        }

        game.Wait(5);
        // Without a target the hand would never have appeared, and the empty set would prove
        // nothing.
        Assert.NotNull(guide.Cue.Target);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// Runs before each move and has nothing to check while no speech is shown. Otherwise the
    /// bubble must begin below the cash display, end at least 30 units inside the screen's right
    /// and lower edges, and leave the centre of its target uncovered. The spoken line serves as the
    /// failure message.
    /// </summary>
    private static void AssertSpeechIsInTheClear(GameDriver game)
    {
        if (!game.IsShown("Guide/Speech"))
        {
            return;
        }

        var (bubble, cue) = (game.Find("Guide/Speech/Bubble").ScreenBounds, game.Get<TutorialGuide>().Cue);
        var hudBottom = game.Cafe.Game.statsUIController.cash.Node.ScreenBounds.Max.Y;
        Assert.True(bubble.Min.Y > hudBottom && Camera.Screen.Grow(-30).Contains(bubble.Max), cue.Line);
        Assert.False(cue.Target != null && bubble.Contains(cue.Target.ScreenBounds.Center), cue.Line);
    }
}
