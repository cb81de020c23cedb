/*
 * Prepares the scene, loads the saved game and then opens the cafe to the player. Awake attaches
 * the models and the cloud client, OnEnable connects the floor, placements and decorate mode, and
 * Start begins the load. OpenCafe works on the loaded data: the first drink slot tells a returning
 * player from a new one, and the main screen is unlocked or locked for the tutorial accordingly.
 */
namespace Kavendi;

/// <summary>The hub of the cafe scene. Each of its files holds one concern; this one holds how the scene starts.</summary>
public sealed partial class GameController : Component
{
    /// <summary>The tutorial has locked the main screen.</summary>
    public static bool isInteractionDisabledForTutorial;

    public static bool isCameraOnMainCafe = true;

    public Node playerStatsUI = null!;
    public Node cafeStarsPanel = null!;
    public Node gemsCurrencyContainer = null!;
    public StatsUIController statsUIController = null!;

    public bool hasCompletedInitialLoad;

    /// <summary>
    /// The second drink slot serves as the mark of a finished tutorial; the lock flag itself is not
    /// consulted.
    /// </summary>
    public bool IsTutorialFinishedAndScreenInteractable() => DrinkModel.cafeDrinkMap[1].isSet;

    /// <summary>
    /// Static fields outlive the controller, so they have to be put back by hand. A new static
    /// field that holds game state belongs in this list too.
    /// </summary>
    internal static void Reset() =>
        (isInteractionDisabledForTutorial, isCameraOnMainCafe, isSaveInProgress, isSavingBarred, failedSave) = (false, true, false, false, null);

    /// <summary>Shows the loaded game, once every other component has started.</summary>
    internal void OpenCafe()
    {
        // Placements go in before hasCompletedInitialLoad is raised, so whoever sees the flag set
        // finds them loaded.
        LoadAllPlacementsIntoCafe();
        hasCompletedInitialLoad = true;
        tutorialManager.ActivateTutorial();
        if (DrinkModel.cafeDrinkMap[0].isSet)
        {
            WelcomeBack();
        }
        else
        {
            BeginNewGame();
        }

        // From here on, both kinds of player get the same treatment.
        BindEmployees();
        StartSpawningCustomers();
        StartRoutine(RetryFailedSaves());
        ShowCabinetDenAndGarden();
        // Started without waiting, so OpenCafe returns before the gift is settled.
        gemsGiftPopup.DetermineGemsGiftAndGrant().Forget();
    }

    protected override void Awake()
    {
        Outside.Device.Orientation = ScreenOrientation.Portrait;
        AttachModels();
        PlayerModel.statsUIController = statsUIController;
        ApplySoundSettings();
        AttachCloudClient();
    }

    protected override void OnEnable()
    {
        ConnectFloor();
        ConnectPlacements();
        ConnectDecorateMode();
    }

    protected override void Start()
    {
        isCameraOnMainCafe = true;
        LoadJsonData(this);
    }

    private void ShowCabinetDenAndGarden()
    {
        UpdateFoodCabinet();
        magicDenController.UpdateMagicDen();
        gardenInCafeController.ActivateBeehivesOnGameStart();
    }

    private void WelcomeBack()
    {
        InviteOpeningCustomers();
        UnlockMainScreen();
        Audio.Main.PlayMusic(Sounds.Music);
    }

    private void UnlockMainScreen()
    {
        playerStatsUI.Show();
        isInteractionDisabledForTutorial = false;
        cafeMenuController.ShowCafeMenu();
        ShowSecondaryMainScreenUIButtons();
    }

    private void BeginNewGame()
    {
        // The default values are set before the first drink station is opened, so the station
        // opens on a game that has them.
        SetDefaultGameValues();
        OpenFirstDrinkStation();
        playerStatsUI.Hide();
        isInteractionDisabledForTutorial = true;
        HideSecondaryMainScreenUIButtonsForTutorial();
    }
}
