/*
 * Sends the save to the cloud account of this device and fetches it back. SavePlayerData uploads
 * the record as JSON under one key; LoadPlayerData asks for the data, and OnPlayerDataReceived
 * hands a valid record to GameController, which may still refuse it. Failures are only logged
 * here, but a caller of LoginAsThisDevice brings its own handler.
 */
namespace Kavendi;

/// <summary>The cloud copy of the save. Its requests need a login earlier in the run, and only the code screen logs in.</summary>
public sealed class PlayFabManager : Component
{
    private const string SaveKey = "SaveData";
    private const int LastTutorialStepNotUploaded = 33;

    public GameController gameController = null!;

    public static void Login() => LoginAsThisDevice(OnLoginSuccess, OnError);

    public static void LoginAsThisDevice(Action onSuccess, Action<CloudError> onError) =>
        Outside.Cloud.LoginWithCustomId(Outside.Device.UniqueIdentifier, createAccount: true, onSuccess, onError);

    public static void SavePlayerData(SaveData saveData)
    {
        // Step 33 is still held back and 34 is the first to be uploaded, so a game just begun does
        // not overwrite the cloud copy.
        if (saveData.hasPlayedBefore && saveData.currentTutorialStep > LastTutorialStepNotUploaded)
        {
            Outside.Cloud.UpdateUserData(new Dictionary<string, string> { [SaveKey] = saveData.ToJson() }, OnDataSend, OnError);
        }
    }

    public static void OnLoginSuccess() => Log.Debug("Playfab Successful login/account creation");

    public static void OnDataSend() => Log.Debug("Playfab Successful user data send");

    public static void OnError(CloudError error) => Log.Info($"Playfab {error.GenerateErrorReport()}");

    public void LoadPlayerData() => Outside.Cloud.GetUserData(OnPlayerDataReceived, OnError);

    public void OnPlayerDataReceived(IReadOnlyDictionary<string, string> data)
    {
        Log.Debug("Playfab received player data");
        // A missing entry or invalid JSON leaves the running game as it is.
        if (data.GetValueOrDefault(SaveKey) is { } json && FileManager.IsValidJson(json, out var saveData))
        {
            gameController.LoadJsonDataFromServerFile(saveData);
        }
    }
}
