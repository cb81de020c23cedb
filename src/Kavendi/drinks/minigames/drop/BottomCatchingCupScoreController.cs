namespace Kavendi;

/// <summary>The area of the cup that catches. A topping is removed as it is counted, so it counts once.</summary>
public sealed class BottomCatchingCupScoreController : Component
{
    public Particles splash = null!;

    public delegate void ToppingCaughtInCup();

    public event ToppingCaughtInCup? OnToppingCaughtInCup;

    public int Score { get; private set; }

    public void ResetGame() => (OnToppingCaughtInCup, Score) = (null, 0);

    protected override void Awake() => Node.Get<Collider>().Entered += Catch;

    private void Catch(Collider other)
    {
        if (other.Node.Find<FallingTopping>() == null)
        {
            return;
        }

        other.Node.Destroy();
        Score++;
        splash.Play();
        Sounds.Play(Sounds.Plop);
        OnToppingCaughtInCup?.Invoke();
    }
}
