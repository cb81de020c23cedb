/*
 * Wraps the video library's events in tasks that callers can await. Initialize must complete
 * first, since it attaches the standing handlers and asks for the first video. After that a new
 * load follows each video that is hidden or fails to display, and failed loads are retried with
 * growing pauses. A skip ticket replaces the video altogether.
 */
namespace Kavendi.Ads;

/// <summary>Keeps one rewarded video loaded, which serves every placement, and plays it.</summary>
public sealed class ApplovinAdsService(IRewardedVideoLibrary library) : IAdsService
{
    private const int LongestBackOffExponent = 6;

    private readonly string adUnitId = Outside.Settings.RewardedAdUnitId;
    private readonly Dictionary<string, TaskCompletionSource<bool>> _loadingTasks = [];
    private int retryAttempt;
    private Task<PlayAdResult>? play;

    public Task Initialize(bool isOver16)
    {
        var initialized = new TaskCompletionSource();
        library.Privacy = new VideoPrivacy(HasUserConsent: isOver16, DoNotSell: !isOver16, IsAgeRestrictedUser: !isOver16);
        // Subscribed before the call below, so that a notification raised during it is not missed.
        library.Initialized += OnInitialized;
        library.Initialize(Outside.Settings.AdsSdkKey);
        return initialized.Task;

        void OnInitialized()
        {
            // Runs once only; a repeated notification would otherwise attach the standing handlers
            // twice.
            library.Initialized -= OnInitialized;
            SubscribeStandingHandlers();
            library.Load(adUnitId);
            initialized.SetResult();
        }
    }

    public Task<PlayAdResult> PlayVideoReward(AdPlacement placement)
    {
        // A ticket is spent first, even when a video is ready, and the reward counts as earned at
        // once.
        if (PlayerModel.HasSkipAdTicket)
        {
            PlayerModel.SpendCafeSkipAdTicket(1);
            Report.ToFirebase($"skip_ad_ticket_used_{placement}");
            return Task.FromResult(PlayAdResult.Success);
        }

        // The library's notifications name no play, so a second one would be completed by those of the first.
        if (play is { IsCompleted: false })
        {
            return Task.FromResult(PlayAdResult.Failed);
        }

        return play = new RewardedPlay(library, placement).Show(adUnitId);
    }

    public bool IsLoaded(AdPlacement placement) => library.IsReady(adUnitId);

    public Task<bool> Load(AdPlacement placement)
    {
        // Callers who ask while a load is pending share its task; a completed one is replaced,
        // since it cannot report a second outcome.
        if (!_loadingTasks.TryGetValue(adUnitId, out var load) || load.Task.IsCompleted)
        {
            _loadingTasks[adUnitId] = load = new TaskCompletionSource<bool>();
        }

        library.Load(adUnitId);
        return load.Task;
    }

    private static void OnRewardReceived(string unit)
    {
        Log.Debug("AppLovin reward received in 1st event subscribed.");
        Report.Event("applovin_ad_rewarded", "applovin_ad_rewarded");
    }

    // A video being displayed, clicked or paid for asks nothing of the game.
    private void SubscribeStandingHandlers()
    {
        library.Loaded += OnLoaded;
        library.LoadFailed += OnLoadFailed;
        library.Hidden += library.Load;
        library.DisplayFailed += OnDisplayFailed;
        library.RewardReceived += OnRewardReceived;
    }

    private void OnLoaded(string unit)
    {
        retryAttempt = 0;
        CompleteLoad(unit, true);
    }

    private void OnLoadFailed(string unit, VideoError error)
    {
        if (Outside.Device.IsReachable)
        {
            retryAttempt++;
            Log.Debug($"Rewarded ad failed to load with error code: {error}");
            // The pause doubles with each failure in a row: 2 seconds after the first, 4 after the
            // second, and 64 from the sixth on. OnLoaded sets the count back to zero.
            LoadAfter(1 << Math.Min(LongestBackOffExponent, retryAttempt)).Forget();
        }

        // Those waiting get false now, even if a retry is scheduled; its outcome does not change
        // their finished task.
        CompleteLoad(unit, false);
    }

    private void OnDisplayFailed(string unit, VideoError error)
    {
        Log.Debug("AppLovin reward failed in 1st event subscribed.");
        library.Load(adUnitId);
    }

    private async Task LoadAfter(float seconds)
    {
        await Wait.SecondsAsync(seconds);
        library.Load(adUnitId);
    }

    /// <summary>
    /// Does nothing when no one has called Load for the unit, as with the first video, or when the
    /// task is already complete.
    /// </summary>
    private void CompleteLoad(string unit, bool loaded) => _loadingTasks.GetValueOrDefault(unit)?.TrySetResult(loaded);
}
