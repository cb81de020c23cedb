namespace Kavendi;

/// <summary>Leans the shaker's picture into the hand's movement, and rattles and sprays at every turn.</summary>
public sealed class ShakerMotion(Image picture, Particles spray) : Component, IUpdatable
{
    private const float DegreesPerPixel = 0.1f;
    private const float SteepestLean = 24;
    private const float Settling = 12;
    private const float ShortestStroke = 60;

    private readonly Sprite still = picture.Sprite!;
    private readonly Sprite shaking = picture.Sprite!.Pose("shaking");
    private float stroke;
    private double calmFrom;

    /// <summary>The hand has gone so many pixels to the right.</summary>
    public void Push(float pixels)
    {
        if (pixels * stroke < 0)
        {
            Turn();
        }

        stroke += pixels;
        calmFrom = Time.SinceStart + 0.2;
        Node.Rotation = Math.Clamp(Node.Rotation - pixels * DegreesPerPixel, -SteepestLean, SteepestLean);
    }

    public void Update()
    {
        Node.Rotation *= MathF.Exp(-Settling * Time.Delta);
        picture.Sprite = Time.SinceStart < calmFrom ? shaking : still;
    }

    private void Turn()
    {
        if (Math.Abs(stroke) >= ShortestStroke)
        {
            Sounds.Play(Sounds.Shake);
            spray.Play();
        }

        stroke = 0;
    }
}
