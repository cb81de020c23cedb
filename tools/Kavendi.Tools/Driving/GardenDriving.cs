using Step = Kavendi.GardenMiniGamesController.HoneyMiniGameStep;

namespace Kavendi.Tools;

/// <summary>A gardener's moves. Each begins and ends on the main screen unless it says otherwise.</summary>
public static class GardenDriving
{
    /// <summary>From a press of the pour button to the drop's arrival in the jar.</summary>
    private const float DropSeconds = 1.08f;

    /// <summary>Gives the hive a batch that is ready.</summary>
    public static SaveData WithFullHive(this SaveData save, HoneyType kind)
    {
        var hive = new PerHoney<SaveData.BeehiveOwnership>(
            save.regularBeehiveOwnership, save.blueberryBeehiveOwnership, save.strawberryBeehiveOwnership, save.lavenderBeehiveOwnership)[kind];
        (hive.isBeehiveMakingHoney, hive.timestampBeehiveStarted) = (true, Saves.LongAgo);
        return save;
    }

    extension(GameDriver game)
    {
        public GardenMiniGamesController HoneyGames => game.Cafe.Game.gardenInCafeController.gardenMiniGamesController;

        public BeehiveInCafeController Hive(HoneyType kind) => game.Cafe.Game.gardenInCafeController.GetBeehiveControllerForHoneyType(kind);

        /// <summary>Feeds an idle hive; false if the stars do not suffice.</summary>
        public bool FeedHive(HoneyType kind)
        {
            game.Tap(game.Hive(kind));
            game.Tap("FeedBees/Feed");
            if (game.IsShown("FeedBees"))
            {
                game.Tap("FeedBees/Close");
            }

            return game.Hive(kind).Hive.isBeehiveMakingHoney;
        }

        public void HarvestOneJar(HoneyType kind)
        {
            game.Tap(game.Hive(kind));
            game.Tap("HarvestHoney/TakeOne");
        }

        /// <summary>Plays whichever game is drawn as well as can be, and returns the jars won.</summary>
        public int HarvestByGame(HoneyType kind)
        {
            game.OpenHoneyGame(kind);
            game.Tap("HoneyGames/Start");
            switch (game.HoneyGames.currentMiniGameStep)
            {
                case Step.UNCAP:
                    game.ScrapeWax();
                    break;
                case Step.EXTRACT:
                    game.CatchArrow();
                    break;
                default:
                    game.PourHoney();
                    break;
            }

            return game.CollectHoney();
        }

        /// <summary>Ends on a game's start panel; if one is wanted, cancels until that is drawn.</summary>
        public void OpenHoneyGame(HoneyType kind, Step? wanted = null)
        {
            game.Tap(game.Hive(kind));
            game.Tap("HarvestHoney/Play");
            if (wanted != null && game.HoneyGames.currentMiniGameStep != wanted)
            {
                game.Tap("HoneyGames/Cancel");
                game.OpenHoneyGame(kind, wanted);
            }
        }

        /// <summary>Scrapes to and fro over a share of the wax, from the top.</summary>
        public void ScrapeWax(float share = 1, float strokeSeconds = 0.5f)
        {
            const int strokes = 10;
            var wax = game.HoneyGames.beeswaxController.Node.ScreenBounds;
            game.Press(wax.At(new Vector2(0, 0.5f / strokes)));
            for (var stroke = 0; stroke < strokes * share; stroke++)
            {
                var y = (stroke + 0.5f) / strokes;
                game.MoveTo(wax.At(new Vector2(stroke % 2, y)));
                game.MoveTo(wax.At(new Vector2(1 - stroke % 2, y)), strokeSeconds);
            }

            game.Release();
        }

        /// <summary>Presses as the arrow passes so many pixels right of the bar's middle.</summary>
        public void CatchArrow(float offCentre = 0)
        {
            var arrow = game.HoneyGames.extractHoneyArrowController;
            var reach = Math.Max(6, 250 * game.FrameSeconds);
            game.WaitUntil(() => Math.Abs((arrow.arrowMidpoint - arrow.barMidpoint) * Camera.PixelsPerUnit - offCentre) < reach, 20);
            game.Tap("HoneyGames/Extract");
        }

        /// <summary>Pours only what the jar will be there for, until it has so many drops.</summary>
        public void PourHoney(int drops = int.MaxValue)
        {
            var (games, spout) = (game.HoneyGames, game.HoneyGames.bottleHoneyController);
            var button = game.Reach(games.pourButton);
            bool IsDone() => !games.isPlayingBottlingMiniGame || games.honeyDropsCaught >= drops;
            bool WouldCatch(float pressedFor) =>
                Math.Abs(Swing.Along(spout.heatBarReference, spout.jarSpeed, Time.SinceStart + DropSeconds - pressedFor).X - spout.areaMidpoint) < 0.42f;

            for (var passes = 0; passes < 30 && !IsDone(); passes++)
            {
                game.WaitUntil(() => IsDone() || WouldCatch(0), 10);
                if (!IsDone())
                {
                    game.Press(button);
                    game.WaitUntil(() => IsDone() || !WouldCatch(spout.dropGenerationTime), 10);
                    game.Release();
                }
            }
        }

        /// <summary>Waits for the final panel, collects, and returns the jars won.</summary>
        public int CollectHoney()
        {
            game.WaitUntil(() => game.HoneyGames.finalScoreUI.IsShown, 15);
            game.Wait(GameDriver.Pause);
            game.Tap("FinalScore/Collect");
            return game.HoneyGames.finalTotalHoneyJarsEarned;
        }

        /// <summary>Sends the merchant off with these jars.</summary>
        public void StartTrade(PerHoney<int> jars)
        {
            game.Tap("Garden/MerchantCart");
            var panel = game.Get<MerchantTradingCartUIController>();
            foreach (var kind in PerHoney.Kinds)
            {
                var more = jars[kind] - panel.Selected[kind];
                for (var taps = 0; taps < Math.Abs(more); taps++)
                {
                    game.Tap($"TradePanel/{kind}/{(more > 0 ? "Plus" : "Minus")}", pause: 0.1f);
                }
            }

            game.Tap("TradePanel/Trade");
            game.Tap("TradePanel/Close");
        }

        /// <summary>Waits for the merchant, takes what he has brought, and returns the lid's key or the text of a failure.</summary>
        public string FinishTrade(Action? seen = null)
        {
            var result = game.ShowTradeResults();
            seen?.Invoke();
            game.Tap("ResultPanel/Close");
            game.Tap("TradePanel/Close");
            return result;
        }

        /// <summary>Waits for the merchant, and leaves the result pop-up open.</summary>
        public string ShowTradeResults()
        {
            var panel = game.Get<MerchantTradingCartUIController>();
            game.Tap("Garden/MerchantCart");
            game.WaitUntil(() => panel.isTradeDone, 35);
            game.Tap(panel.showResultsButton);
            return panel.resultInfoUIController.result;
        }

        public string Trade(PerHoney<int> jars)
        {
            game.StartTrade(jars);
            return game.FinishTrade();
        }
    }
}
