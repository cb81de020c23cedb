namespace Kavendi;

/// <summary>Flies an insect in a figure of eight about its parent, beating its wings and facing where it goes.</summary>
public sealed class Flutter(Image insect, Vector2 reach, float seconds, float phase) : Component, IUpdatable
{
    private const float BeatSeconds = 0.13f;

    private readonly Sprite wingsUp = insect.Sprite!;
    private readonly Sprite wingsDown = insect.Sprite!.Pose("wing");

    public static void Add(Node parent, string key, float height, Vector2 reach, float seconds, float phase)
    {
        var insect = parent.Picture(key, height);
        insect.Node.Add(new Flutter(insect, reach, seconds, phase));
    }

    public void Update()
    {
        var (sin, cos) = MathF.SinCos((float)(Time.SinceStart / seconds % 1 + phase) * MathF.Tau);
        Node.Offset(reach.X * sin, reach.Y * 2 * sin * cos);
        Node.Scale = new Vector2(cos > 0 ? -1 : 1, 1);
        insect.Sprite = (Time.SinceStart / BeatSeconds + phase) % 2 < 1 ? wingsUp : wingsDown;
    }
}
