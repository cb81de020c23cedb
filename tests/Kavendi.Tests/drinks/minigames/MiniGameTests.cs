/*
 * Plays the four drink-making games, BrewGame, ShakeGame, AddInGame and DropGame, and follows each
 * score to its payout. DrawMiniGame opens a named game for an order, PlayMiniGame returns the
 * score, Next leads to the payout, and a collect button ends the round. Payments are observed
 * through OnFinishedManualDrinkBuilding or, for a game opened at a counter, OnDrinkDelivered.
 * DoneBuildingZelu closes a game without its payout, which the tests need before drawing another.
 * The score bands are checked on their own near the end.
 */
using System.Text.RegularExpressions;

namespace Kavendi.Tests;

public class MiniGameTests
{
    /// <summary>
    /// The factor by which the video button multiplies the plain payout, whether a ticket or a
    /// video pays for it.
    /// </summary>
    private const int VideoPrize = 3;

    public static TheoryData<string> Games => ["BrewGame", "ShakeGame", "AddInGame", "DropGame"];

    [Theory]
    [MemberData(nameof(Games))]
    public void CareScoresWellAndCarelessnessDoesNotAtAnyFrameRate(string name)
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        foreach (var framesPerSecond in (int[])[30, 60, 144])
        {
            game.FrameSeconds = 1f / framesPerSecond;
            game.DrawMiniGame(name, MiniGameDriving.FullOrder());
            // Being 0.08 late must still count as careful play, and the same bounds hold at each
            // frame rate, so timing may not depend on the frame length.
            Assert.InRange(game.PlayMiniGame(late: 0.08f), 80, 100);
            game.Tap("MiniGames/Next");
            game.Tap("Payout/Collect");

            game.DrawMiniGame(name, MiniGameDriving.FullOrder());
            Assert.InRange(game.FinishMiniGame(well: false), 0, 70);
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void AGamePaysItsMultiplierPlainlyWithATicketAndWithAVideo(string name)
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithTickets(1));
        (string, int, bool)[] ways =
            [("Collect", 1, false), ("CollectWithVideo", VideoPrize, false), ("CollectWithVideo", VideoPrize, true)];
        // The order of the three ways matters. The plain collect leaves the single ticket alone,
        // the second way spends it and skips the video, and the third finds none left and has to
        // show one.
        foreach (var (button, prize, showsVideo) in ways)
        {
            var order = MiniGameDriving.FullOrder();
            game.DrawMiniGame(name, order);
            // A new list is made on each pass. Handlers from earlier passes stay subscribed but
            // add to their own lists, so they do not disturb this one.
            var paid = new List<(float, bool)>();
            game.Get<BuildDrinkGameController>().OnFinishedManualDrinkBuilding += (multiplier, shiny) => paid.Add((multiplier, shiny));
            // Good play scores 80 or more, where the multiplier is the score divided by 20: 100
            // gives 5.
            var earned = game.PlayMiniGame() / 20f;
            game.Tap("MiniGames/Next");
            // The fraction is cut off after the whole product is formed, so rounding any factor
            // earlier could show a different amount.
            Assert.Equal($"Collect {(int)(earned * prize * DrinkModel.GetValueOfDrink(order))}", game.TextOf("Payout/" + button));

            game.Tap("Payout/" + button);
            Assert.Equal(showsVideo, game.IsShown("Video/Close"));
            game.WaitUntil(() => game.IsShown("MainScreen"), 10);
            // The second value is true for the tripled payouts, by ticket as well as by video.
            Assert.Equal([(earned * prize, prize > 1)], paid);
        }

        Assert.Equal(0, game.Saved.playerTotalCafeSkipAdTickets);
    }

    [Fact]
    public void ACounterPaysForItsOwnGameOnlyAndTheCameraComesBack()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        for (var round = 0; round < 2; round++)
        {
            var camera = Camera.Main.Position;
            var counter = game.OpenMiniGameAtCounter();
            var value = DrinkModel.GetValueOfDrink(counter.currentDrinkOrder);
            var paid = new List<int>();
            counter.OnDrinkDelivered += (amount, _) => paid.Add(amount);
            Assert.False(game.IsShown("MainScreen"));

            var score = game.PlayMiniGame();
            game.Tap("MiniGames/Next");
            game.Tap("Payout/CollectWithVideo", pause: 1);
            // The video is closed early. Twelve seconds later nothing may have been paid, and the
            // plain collect must still work.
            game.Tap("Video/Close", pause: 12);
            Assert.Empty(paid);

            game.Tap("Payout/Collect");
            Assert.Equal([(int)(score / 20f * value)], paid);
            Assert.Equal(camera, Camera.Main.Position);
        }
    }

    /// <summary>A shake left to run a little long scores 70: a drink worth 10 then pays 13.5 plainly and, three times over, 40.5 with the video.</summary>
    [Theory]
    [InlineData("Collect", 13)]
    [InlineData("CollectWithVideo", 40)]
    public void EachCollectButtonSaysWhatTheCounterPays(string button, int paid)
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithTickets(1));
        var counter = game.OpenMiniGameAtCounter();
        // Raises or lowers the slot's value until the drink is worth 10: a value of 7 would get 3
        // more.
        counter.currentDrinkOrder.slotValue += 10 - (int)DrinkModel.GetValueOfDrink(counter.currentDrinkOrder);
        Assert.Equal(("ShakeGame", 70), (game.OpenMiniGame, game.PlayMiniGame(late: 0.45f)));
        game.Tap("MiniGames/Next");
        Assert.Equal($"Collect {paid}", game.TextOf("Payout/" + button));

        // The customer's coin spot is looked up while the counter still has its customer, and the
        // coins already there are noted so that they can be told from the new payment.
        var spot = game.Cafe.Game.WaitingAreaForCustomer(game.Cafe.Game.stationToCustomerMap[counter])!.coinDrop!;
        var (heap, cash) = (spot.totalCurrencyValue, PlayerModel.totalCafeCash);
        game.Tap("Payout/" + button);
        game.WaitUntil(() => game.IsShown("MainScreen") && spot.canTap, 10);
        game.Tap(spot);
        // The payout loses its fraction, so 13.5 adds 13 and 40.5 adds 40, just as the button
        // said.
        Assert.Equal(cash + heap + paid, game.Saved.playerTotalCafeCash);
    }

    /// <summary>
    /// With two tickets one is spent and one stays, which shows that the second tap did not spend
    /// another. With none, the first tap starts a video and the second tap follows at once.
    /// </summary>
    [Theory]
    [InlineData(2, "CollectWithVideo", 1)]
    [InlineData(0, "CollectWithVideo", 0)]
    [InlineData(0, "Collect", 0)]
    public void ASecondTapAfterTheVideoButtonPaysNothingMore(int tickets, string second, int ticketsLeft)
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithTickets(tickets));
        game.DrawMiniGame("BrewGame", MiniGameDriving.FullOrder());
        var paid = new List<bool>();
        game.Get<BuildDrinkGameController>().OnFinishedManualDrinkBuilding += (_, shiny) => paid.Add(shiny);
        game.PlayMiniGame();
        game.Tap("MiniGames/Next", pause: 1);

        // Both points are found before the first tap, since the buttons may no longer be reachable
        // after it.
        Vector2[] taps = [game.Reach(game.Find("Payout/CollectWithVideo")), game.Reach(game.Find("Payout/" + second))];
        foreach (var point in taps)
        {
            game.Press(point);
            game.Release();
        }

        // Long enough for a video to finish and for a wrong second payment to show up.
        game.Wait(12);
        Assert.Equal([true], paid);
        Assert.Equal(ticketsLeft, game.Saved.playerTotalCafeSkipAdTickets);
    }

    [Fact]
    public void TheSameShakeIsWorthTheSameAtAnyFrameRate()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        foreach (var framesPerSecond in (int[])[30, 60, 144])
        {
            game.FrameSeconds = 1f / framesPerSecond;
            game.DrawMiniGame("ShakeGame", MiniGameDriving.FullOrder());
            var grip = game.Reach(game.Find("Shaker"));
            game.Press(grip);
            // The strokes cover 250 + 500 + 500 + 500 + 250 = 2000 in one second, whatever the
            // frame rate. The bubble's width measures the shake, with a tolerance of 1.
            foreach (var x in (float[])[-250, 250, -250, 250, 0])
            {
                game.MoveTo(grip + new Vector2(x, 0), 0.2f);
            }

            game.Release();
            Assert.InRange(game.Find("ShakeBubble").ScreenBounds.Width, 119, 121);
            game.Tap("MiniGames/Next");
            game.Tap("Payout/Collect");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShakesScoreLeavesItsGoalInSight(bool well)
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.DrawMiniGame("ShakeGame", MiniGameDriving.FullOrder());
        var shaker = game.Get<ShakeCupController>();
        // The goal is read before play so that a text changed by the result would be noticed.
        var goal = shaker.shakeTargetText.Text;
        game.PlayMiniGame(well);

        var result = game.Find("MiniGames/score_plate").ScreenBounds;
        foreach (var part in (Node[])[shaker.targetBubble, shaker.shakeTargetText.Node, shaker.targetRing])
        {
            Assert.True(part.IsShown && !result.Overlaps(part.ScreenBounds), part.Path);
        }

        Assert.Equal(goal, game.TextOf("ShakeGame/GoalReading"));
    }

    /// <summary>The help names controls in quotation marks: each is a button of the game, and the first is the one to press now.</summary>
    [Theory]
    [InlineData("BrewGame")]
    [InlineData("AddInGame")]
    public void TheHelpNamesTheControlsThatTheGameShows(string name)
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.DrawMiniGame(name, MiniGameDriving.FullOrder());
        // Hidden buttons may be among these. That is enough for the controls named later in the
        // help, while the first one named must be showing. ToDictionary throws if two buttons
        // share a label.
        var buttons = game.Find(name).All<Button>().ToDictionary(button => button.Label?.Text ?? "");
        game.Tap("MiniGameControls/Help");

        // Straight and curly quotation marks are both accepted.
        var named = Regex.Matches(game.TextOf("Instructions"), "[\"“]([^\"”]+)[\"”]").Select(match => match.Groups[1].Value).ToList();
        Assert.NotEmpty(named);
        Assert.All(named, control => Assert.Contains(control, buttons.Keys));
        Assert.True(buttons[named[0]].Node.IsShown, named[0]);
    }

    [Fact]
    public void EveryToppingCountsOnceAndIsRemovedCaughtOrMissed()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.DrawMiniGame("DropGame", MiniGameDriving.FullOrder());
        var cup = game.Get<DroppingToppings>().drinkRenderer.Layers;
        // The order has two toppings, but before the start the cup shows just one of them, because
        // the other is the one to be caught.
        Assert.NotEqual(cup.toppingImage.Node.IsShown, cup.topping2Image.Node.IsShown);
        game.Tap("DropGame/Start");

        // The cup is swept to and fro, so that it passes through the same topping again and again.
        var (toppings, counter) = (game.Find("DropGame/Toppings"), game.Get<BottomCatchingCupScoreController>());
        var seen = new HashSet<Node>();
        for (var frame = 0; frame < 1500; frame++)
        {
            // The set keeps each topping once however many frames it falls for, so its size is the
            // number dropped.
            seen.UnionWith(toppings.Children);
            game.MoveTo(new Vector2(frame % 2 == 0 ? 200 : 600, 1400));
            Assert.True(toppings.Children.Count <= 11);
        }

        // At least one topping is caught and one missed. Counting a topping again on each pass of
        // the cup would push the score beyond this range.
        Assert.InRange(counter.Score, 1, seen.Count - 1);
        Assert.Empty(toppings.Children);
        Assert.True(cup.toppingImage.Node.IsShown && cup.topping2Image.Node.IsShown);
        Assert.True(game.Reads($"Score:\n{DroppingToppings.ScoreFor(counter.Score, seen.Count)}"));
    }

    [Fact]
    public void AnIngredientChosenFromATileIsPlayedWithInPlaceOfTheOrders()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var games = game.Get<BuildDrinkGameController>();
        game.DrawMiniGame("BrewGame", MiniGameDriving.FullOrder());
        // The order asks for Matcha Tea, so finding green_tea afterwards proves that the tile's
        // choice won.
        games.arrowController.StartBrewNeedle(Tile("green_tea"));
        game.Tap("BrewGame/Brew");
        Assert.Equal(("green_tea", true), (games.arrowController.chosenTeaKey, game.IsShown("MiniGames/Next")));
        games.DoneBuildingZelu();

        game.DrawMiniGame("AddInGame", MiniGameDriving.FullOrder());
        var addIn = games.addInStepController;
        addIn.AddInChosen(Tile("pudding_addin"));
        Assert.InRange(game.PlayMiniGame(), 80, 100);
        Assert.Equal(DrinkModel.GetSpriteFromIngredientKey("pudding_addin"), addIn.cup.addInImage.Sprite);
        games.DoneBuildingZelu();

        game.DrawMiniGame("DropGame", MiniGameDriving.FullOrder());
        var drop = games.dropTopController;
        drop.ToppingChosen(Tile("milk_foam_topping"));
        game.WaitUntil(() => game.Shown<FallingTopping>().Count > 0, 3);
        Assert.Equal(DrinksData.Piece("milk_foam_topping"), game.Shown<FallingTopping>()[0].Node.Get<Image>().Sprite);
        // The game must also reach its end with the chosen topping, so the test waits for it.
        game.WaitUntil(() => game.IsShown("MiniGames/Next"), 40);

        // Builds a hidden node with the parts of an ingredient tile, so that a choice can be
        // handed to a game without a shelf on screen.
        Node Tile(string key) => Scene.Spawn(() =>
        {
            var tile = Scene.Current.World.Child("Tile").Hide();
            return tile.Add(new IngredientButton { ingredientKey = key, lockedSymbol = tile.Picture("icons/lock") });
        }).Node;
    }

    [Fact]
    public void TheFirstThreeDifferentToppingsChosenArePictured()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.DrawMiniGame("DropGame", MiniGameDriving.FullOrder());
        var drop = game.Get<DroppingToppings>();
        // There is one box more than can be filled, so a fourth different topping would be seen if
        // it were pictured.
        drop.toppingChoiceImages = Scene.Spawn(() => Enumerable.Range(0, 4).Select(_ => drop.Node.PictureBox("Choice", 60, 60)).ToArray());
        foreach (var icon in (string[])["leaf", "leaf", "gem", "lock", "badge"])
        {
            (drop.startButton.Node.Tag, drop.startButton.Image.Sprite) = (icon, Art.Get("icons/" + icon));
            // One button plays each tile in turn, with a new tag and sprite. The second leaf is
            // ignored as a repeat, and badge comes after three are already pictured.
            drop.ChooseTopping(drop.startButton);
        }

        Assert.Equal(["icons/leaf", "icons/gem", "icons/lock", null], drop.toppingChoiceImages.Select(image => image.Sprite?.Key));
    }

    [Fact]
    public void AnOrderOffersOnlyTheGamesOfItsParts()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        var order = DrinkModel.CafeDrinkToCustomerDrinkOrder(new CafeDrink(0, 0, true, 0) { mainTeaKey = "milk_tea" });
        // With a tea alone there is nothing to add or drop, so brewing and shaking are left.
        Assert.Equal(["BrewGame", "ShakeGame"], Offered());

        (order.topping2Key, order.topping2) = ("cherry_topping", DrinkModel.GetSpriteFromIngredientKey("cherry_topping"));
        Assert.Equal(["BrewGame", "DropGame", "ShakeGame"], Offered());

        // The game is picked at random, so forty draws are made to bring up each one on offer.
        // Sorting makes the result independent of the order drawn.
        IEnumerable<string?> Offered() => Enumerable.Range(0, 40).Select(_ =>
        {
            var games = game.Get<BuildDrinkGameController>();
            games.ActivateRandomBuildGame(order);
            var name = game.OpenMiniGame;
            games.DoneBuildingZelu();
            return name;
        }).Distinct().Order().ToList();
    }

    [Fact]
    public void ATicketLeftOpenIsClosedForTheNextGameAndShowsItsOrder()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.DrawMiniGame("BrewGame", MiniGameDriving.FullOrder());
        game.Tap("OrderToggle");
        Assert.Contains("Matcha Tea | Add-in | Classic Zelu | Topping | Cherry", game.TextOf("OrderTicket"));
        // The game is closed with its ticket still open, which is the state the next game must not
        // inherit.
        game.Get<BuildDrinkGameController>().DoneBuildingZelu();

        game.DrawMiniGame("ShakeGame", DrinkModel.CafeDrinkToCustomerDrinkOrder(DrinkModel.cafeDrinkMap[0]));
        Assert.Equal("View Order", game.TextOf("OrderToggle"));
        game.Tap("OrderToggle");
        Assert.DoesNotContain("Cherry", game.TextOf("OrderTicket"));
        game.TapAt(new Vector2(40, 1000));
        game.Tap("MiniGameControls/Help");
        Assert.Contains("drag the shaker", game.TextOf("Instructions"));
    }

    [Fact]
    public void ScoresAndMultipliersFollowTheirBands()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        // From 30 the values fit 1 + score / 200, so 79 gives 1.395; from 80 they fit score / 20,
        // so 80 jumps to 4. Below 30 the multiplier is 1.
        Assert.Equal(
            [1, 1.15f, 1.395f, 4, 5], ((float[])[29, 30, 79, 80, 100]).Select(BuildDrinkGameController.CalculateMultiplier), (a, b) => Math.Abs(a - b) < 1e-5);
        // The distance from the target counts and not its side: 0.15 below scores 90. The target
        // is negative to show that its own sign does not matter either.
        Assert.Equal(
            [100, 90, 80, 70, 60, 50, 40, 20],
            ((float[])[0.05f, -0.15f, 0.25f, 0.35f, 0.45f, 0.95f, 1.2f, 1.31f]).Select(off => Swing.Accuracy(-15.1f, -15.1f + off)));
        // 9.9 and 10 fall on either side of a band's edge, and so do 49 and 50; the edge itself
        // belongs to the lower score.
        Assert.Equal([100, 90, 80, 70, 60, 50], ((float[])[9.9f, 10, 29, 35, 49, 50]).Select(ShakeCupController.ScoreFor));
        // The target is 0.5, so 0.6 is off by 0.1 and scores 80, while 0.25 is off by 0.25 and
        // scores 70.
        Assert.Equal([100, 95, 80, 70, 60, 50], ((float[])[0.46f, 0.57f, 0.6f, 0.25f, 0.85f, 0]).Select(value => AddInStep.ScoreFor(0.5f, value)));
        // Of 20 toppings, 13 are 65 percent and score 70, and a single one is 5 percent and scores
        // 10.
        Assert.Equal([100, 70, 10, 0], ((float[])[20, 13, 1, 0]).Select(caught => DroppingToppings.ScoreFor(caught, 20)));
    }

    [Fact]
    public void EveryAddInAndToppingHasAPieceThatFalls()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        // A piece without a drawing would fall unseen, so the picture's content is checked and not
        // just its key.
        Assert.All(
            DrinkModel.GetAllAddIns().Concat(DrinkModel.GetAllToppings()),
            item => Assert.NotEmpty(Art.Get("drinks/poured/" + item.ingredientKey).Svg()));
    }
}
