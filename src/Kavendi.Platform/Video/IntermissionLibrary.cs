/*
 * Stands in for a video library by asking the game, through Requested, to show its own screen.
 * Load records a unit, Show marks it as showing, and the screen answers with Click and Close.
 * Requested is raised directly within Show; the other notifications go through the AnswerQueue, so
 * that they reach listeners after the call that caused them.
 */
namespace Kavendi.Platform;

/// <summary>Plays the game's own intermission as the rewarded video. Once loaded, it can be shown again and again.</summary>
internal sealed class IntermissionLibrary(AnswerQueue answers, Action<string> tell) : IRewardedVideoLibrary, IVideoScreen
{
    private readonly HashSet<string> loadedUnits = [];
    private string? showing;

    public event Action? Initialized;

    public event Action<string>? Loaded;

    public event Action<string, VideoError>? LoadFailed;

    public event Action<string>? Displayed;

    public event Action<string>? Clicked;

    public event Action<string>? RevenuePaid;

    public event Action<string>? Hidden;

    public event Action<string, VideoError>? DisplayFailed;

    public event Action<string>? RewardReceived;

    public event Action? Requested;

    public bool IsInitialized { get; private set; }

    public VideoPrivacy Privacy { get; set; }

    public bool IsShowing => showing != null;

    public void Initialize(string sdkKey) => answers.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    /// <summary>
    /// The checks run when the queue gets to them, not at the call, so a Load may be asked for
    /// before a queued Initialize has taken effect.
    /// </summary>
    public void Load(string adUnitId) => answers.Post(() =>
    {
        if (IsInitialized && adUnitId.Length > 0)
        {
            loadedUnits.Add(adUnitId);
            Loaded?.Invoke(adUnitId);
        }
        else
        {
            LoadFailed?.Invoke(adUnitId, IsInitialized ? VideoError.InvalidAdUnit : VideoError.NotInitialized);
        }
    });

    public bool IsReady(string adUnitId) => !IsShowing && loadedUnits.Contains(adUnitId);

    public void Show(string adUnitId)
    {
        if (!IsReady(adUnitId) || Requested == null)
        {
            // The order matters: IsReady is false for every unit while one shows, so that case is
            // tested first. A ready unit gets here only for want of a listener.
            var error = IsShowing ? VideoError.AlreadyShowing : IsReady(adUnitId) ? VideoError.NoScreen : VideoError.NotReady;
            answers.Post(() => DisplayFailed?.Invoke(adUnitId, error));
            return;
        }

        // Set before Requested is raised, so that its listener finds IsShowing true.
        showing = adUnitId;
        Requested();
        answers.Post(() => Displayed?.Invoke(adUnitId));
    }

    public void Click()
    {
        if (showing is { } unit)
        {
            answers.Post(() => Clicked?.Invoke(unit));
        }
    }

    public void Close(bool watchedToEnd)
    {
        if (showing is not { } unit)
        {
            return;
        }

        // Cleared before the answers are posted, so a second Close does nothing and cannot reward
        // twice.
        showing = null;
        if (watchedToEnd)
        {
            answers.Post(() => RevenuePaid?.Invoke(unit));
            answers.Post(() => RewardReceived?.Invoke(unit));
        }

        answers.Post(() => Hidden?.Invoke(unit));
    }

    public void ShowMediationDebugger() => tell($"Rewarded videos: built-in intermission, {loadedUnits.Count} unit(s) loaded, {Privacy}.");
}
