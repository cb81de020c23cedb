namespace Kavendi;

/// <summary>The wax cap of the comb, which comes off wherever the held pointer passes.</summary>
public sealed class BeeswaxController(Image wax, float maskRadius) : Component, IUpdatable
{
    /// <summary>World units between the holes of a stroke: close enough for its edge to look smooth.</summary>
    private const float HoleSpacing = 0.08f;

    private const float SecondsBetweenShavings = 0.2f;

    private readonly ScratchMask mask = wax.Mask = new ScratchMask();

    public bool isBeeswaxUncappable;
    public Vector2 maskOffset;
    public bool pressed;
    public Particles shavings = null!;

    private Vector2 lastHole;
    private double nextShaving;

    /// <summary>A hole was made: its world position and its radius in world units.</summary>
    public event Action<Vector2, float>? Rubbed;

    public void DestroyAllMasks() => mask.Clear();

    public void Update()
    {
        var (wasPressed, at) = (pressed, Pointer.Main.WorldPosition + maskOffset);
        pressed = isBeeswaxUncappable && Pointer.Main.IsHeld;
        if (pressed && !wasPressed)
        {
            Rub(at);
        }

        while (pressed && Vector2.Distance(lastHole, at) >= HoleSpacing)
        {
            Rub(lastHole + Vector2.Normalize(at - lastHole) * HoleSpacing);
        }
    }

    protected override void OnDisable() => pressed = false;

    private void Rub(Vector2 world)
    {
        lastHole = world;
        mask.Rub(wax, world, maskRadius);
        Rubbed?.Invoke(world, maskRadius / wax.Node.PixelsPerUnit);
        if (Time.SinceStart >= nextShaving && wax.Node.Bounds.Contains(world))
        {
            nextShaving = Time.SinceStart + SecondsBetweenShavings;
            shavings.Play();
            Sounds.Play(Sounds.Page);
        }
    }
}
