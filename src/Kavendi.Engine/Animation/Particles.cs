namespace Kavendi.Engine;

/// <summary>Small pictures thrown out from the node, which shrink and fade. Lengths are in canvas pixels.</summary>
public sealed class Particles(Sprite sprite) : Graphic, IUpdatable
{
    private readonly List<Particle> live = [];
    private float owed;

    public Sprite Sprite { get; set; } = sprite;

    public int BurstCount { get; set; } = 12;

    /// <summary>Particles a second for as long as the node is shown; 0 for bursts only.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 0.8f;

    public float Speed { get; set; } = 320;

    public float Gravity { get; set; } = 300;

    public float ParticleSize { get; set; } = 56;

    /// <summary>Off for solid things, which keep their size until they fade.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>The middle and the width of the fan in degrees; 90 is up.</summary>
    public (float Direction, float Spread) Fan { get; set; } = (90, 360);

    /// <summary>Tints to pick from in place of <see cref="Graphic.Color"/>.</summary>
    public Color[] Colors { get; set; } = [];

    public void Play()
    {
        for (var i = 0; i < BurstCount; i++)
        {
            Emit();
        }
    }

    public void Update()
    {
        for (owed += Rate * Time.Delta; owed >= 1; owed--)
        {
            Emit();
        }

        live.RemoveAll(static particle => particle.Dies <= Time.SinceStart);
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var particle in live)
        {
            var age = Lifetime - (float)(particle.Dies - Time.SinceStart);
            var left = Math.Clamp(1 - age / Lifetime, 0, 1);
            var centre = particle.From + particle.Velocity * age * (1 + left) / 2 - new Vector2(0, Gravity * age * age / 2);
            var scale = ParticleSize / Sprite.Width;
            var box = Rect.Around(centre, Sprite.Size * scale * (Shrinks ? Ease.OutQuad.At(left) : 1));
            list.AddSprite(Sprite, box, DrawList.Whole, particle.Color.WithAlpha(particle.Color.A * Math.Min(1, left * 3)), scale);
        }
    }

    protected override void OnDisable() => live.Clear();

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Fan.Direction + Rng.Range(-0.5f, 0.5f) * Fan.Spread));
        var from = Box.At(new Vector2(Rng.Range(0f, 1f), Rng.Range(0f, 1f)));
        var color = Colors.Length > 0 ? Rng.Pick(Colors) : Color;
        live.Add(new Particle(from, new Vector2(cos, sin) * Speed * Rng.Range(0.5f, 1f), color, Time.SinceStart + Lifetime));
    }

    private readonly record struct Particle(Vector2 From, Vector2 Velocity, Color Color, double Dies);
}
