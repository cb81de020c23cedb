namespace Kavendi.Platform;

/// <summary>Rewarded videos. Every notification names the ad unit and arrives on a later frame than its cause.</summary>
public interface IRewardedVideoLibrary
{
    event Action? Initialized;

    event Action<string>? Loaded;

    event Action<string, VideoError>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string>? Clicked;

    event Action<string>? RevenuePaid;

    /// <summary>The last notification of a video that was displayed; a reward comes before it.</summary>
    event Action<string>? Hidden;

    event Action<string, VideoError>? DisplayFailed;

    event Action<string>? RewardReceived;

    bool IsInitialized { get; }

    VideoPrivacy Privacy { get; set; }

    void Initialize(string sdkKey);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);

    void ShowMediationDebugger();
}
