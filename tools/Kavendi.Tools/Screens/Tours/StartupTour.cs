/*
 * Shoots what a player can meet at startup: the age question, loading, failures, and notices about
 * saves that cannot be written or read whole; a video comes last. Each scene prepares its own
 * game, often with files damaged on purpose, and disposes it before the next scene begins. Launch
 * serves the scenes that show the startup or go through it by hand, Start those that go on into
 * the café.
 */
namespace Kavendi.Tools;

internal sealed class StartupTour : ITour
{
    public void Run()
    {
        ShowFirstStart();
        ShowBrokenInstallation();
        ShowFailedCafe();
        ShowSavingOff();
        ShowSavingFailing();
        ShowSaveReadInPart();
        ShowOlderSaveLoaded();
        ShowNoticesInTurn();
        ShowDamagedSaveWithAWholeTwin();
        ShowIntermission();
    }

    private static void ShowFirstStart()
    {
        using var game = GameDriver.Launch(new Computer { Age = null });
        game.Wait(0.5);
        game.Shot("age-question");
        game.Tap("AgePanel/AgeSlider");
        game.Shot("age-chosen");
        // Press and Release stand in for a Tap so that no wait comes before the shot, which must
        // catch the loading screen before it goes.
        game.Press(game.Reach(game.Find("AgePanel/Confirm")));
        game.Release();
        game.Shot("loading");
    }

    private static void ShowBrokenInstallation()
    {
        var computer = new Computer();
        // The array and the object are never closed, so the file is there but cannot be parsed.
        computer.Resources.Replace("Models/FoodStats.json", "[{");
        using var game = GameDriver.Launch(computer);
        game.Wait(0.5);
        game.Shot("loading-failed");
    }

    private static void ShowFailedCafe()
    {
        var computer = new Computer().WithoutConfiguration("cost_to_unlock_food");
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, Saves.Middle().ToJson());
        using var game = GameDriver.Launch(computer);
        game.StepThroughFailure(1);
        game.Shot("cafe-failed");
    }

    private const string ReadOnly =
        "Cannot write to the data directory /home/player/.local/share/Kavendi; progress will not be kept. Read-only file system (/home/player/.local/share/Kavendi/probe-4242.new).";

    private static void ShowSavingOff()
    {
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { SavingOffReason = ReadOnly });
        game.Wait(0.5);
        game.Shot("saving-off");
    }

    private static void ShowSavingFailing()
    {
        var disk = new MemoryFileStore();
        using var game = GameDriver.Start(Saves.PastTutorial(), new Computer { Files = disk });
        // The disk fills up only now, with the game already running, so that saving fails during
        // play and not at the start.
        disk.IsFull = true;
        PlayerModel.AddCafeCash(5, 1, Vector2.Zero);
        game.Wait(0.5);
        game.Shot("saving-failing");
        game.Tap("SavingNotice/Play on");
        game.Shot("not-saved-floor");
        game.Tap("MainScreen/Shop");
        game.Shot("not-saved-pop-up");
        game.PressEscape();
        game.OpenSlot(1);
        game.Shot("not-saved-station");
    }

    private static void ShowOlderSaveLoaded()
    {
        var computer = new Computer();
        computer.Files.WriteText(FileManager.Generations[1], Saves.PastTutorial().ToJson());
        // The main file breaks off inside the word true and cannot be parsed, which leaves the
        // whole save in Generations[1] as the one to load.
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, "{\"hasPlayedBefore\":tr");
        computer.Preferences[PreferencesHasReceivedGemsGiftRepository.Key] = 1;
        using var game = GameDriver.Start(computer: computer);
        game.Wait(0.5);
        game.Shot("older-save-loaded");
    }

    /// <summary>A read-only data directory whose newest save and preferences are both damaged: each is told in turn.</summary>
    private static void ShowNoticesInTurn()
    {
        var computer = new Computer { Age = null, SavingOffReason = ReadOnly };
        computer.Files.WriteText(FileManager.Generations[1], Saves.PastTutorial().ToJson());
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, "{\"hasPlayedBefore\":tr");
        computer.Files.WriteText(PreferenceFile.FileName, "{\"user_age_v2\": 3");
        using var game = GameDriver.Launch(computer);
        game.AnswerTheAge();
        // The names stand in the order in which the notices come. Each notice has to be dismissed
        // before the next can be shot, so the count must match the three faults set up above.
        foreach (var shot in (string[])["in-turn-saving-off", "in-turn-older-save", "in-turn-settings-reset"])
        {
            game.Wait(0.5);
            game.Shot(shot);
            game.Tap("SavingNotice/Play on");
        }
    }

    private static void ShowDamagedSaveWithAWholeTwin()
    {
        var computer = new Computer();
        computer.Preferences[PreferencesHasReceivedGemsGiftRepository.Key] = 1;
        using (var first = GameDriver.Start(Saves.PastTutorial(), computer))
        {
            // Saving through the game also leaves the copy that this scene needs;
            // ShowSaveReadInPart writes the main file by hand and so has none.
            GameController.SaveJsonData(first.Cafe.Game);
        }

        var main = computer.Files.ReadText(FileManager.MAIN_FILE_NAME);
        // One letter of a key changes, so the JSON still parses and keeps its length, but the star
        // total is no longer found under its name.
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, main.Replace("\"playerTotalCafeStars\"", "\"playerTotalCafeStari\""));
        using var game = GameDriver.Start(computer: computer);
        game.Wait(0.5);
        game.Shot("save-damaged-copy-whole");
    }

    private static void ShowSaveReadInPart()
    {
        var computer = new Computer();
        computer.Files.WriteText(FileManager.MAIN_FILE_NAME, Saves.PastTutorial().ToJson().Replace("\"playerTotalCafeStars\"", "\"playerTotalCafeStari\""));
        computer.Preferences[PreferencesHasReceivedGemsGiftRepository.Key] = 1;
        using var game = GameDriver.Start(computer: computer);
        game.Wait(0.5);
        game.Shot("save-read-in-part");
    }

    private static void ShowIntermission()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.WaitUntil(() => AdsProvider.Service.IsLoaded(AdPlacement.GetMoreFreeGems));
        // Forget leaves the task unawaited, so that the waits below can run while the video plays;
        // the second shot comes after 4.35 seconds of waiting in all.
        AdsProvider.Service.PlayVideoReward(AdPlacement.GetMoreFreeGems).Forget();
        game.Wait(1.25);
        game.Shot("video-start");
        game.Wait(3.1);
        game.Shot("video-end");
    }
}
