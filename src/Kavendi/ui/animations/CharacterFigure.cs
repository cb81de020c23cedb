namespace Kavendi;

/// <summary>Brings a character's picture to life: it breathes, blinks, hops as it walks and faces where it goes.</summary>
public sealed class CharacterFigure : Component, IUpdatable
{
    private const float BlinkSeconds = 0.14f;
    private const float StepSeconds = 0.22f;
    private const float BreathSeconds = 2.2f;
    private const float HopPixels = 9;

    private static readonly string[] PosesWithOwnEyes = ["happy", "sad", "surprised", "starry", "teary", "sip", "rest", "hungry", "open", "chew", "blink"];

    // Indexed by blink + 2 * step, and filled on first use.
    private readonly Sprite?[] frames = new Sprite?[4];
    private Sprite character = null!;
    private bool canBlink = true;
    private float facing = 1;
    private float phase;
    private float untilBlink;

    /// <summary>Moves with the body, so what the character holds goes under its node.</summary>
    public Image Picture { get; private set; } = null!;

    /// <summary>A mood or an arm pose such as "happy+wave"; empty for none.</summary>
    public string Pose
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                canBlink = !value.Split('+').Intersect(PosesWithOwnEyes).Any();
                Redraw();
            }
        }
    } = "";

    public bool IsWalking { get; set; }

    /// <summary>Like a picture: at its own size or the given height, placed by its middle unless it is told to Stand.</summary>
    public static CharacterFigure Add(Node parent, string key, float height = 0)
    {
        var sprite = Art.Get(key);
        var size = height > 0 ? sprite.Size * height / sprite.Height : sprite.Size;
        var figure = parent.Child(key.Split('#')[0].Split('/')[^1], size.X, size.Y).Add(new CharacterFigure());
        figure.Picture = figure.Node.PictureBox("Figure", size.X, size.Y).With(node => node.Pivot = Node.Feet);
        figure.Become(sprite);
        return figure;
    }

    /// <summary>Turns into another character, in the pose that the sprite has.</summary>
    public void Become(Sprite sprite)
    {
        var parts = sprite.Key.Split('#');
        character = Art.Get(parts[0]);
        Pose = parts.Length > 1 ? parts[1] : "";
        Redraw();
    }

    /// <summary>Looks right for a positive direction and left for a negative one; next to none changes nothing.</summary>
    public void Face(float direction)
    {
        if (Math.Abs(direction) >= 0.01f)
        {
            facing = Math.Sign(direction);
        }
    }

    public void Update()
    {
        phase = (phase + Time.Delta / (IsWalking ? 2 * StepSeconds : BreathSeconds)) % 1;
        untilBlink = untilBlink < -BlinkSeconds ? Rng.Range(2f, 5f) : untilBlink - Time.Delta;

        var wave = MathF.Sin(phase * MathF.Tau);
        Picture.Sprite = Frame(blink: canBlink && untilBlink < 0, step: IsWalking && wave > 0);
        Picture.Node.Place(Node.Size.X / 2, Node.Size.Y - (IsWalking ? HopPixels * Math.Abs(wave) : 0));

        // Only ever smaller than drawn, so that the picture is rasterised for one size.
        Picture.Node.Scale = new Vector2(facing, IsWalking ? 1 : 0.985f + 0.015f * wave);
    }

    protected override void Awake()
    {
        (phase, untilBlink) = (Rng.Range(0f, 1f), Rng.Range(0.5f, 4f));
        Picture.Node.Place(Node.Size.X / 2, Node.Size.Y);
    }

    private void Redraw()
    {
        Array.Clear(frames);
        Picture.Sprite = Frame(blink: false, step: false);
    }

    private Sprite Frame(bool blink, bool step) => frames[(blink ? 1 : 0) + (step ? 2 : 0)] ??= Compose(blink, step);

    private Sprite Compose(bool blink, bool step)
    {
        var pose = (Pose + (blink ? "+blink" : "") + (step ? "+step" : "")).TrimStart('+');
        return pose == "" ? character : character.Pose(pose);
    }
}
