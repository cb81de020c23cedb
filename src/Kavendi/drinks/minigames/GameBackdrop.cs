namespace Kavendi;

/// <summary>Puts its game's background up when the game opens. It stays behind the payout, when the game itself is gone.</summary>
public sealed class GameBackdrop(Image backdrop, Sprite background) : Component
{
    protected override void OnEnable() => backdrop.Sprite = background;
}
