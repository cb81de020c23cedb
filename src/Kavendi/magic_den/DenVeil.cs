namespace Kavendi;

/// <summary>Hangs a veil over the den while it is locked, and melts it away when it is bought. A cloud copy can lock the den again.</summary>
public sealed class DenVeil(Node veil) : Component, IUpdatable
{
    private const float FadeSeconds = 0.8f;

    public void Update() => Show(PlayerModel.hasUnlockedMagicDen ? Math.Max(0, veil.Alpha - Time.Delta / FadeSeconds) : 1);

    protected override void Start() => Show(PlayerModel.hasUnlockedMagicDen ? 0 : 1);

    private void Show(float alpha) => veil.SetActive(alpha > 0).Alpha = alpha;
}
