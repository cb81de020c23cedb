namespace Kavendi;

/// <summary>Greys a button while the player lacks the gems. It can still be tapped, as the attempt is reported.</summary>
public sealed class GemOffer(Button button, int price) : Component, IUpdatable
{
    public void Update() => button.Node.Alpha = PlayerModel.totalCafeGems >= price ? 1 : 0.5f;
}
