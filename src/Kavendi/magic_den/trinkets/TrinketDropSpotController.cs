namespace Kavendi;

/// <summary>A place on the den's floor near which trinkets land.</summary>
public sealed class TrinketDropSpotController : Component
{
    public float minAnimDuration = 0.7f;
    public float maxAnimDuration = 1.2f;
    public Ease easeType = Ease.OutQuad;
    public int numJumps = 2;

    /// <summary>The height of a jump in world units.</summary>
    public float jumpPower = 0.9f;

    /// <summary>Throws a trinket here; with none given, one is drawn from the loot table.</summary>
    public void GenerateTrinket(Vector2 trinketSourcePosition, Trinket? trinket = null)
    {
        var dropped = TrinketWorld.SpawnTrinketWorld(trinket ?? ExperimentModel.GenerateRandomTrinket(), trinketSourcePosition);
        dropped.Node.JumpTo(LandingPlace(), jumpPower, numJumps, Rng.Range(minAnimDuration, maxAnimDuration))
            .SetEase(easeType)
            .OnComplete(static () => Sounds.Play(Sounds.Plop));
    }

    /// <summary>Lays down a trinket that is already counted as lying in the den.</summary>
    public void LoadTrinket(Trinket trinket) => TrinketWorld.SpawnTrinketWorld(trinket, LandingPlace());

    private Vector2 LandingPlace() => Node.Position + new Vector2(Rng.Range(-0.1f, 0.4f), Rng.Range(-0.1f, 0.4f));
}
