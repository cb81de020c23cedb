namespace Kavendi;

/// <summary>The shake game, on its shaker: one drag, which should end when the bubble has the size of the target.</summary>
public sealed class ShakeCupController : MiniGame, IDragHandler, IUpdatable
{
    /// <summary>
    /// The hand's speed in thousands of pixels a second, added up 60 times a second.
    /// Counting it by the pixel makes the same shake worth the same at every frame rate.
    /// </summary>
    private const float ValuePerPixel = 60 / 1000f;

    public Node targetBubble = null!;
    public Node shakeBubble = null!;

    /// <summary>The target's outline around the player's own bubble.</summary>
    public Node targetRing = null!;
    public Label shakeTargetText = null!;
    public Label shakeValueText = null!;
    public SpriteScaler teaTypeSymbolSprite = null!;
    public Node shakeInstructionText = null!;
    public ShakerMotion motion = null!;
    public float shakeMax = 600;

    private float startPosX;
    private float shakeTarget = 128;
    private float shakeValue;
    private bool interactionAllowed;

    public static ShakeMinigameConfigurationsGateway ConfigurationsGateway => DependenciesProvider.ShakeMinigameConfigurationsGateway;

    public static int ScoreFor(float distance) =>
        distance < ConfigurationsGateway.DiffForScore100 ? 100
        : distance < ConfigurationsGateway.DiffForScore90 ? 90
        : distance < ConfigurationsGateway.DiffForScore80 ? 80
        : distance < ConfigurationsGateway.DiffForScore70 ? 70
        : distance < ConfigurationsGateway.DiffForScore60 ? 60
        : 50;

    public void SetSymbolSprite(string symbolKey)
    {
        teaTypeSymbolSprite.ResetScale();
        teaTypeSymbolSprite.SetSprite(TeaSymbol(symbolKey));
    }

    public void OnBeginDrag(PointerEvent pointer) => Log.Debug($"STARTS DRAG {Camera.ScreenToViewport(pointer.Position)}");

    public void OnDrag(PointerEvent pointer)
    {
        if (!interactionAllowed)
        {
            return;
        }

        var added = pointer.Delta.Length() * ValuePerPixel;
        SetValue(shakeValue + added);
        FollowHand(pointer);
        motion.Push(pointer.Delta.X);
        Log.Debug($"DRAG ME {Camera.ScreenToViewport(pointer.Position)}");
        Log.Debug($"DELTA {pointer.Delta.X} SPEED {added}");
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Log.Debug($"Ends DRAG {Camera.ScreenToViewport(pointer.Position)}");
        if (interactionAllowed)
        {
            SetPlayable(false);
            Node.MoveTo(Node.Position with { X = startPosX }, 0.3f).SetEase(Ease.OutBack);
            ShowScore(ScoreFor(Math.Abs(shakeTarget - shakeValue)));
        }
    }

    public override void ResetGame()
    {
        SetValue(0);
        ClearScore();
        SetPlayable(true);
        ChooseTarget();
        teaTypeSymbolSprite.ResetScale();
    }

    public void Update() => shakeBubble.Scaled(shakeValue / 100);

    protected override void Awake()
    {
        startPosX = Node.Position.X;
        ResetGame();
    }

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.Position = Node.Position with { X = startPosX };
        ChooseTarget();
        Update();
    }

    private void SetValue(float value)
    {
        shakeValue = Math.Min(value, shakeMax);
        shakeValueText.Text = shakeValue.ToString("F0");
    }

    // The goal stays in sight beside the score, so that the player sees what was aimed at.
    private void SetPlayable(bool playable)
    {
        interactionAllowed = playable;
        shakeInstructionText.SetActive(playable);
    }

    private void ChooseTarget()
    {
        shakeTarget = Rng.Range(200f, 400f);
        targetBubble.Scaled(shakeTarget / 100);
        targetRing.Scaled(shakeTarget / 100);
        shakeTargetText.Text = shakeTarget.ToString("F0");
        Log.Debug($"Shake target: {shakeTarget}");
    }

    private void FollowHand(PointerEvent pointer)
    {
        var reach = (Camera.ScreenSize.X - Node.Size.X) / 2;
        var pulled = Math.Clamp(pointer.Position.X - pointer.PressPosition.X, -reach, reach);
        Node.Position = Node.Position with { X = startPosX + pulled / Camera.PixelsPerUnit };
    }
}
