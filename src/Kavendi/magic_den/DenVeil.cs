namespace Kavendi;

/// <summary>Hangs over the den while it is locked, and melts away when it is bought.</summary>
public sealed class DenVeil : Component, IUpdatable
{
    private const float FadeSeconds = 0.8f;

    public void Update()
    {
        if (PlayerModel.hasUnlockedMagicDen)
        {
            Node.Alpha -= Time.Delta / FadeSeconds;
            Node.SetActive(Node.Alpha > 0);
        }
    }

    protected override void Start() => Node.SetActive(!PlayerModel.hasUnlockedMagicDen);
}
