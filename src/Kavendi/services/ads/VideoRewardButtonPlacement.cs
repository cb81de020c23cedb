namespace Kavendi.Minigames.Shared.Scripts;

/// <summary>A watch-video button. It looks once, when enabled, whether there is a video or a ticket to offer.</summary>
public sealed class VideoRewardButtonPlacement : Component
{
    public AdPlacement placement;
    public Button button = null!;
    public Node container = null!;

    public event Action? OnHasWatchedVideoReward;

    protected override void OnEnable()
    {
        var available = AdsProvider.Service.CheckIfIsLoadedAndLoadIfIsNot(placement);
        container.SetActive(available);
        if (available)
        {
            button.Clicked += OnClicked;
        }
    }

    protected override void OnDisable() => button.Clicked -= OnClicked;

    private void OnClicked() => Play().Forget();

    private async Task Play()
    {
        if (await AdsProvider.Service.PlayVideoReward(placement) == PlayAdResult.Success)
        {
            OnHasWatchedVideoReward?.Invoke();
        }
    }
}
