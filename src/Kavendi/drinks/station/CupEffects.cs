namespace Kavendi;

/// <summary>
/// Acts out what happens to the station's cup. The recipe has always changed already: a landing only holds the new layer
/// back for a moment, so it can be cut short at any time.
/// </summary>
public sealed class CupEffects(DrinkLayers layers) : Component, IUpdatable
{
    private const float FlightSeconds = 0.18f;
    private const float PourSeconds = 0.6f;
    private const float FallSeconds = 0.45f;
    private const float SquashSeconds = 0.5f;

    /// <summary>Far enough for a bottle, and not so far that a teapot pours from its lid.</summary>
    private const float PourDegrees = 72;

    /// <summary>The share of a layer's height that the tea reaches.</summary>
    private const float Brim = 0.7f;

    /// <summary>The share of a fall after which a bouncing thing first hits the ground.</summary>
    private const float FirstBounce = 0.36f;

    /// <summary>Has its pivot at the cup's foot.</summary>
    public Node body = null!;
    public Node glow = null!;
    public Image flyer = null!;

    /// <summary>Where a vessel hovers to pour.</summary>
    public Node pourSpot = null!;

    /// <summary>For the layers that are not poured: where their item is let go.</summary>
    public Dictionary<Image, Node> dropSpots = [];
    public Node stream = null!;
    public Image streamTea = null!;
    public Particles splash = null!;
    public Particles sparkles = null!;
    public Particles puffs = null!;
    public Node valueTag = null!;
    public CharacterFigure barista = null!;

    private Image? landing;
    private float sinceSquash = SquashSeconds;

    /// <summary>The cup glows while an item is on its way to it.</summary>
    public bool IsInviting { get; set; }

    public void Update()
    {
        glow.Alpha = Math.Clamp(glow.Alpha + (IsInviting ? 6 : -4) * Time.Delta, 0, 1);
        glow.Rotation += 14 * Time.Delta;

        sinceSquash = Math.Min(SquashSeconds, sinceSquash + Time.Delta);
        var t = sinceSquash / SquashSeconds;
        var squash = 0.12f * (1 - t) * (1 - t) * MathF.Sin(t * 3 * MathF.PI);
        body.Scale = new Vector2(1 + squash, 1 - squash);
    }

    /// <summary>Carries an item from a world position into the layer that it has become.</summary>
    public void Land(Draggable item, Image layer, Vector2 from)
    {
        Settle();
        landing = layer;
        layer.Node.Alpha = 0;
        flyer.Sprite = item.Symbol;
        streamTea.Sprite = DrinkModel.GetSpriteFromIngredientKey(item.ingredientKey);
        StartRoutine(Landing(layer, from));
    }

    public void Empty()
    {
        puffs.Play();
        Sounds.Play(Sounds.Plop);
        sinceSquash = 0;
        React("surprised");
    }

    public void Celebrate()
    {
        sparkles.Play();
        React("happy+cheer");
    }

    /// <summary>Ends a landing at once, with its layer in place.</summary>
    public void Settle()
    {
        StopAllRoutines();
        Node.KillTweens();
        if (landing != null)
        {
            (landing.Fill, landing.Node.Alpha, landing.Node.LocalPosition) = (1, 1, Vector2.Zero);
        }

        (landing, splash.Rate, barista.Pose) = (null, 0, "");
        flyer.Node.Hide();
        stream.Hide();
    }

    protected override void OnDisable() => Settle();

    private IEnumerator<Wait> Landing(Image layer, Vector2 from)
    {
        var spot = dropSpots.GetValueOrDefault(layer, pourSpot);
        var isTipped = spot == pourSpot;
        yield return Over(FlightSeconds, t => Fly(from, spot, Ease.OutQuad.At(t)));
        if (layer == layers.mainTeaImage || layer == layers.topperTeaImage)
        {
            Sounds.Play(Sounds.Pour);
            splash.Rate = 30;
            yield return Over(PourSeconds, t => Pour(layer, t));
            (splash.Rate, sinceSquash) = (0, 0);
        }
        else
        {
            var fall = Over(FallSeconds, t => Fall(layer, isTipped, t));
            yield return Wait.Seconds(FallSeconds * FirstBounce);
            Sounds.Play(layer == layers.sealImage ? Sounds.Pop : Sounds.Plop);
            sinceSquash = 0;
            yield return fall;
        }

        Settle();
        Celebrate();
        valueTag.Scaled(1.14f).ScaleTo(1, 0.3f);
    }

    private Wait Over(float seconds, Action<float> pose)
    {
        pose(0);
        return Wait.For(Node.Tween(seconds, pose).SetEase(Ease.Linear));
    }

    private void Fly(Vector2 from, Node spot, float t)
    {
        var node = flyer.Node.Show();
        (node.Position, node.Rotation, node.Alpha) = (Vector2.Lerp(from, spot.Position, t), spot == pourSpot ? PourDegrees * t : 0, 1);
    }

    private void Pour(Image tea, float t)
    {
        var ending = Math.Clamp((1 - t) * 6, 0, 1);
        (flyer.Node.Rotation, flyer.Node.Alpha) = (PourDegrees + 14 * t, ending);
        stream.Show().Scale = new Vector2(ending * (0.9f + 0.1f * MathF.Sin(t * 40)), Math.Min(1, t * 8));

        // The first tea rises in the cup; a second one spreads through the top of the first.
        var level = Ease.InOutSine.At(t);
        tea.FillMode = FillMode.FromBottom;
        (tea.Fill, tea.Node.Alpha) = tea == layers.mainTeaImage ? (Brim * level, 1f) : (1f, level);
    }

    private void Fall(Image layer, bool isTipped, float t)
    {
        flyer.Node.Alpha = Math.Clamp(isTipped ? 3 * (1 - t) - 0.5f : 1 - 8 * t, 0, 1);
        layer.Node.Alpha = Math.Min(1, t * 8);
        layer.Node.Offset(0, -layer.Node.Size.Y * (isTipped ? 0.5f : 0.2f) * (1 - Ease.OutBounce.At(t)));
    }

    private void React(string pose)
    {
        barista.Pose = pose;
        After(0.9f, () => barista.Pose = "");
    }
}
