namespace Kavendi;

// Saving and loading. The models are components of the controller's own node.
public sealed partial class GameController : Component, ISaveable
{
    /// <summary>A save from before this step starts a new game: the tutorial cannot be entered halfway.</summary>
    public const int FirstResumableTutorialStep = 35;

    /// <summary>Set during a save and during a load; a save that is requested meanwhile is dropped.</summary>
    public static bool isSaveInProgress;

    /// <summary>The cafe did not open whole, so a save would lose what the player owns of what is missing. It stays off for the run.</summary>
    public static bool isSavingBarred;

    public TutorialManager tutorialManager = null!;
    public DrinkModel drinkModelRef = null!;

    /// <summary>Customers count as served only once the player has tried the 15x promotion.</summary>
    public bool hasUserTried15xPromo;

    /// <summary>What the load at the start did about damaged saves; null when there were none.</summary>
    public SaveRecovery? saveRecovery;

    /// <summary>Why the last save failed, for the player to read; null while the newest progress is on disk.</summary>
    public static SaveFailure? failedSave;

    private const float SecondsBetweenTimedSaves = 90;
    private const float SecondsBetweenRetries = 5;

    /// <summary>Lets a measurement tell the frames that saved from those that did not.</summary>
    public static int SavesWritten { get; private set; }

    /// <summary>
    /// Writes the whole game: with <paramref name="backupsave"/>, through the older generations and the preference copy, and
    /// otherwise to the main file alone. <paramref name="saveToServer"/> has no effect.
    /// </summary>
    public static void SaveJsonData(GameController gameController, bool backupsave = true, bool saveToServer = true) =>
        gameController.Save(backupsave, isRetry: false);

    public static void LoadJsonData(GameController gameController)
    {
        if (FileManager.LoadValidFromFileWithBackups(out var saveData, out gameController.saveRecovery))
        {
            gameController.LoadFromSaveData(saveData);
            Log.Debug("Load complete");
            if (IsResumable(saveData))
            {
                gameController.CheckRoomForSave();
            }
        }

        // What was taken in the place of a damaged save may still be one that starts a new game.
        if (gameController.saveRecovery is { TakenFrom: not null } recovery && !IsResumable(saveData))
        {
            gameController.saveRecovery = recovery with { TakenFrom = null, TakenWrittenAt = null, TakenInPart = false, LostNothing = false };
        }
    }

    /// <summary>Tells the models through whom they save; this comes before anything changes or loads them.</summary>
    public void AttachModels()
    {
        drinkModelRef = Node.Get<DrinkModel>();
        DrinkModel.gameController = this;
        CharacterModel.gameController = this;
        FoodModel.gameController = this;
        ToGoOrderModel.gameController = this;
        ExperimentModel.gameController = this;
        GardenModel.gameController = this;
        PlayerModel.gameController = this;
        BadgeProgressModel.gameController = this;
        DrinkDecorationModel.gameController = this;
        DecorationModel.gameController = this;
    }

    public void PopulateSaveData(SaveData saveData)
    {
        saveData.playerTotalCafeCash = PlayerModel.totalCafeCash;
        saveData.hasPlayedBefore = true;
        saveData.currentTutorialStep = tutorialManager.currentTutorialStep;
        saveData.numCustomersServed = PlayerModel.numCustomersServed;

        Node.Get<DrinkModel>().PopulateSaveData(saveData);
        Node.Get<DecorationModel>().PopulateSaveData(saveData);
        Node.Get<CharacterModel>().PopulateSaveData(saveData);

        saveData.playerTotalCafeStars = PlayerModel.totalCafeStars;
        saveData.hasUnlockedFood = PlayerModel.hasUnlockedFood;
        saveData.hasUnlockedMagicDen = PlayerModel.hasUnlockedMagicDen;
        saveData.hasUnlockedGarden = PlayerModel.hasUnlockedGarden;

        Node.Get<FoodModel>().PopulateSaveData(saveData);
        Node.Get<ExperimentModel>().PopulateSaveData(saveData);
        Node.Get<ToGoOrderModel>().PopulateSaveData(saveData);
        Node.Get<GardenModel>().PopulateSaveData(saveData);
        Node.Get<DrinkDecorationModel>().PopulateSaveData(saveData);

        saveData.hasCollectedNationalZeluDayAward = PlayerModel.hasCollectedNationalZeluDayAward;
        saveData.playerTotalCafeGems = PlayerModel.totalCafeGems;
        saveData.playerTotalCafeSkipAdTickets = PlayerModel.totalCafeSkipAdTickets;
        saveData.hasUnlockedSecondToppings = PlayerModel.hasUnlocked2ndToppings;
        saveData.hasReceivedGemsGift = GemsGiftPopUp.HasAlreadyReceivedGemsGift();

        Node.Get<PlayerModel>().PopulateSaveData(saveData);
        Node.Get<BadgeProgressModel>().PopulateSaveData(saveData);
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        if (!IsResumable(saveData))
        {
            SetDefaultGameValues();
            return;
        }

        // A save in the middle of this would write a half-loaded game.
        isSaveInProgress = true;
        try
        {
            Apply(saveData);
        }
        finally
        {
            isSaveInProgress = false;
        }
    }

    public void SetDefaultGameValues()
    {
        PlayerModel.SetCafeCash(PlayerModel.StartingCash);
        tutorialManager.currentTutorialStep = 0;
        PlayerModel.numCustomersServed = 0;
        PlayerModel.SetCafeStars(PlayerModel.StartingStars);
        PlayerModel.hasUnlockedFood = PlayerModel.hasUnlockedMagicDen = PlayerModel.hasUnlockedGarden = false;
        PlayerModel.SetCafeGems(PlayerModel.StartingGems);
        PlayerModel.hasUnlocked2ndToppings = false;

        // The gift is for players who had a game before there were gems.
        GemsGiftProvider.HasReceivedGemsGiftRepository().SetHasReceivedGift();
    }

    /// <summary>Nothing in the game spends more than there is, so a balance below zero is a damaged one.</summary>
    private static int Balance(int saved) => Math.Max(saved, 0);

    private static bool IsResumable(SaveData saveData) => saveData.hasPlayedBefore && saveData.currentTutorialStep >= FirstResumableTutorialStep;

    /// <summary>Saves at intervals once it is started. The game does without it, since every change saves at once.</summary>
    public IEnumerator<Wait> StartSaveRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenTimedSaves);
            if (hasCompletedInitialLoad)
            {
                SaveJsonData(this);
            }
        }
    }

    /// <summary>A save that failed is tried again until one works, so that a disk with room again holds the game at once.</summary>
    private IEnumerator<Wait> RetryFailedSaves()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenRetries);
            if (failedSave != null)
            {
                Save(backupsave: true, isRetry: true);
            }
        }
    }

    /// <summary>
    /// The start found room for a new game's save; a game that has grown needs more. Without it saving fails from the start,
    /// and is told and retried as any failed save.
    /// </summary>
    private void CheckRoomForSave()
    {
        var saveData = new SaveData();
        PopulateSaveData(saveData);
        if (FileManager.CheckRoomFor(saveData) is { } failure)
        {
            failedSave = InPlainWords(failure);
        }
    }

    // A retry reports nothing: the save that failed first has been reported, and the failure is told on the screen. The
    // failure's details are logged once, by the first save that fails while the others worked.
    private void Save(bool backupsave, bool isRetry)
    {
        if (isSaveInProgress || isSavingBarred)
        {
            return;
        }

        if (WriteSave(backupsave, logsFailure: failedSave == null) is { } failure)
        {
            failedSave = InPlainWords(failure);
            if (!isRetry)
            {
                ReportFailedSave(failure.ToString());
            }
        }
        else
        {
            if (failedSave != null)
            {
                Log.Info("Saving works again: the game is saved.");
            }

            SavesWritten++;
            failedSave = null;
            Log.Debug("Save successful");
        }
    }

    private static SaveFailure InPlainWords(Exception failure) =>
        SaveFailure.Of(failure, Path.GetDirectoryName(Outside.Files.PathOf(FileManager.MAIN_FILE_NAME))!);

    private static void ReportFailedSave(string errorInfo)
    {
        Log.Warning("Save Failed");
        Report.ToFirebase("save_failed");
        Report.ToFirebase("save_failed_with_error", "save_error_info", errorInfo);
        Report.ToAmplitude("SaveFailed", ("SaveErrorInfo", errorInfo));
    }

    private Exception? WriteSave(bool backupsave, bool logsFailure)
    {
        isSaveInProgress = true;
        try
        {
            var saveData = new SaveData();
            PopulateSaveData(saveData);
            return backupsave ? FileManager.WriteToFileWithCopies(saveData, logsFailure) : FileManager.WriteMainFileOnly(saveData, logsFailure);
        }
        finally
        {
            isSaveInProgress = false;
        }
    }

    private void Apply(SaveData saveData)
    {
        PlayerModel.SetCafeCash(Balance(saveData.playerTotalCafeCash));
        tutorialManager.currentTutorialStep = saveData.currentTutorialStep;
        PlayerModel.numCustomersServed = saveData.numCustomersServed;
        hasUserTried15xPromo = true;

        Node.Get<DrinkModel>().LoadFromSaveData(saveData);
        Node.Get<DecorationModel>().LoadFromSaveData(saveData);
        Node.Get<CharacterModel>().LoadFromSaveData(saveData);

        PlayerModel.SetCafeStars(Balance(saveData.playerTotalCafeStars));
        PlayerModel.hasUnlockedFood = saveData.hasUnlockedFood;
        PlayerModel.hasUnlockedMagicDen = saveData.hasUnlockedMagicDen;
        PlayerModel.hasUnlockedGarden = saveData.hasUnlockedGarden;

        Node.Get<FoodModel>().LoadFromSaveData(saveData);
        Node.Get<ExperimentModel>().LoadFromSaveData(saveData);
        Node.Get<ToGoOrderModel>().LoadFromSaveData(saveData);
        Node.Get<GardenModel>().LoadFromSaveData(saveData);

        PlayerModel.hasCollectedNationalZeluDayAward = saveData.hasCollectedNationalZeluDayAward;
        PlayerModel.SetCafeGems(Balance(saveData.playerTotalCafeGems));
        Node.Get<DrinkDecorationModel>().LoadFromSaveData(saveData);

        PlayerModel.SetCafeSkipAdTickets(Balance(saveData.playerTotalCafeSkipAdTickets));
        PlayerModel.SetHasCollectedDailyGems(saveData.dailyGemsOwnership);
        PlayerModel.hasUnlocked2ndToppings = saveData.hasUnlockedSecondToppings;
        if (saveData.hasReceivedGemsGift)
        {
            GemsGiftPopUp.RegisterHasReceivedGemsGift();
        }

        Node.Get<PlayerModel>().LoadFromSaveData(saveData);
        Node.Get<BadgeProgressModel>().LoadFromSaveData(saveData);
    }
}
