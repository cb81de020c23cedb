/*
 * Brings up a mini-game, plays it through the pointer and reads its score. A game comes from a
 * counter or from repeated random draws; PlayMiniGame then picks the routine by the name of the
 * shown screen, and FinishMiniGame also taps through the payout. The routines steer by screen
 * bounds read anew as the game runs, and their limits count game time.
 */
namespace Kavendi.Tools;

/// <summary>Plays the kitchen's mini-games as a person does: by pointer, from where things are on the screen.</summary>
public static class MiniGameDriving
{
    /// <summary>Screen pixels a second of a hand that hurries.</summary>
    private const float HandSpeed = 2400;

    /// <summary>
    /// PlayMiniGame needs an arm for each of these names, or it throws while that screen is shown.
    /// </summary>
    private static readonly string[] MiniGameNames = ["BrewGame", "ShakeGame", "AddInGame", "DropGame"];

    /// <summary>A drink with every kind of part, for which any game can come up.</summary>
    public static CustomerDrinkOrder FullOrder() => DrinkModel.CafeDrinkToCustomerDrinkOrder(new CafeDrink(0, 0, true, 0)
    {
        mainTeaKey = "strawberry_tea",
        topperTeaKey = "matcha_tea_topper",
        addInKey = "zelu_addin",
        toppingKey = "cherry_topping",
        topping2Key = "milk_foam_topping",
        sealKey = "dome_lid",
    });

    extension(GameDriver game)
    {
        /// <summary>The name of the mini-game screen that is shown, or null.</summary>
        public string? OpenMiniGame => MiniGameNames.FirstOrDefault(game.IsShown);

        /// <summary>Takes orders until a counter offers a game, and taps it.</summary>
        public KitchenCounter OpenMiniGameAtCounter()
        {
            // The waits alone come to 2000 × 0.2 = 400 seconds of game time before this gives up.
            for (var rounds = 0; rounds < 2000; rounds++)
            {
                if (game.Cafe.Game.kitchenCounters.Find(counter => counter.isMiniGameAvailable) is { } offering)
                {
                    game.Tap(offering);
                    return offering;
                }

                game.TakeOrders();
                game.Wait(0.2);
            }

            throw new TimeoutException("No counter offered a mini-game.");
        }

        /// <summary>Draws games, without a counter, until one of this name comes up.</summary>
        public void DrawMiniGame(string name, CustomerDrinkOrder order)
        {
            var games = game.Get<BuildDrinkGameController>();
            for (var draws = 0; draws < 200; draws++)
            {
                games.ActivateRandomBuildGame(order);
                if (game.OpenMiniGame == name)
                {
                    game.Wait(GameDriver.Pause);
                    return;
                }

                // Ends the unwanted game before the next draw.
                games.DoneBuildingZelu();
            }

            throw new InvalidOperationException($"{name} never came up.");
        }

        /// <summary>Plays the open game and collects its payout plainly. Returns the score.</summary>
        public int FinishMiniGame(bool well = true)
        {
            var score = game.PlayMiniGame(well);
            game.Tap("MiniGames/Next");
            game.Tap("Payout/Collect");
            return score;
        }

        /// <summary>Plays the open game until it shows its score, and returns that. The hand does all that it does so many seconds late.</summary>
        public int PlayMiniGame(bool well = true, float late = 0)
        {
            Action<bool, float> play = game.OpenMiniGame switch
            {
                "BrewGame" => game.PlayBrew,
                "ShakeGame" => game.PlayShake,
                "AddInGame" => game.PlayAddIn,
                "DropGame" => game.PlayDrop,
                _ => throw new InvalidOperationException("No mini-game is open."),
            };
            play(well, late);
            game.Wait(GameDriver.Pause);
            // The score is the plate's second line: "Score\n85" would give 85. A plate of one
            // line, or with no whole number there, throws.
            return int.Parse(game.TextOf("MiniGames/score_plate").Split('\n')[1]);
        }

        private void PlayBrew(bool well, float late)
        {
            if (game.IsShown("BrewGame/Start"))
            {
                game.Tap("BrewGame/Start");
            }

            var (needle, star) = (game.Find("BrewGame/needle"), game.Find("BrewGame/target"));
            float Distance() => Math.Abs(needle.ScreenBounds.Center.X - star.ScreenBounds.Center.X);
            // Letting the needle get far away first means that a good press meets a fresh
            // approach. A poor one skips the next wait and so presses while still more than 300
            // pixels off.
            game.WaitUntil(() => Distance() > 300, 10);
            game.WaitUntil(() => !well || Distance() < 10, 10);
            game.Wait(late);
            game.Tap("BrewGame/Brew");
        }

        private void PlayShake(bool well, float late)
        {
            var (bubble, goal) = (game.Find("ShakeGame/ShakeBubble"), game.Find("ShakeGame/TargetBubble"));
            var grip = game.Reach(game.Find("ShakeGame/Shaker"));
            var direction = 1;
            // Pixels that the bubble still has to grow, zero or less once it is large enough. Poor
            // play stops at a width of 60, whatever the goal.
            float Missing() => (well ? goal.ScreenBounds.Width : 60) - bubble.ScreenBounds.Width;
            void Shake()
            {
                // A careful hand slows down as the bubble nears its size.
                var at = game.Stage.Pointer.Position;
                // Turns back only beyond 200 pixels from the grip: at 210 to the right the
                // direction becomes -1, and it stays so until the hand is over 200 to the left.
                direction = Math.Abs(at.X - grip.X) > 200 ? Math.Sign(grip.X - at.X) : direction;
                game.MoveTo(at + new Vector2(direction * HandSpeed * (Missing() > 50 ? 1 : 0.5f) * game.FrameSeconds, 0));
            }

            game.Press(grip);
            game.Repeat(Shake, until: () => Missing() <= 0, limitSeconds: 20);
            // A late hand keeps shaking, so the bubble can outgrow its goal.
            var end = game.SecondsPlayed + late;
            game.Repeat(Shake, until: () => game.SecondsPlayed >= end, limitSeconds: late + 1);
            game.Release();
        }

        private void PlayAddIn(bool well, float late)
        {
            var (fill, line) = (game.Find("AddInGame/gauge_fill").Get<Image>(), game.Find("AddInGame/goal"));
            // Screen Y grows downwards, so a gauge filled to 0.25 has its surface at 0.75 of its
            // height. The result is positive once the surface is above the line.
            float AboveLine() => line.ScreenBounds.Center.Y - fill.Node.ScreenBounds.At(new Vector2(0.5f, 1 - fill.Fill)).Y;
            game.Press(game.Reach(game.Find("AddInGame/Fill")));
            game.WaitUntil(() => well ? AboveLine() >= 0 : Math.Abs(AboveLine()) > 250, 20);
            game.Wait(late);
            game.Release();
        }

        private void PlayDrop(bool well, float late)
        {
            if (game.IsShown("DropGame/Start"))
            {
                game.Tap("DropGame/Start");
            }

            var (toppings, mouth, next) = (game.Find("DropGame/Toppings"), game.Find("DropGame/Mouth"), game.Get<DroppingToppings>().nextButton);
            var seen = new Queue<(double When, float X)>();
            var aim = game.Stage.Pointer.Position.X;
            void Chase()
            {
                // Takes the first child not yet past the mouth's bottom edge, which is the lowest
                // only while the children stand in the order of their falling.
                var lowest = toppings.Children.FirstOrDefault(topping => topping.ScreenBounds.Center.Y < mouth.ScreenBounds.Max.Y);
                // With no topping in sight the hand keeps its aim; poor play heads for the
                // screen's left edge.
                seen.Enqueue((game.SecondsPlayed, well ? lowest?.ScreenBounds.Center.X ?? aim : 0));
                // Sightings wait here until they are old enough: with a lateness of 0.3, one made
                // at 5.0 seconds steers the hand from 5.3.
                while (seen.Count > 0 && seen.Peek().When + late <= game.SecondsPlayed)
                {
                    aim = seen.Dequeue().X;
                }

                game.MoveTo(Smooth.MoveTowards(game.Stage.Pointer.Position, game.Stage.Pointer.Position with { X = aim }, HandSpeed * game.FrameSeconds));
            }

            game.Repeat(Chase, until: () => next.IsShown, limitSeconds: 60);
        }

        private void Repeat(Action frame, Func<bool> until, double limitSeconds)
        {
            // The loop itself lets no time pass: the frame action must, or the limit is never
            // reached.
            for (var end = game.SecondsPlayed + limitSeconds; !until(); frame())
            {
                if (game.SecondsPlayed > end)
                {
                    throw new TimeoutException($"{game.OpenMiniGame} went on for more than {limitSeconds} s of game time.");
                }
            }
        }
    }
}
