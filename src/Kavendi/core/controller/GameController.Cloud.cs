namespace Kavendi;

// The code screen and the cloud copy of the save.
public sealed partial class GameController
{
    public static PlayFabManager playFabManager = null!;

    public Node lostProgressUI = null!;

    public static void LoadDataFromServer() => playFabManager.LoadPlayerData();

    public void ShowLostProgressUI() => lostProgressUI.Show();

    public void HideLostProgressUI() => lostProgressUI.Hide();

    public void LoadJsonDataFromServerFile(SaveData saveData)
    {
        // Loading such a record would give the running game the wallet of a new one.
        if (!IsResumable(saveData))
        {
            Log.Warning("The cloud copy is from before the end of the tutorial, and was not loaded.");
            return;
        }

        // The copy may lack a counter that is busy, whose customer would then wait for ever.
        kitchenCounters.ForEach(counter => counter.FinishUnlessPlaying());
        tutorialManager.DeactivateTutorial();
        LoadFromSaveData(saveData);
        LoadAllPlacementsIntoCafe();
        tutorialManager.ActivateTutorial();
        UnlockMainScreen();
        badgeProgressController.UpdateBadgeStage();
        StartEmployees();
        ShowCabinetDenAndGarden();
        hasCompletedInitialLoad = true;
        Log.Debug("Successfully loaded JSON from server");
    }

    private void AttachCloudClient()
    {
        playFabManager = Node.Get<PlayFabManager>();
        playFabManager.gameController = this;
    }
}
