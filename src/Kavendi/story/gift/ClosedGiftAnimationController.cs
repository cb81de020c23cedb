/*
 * Keeps an opening step that each completed wobble raises by one, and ShowState turns it into the
 * one picture that is visible. A tap starts the wobble, and OpenFurther runs at its end. When the
 * pictures have run out, the next tap raises OnOpenGiftTapped instead, which GiftUIController
 * answers by closing the pop-up. ResetGift must run before the gift is presented again.
 */
namespace Kavendi;

/// <summary>The present itself: each tap makes it wobble and opens it a little further.</summary>
public sealed class ClosedGiftAnimationController : Component, IClickHandler
{
    public float sizeScale = 1;
    public float rotationSize = 4;
    public float tapAnimDuration = 0.1f;
    /// <summary>
    /// 0 is the closed gift; n shows openingSteps[n - 1].
    /// </summary>
    public int currentOpeningStep;
    public int totalOpeningSteps = 4;
    public Node closedGift = null!;
    public List<Node> openingSteps = [];
    public Label rewardDisplayNumberLabel = null!;
    public Label titleLabel = null!;
    public Particles sparkles = null!;
    public int rewardAmount;
    public bool canCloseGiftUI;

    private Tween? rotationTween;
    private Tween? scaleTween;

    public delegate void OpenGiftTapped();

    public event OpenGiftTapped? OnOpenGiftTapped;

    public void ResetGift()
    {
        (currentOpeningStep, canCloseGiftUI) = (0, false);
        ShowState();
    }

    public void SetRewardAmount(int rewardLeaves)
    {
        rewardAmount = rewardLeaves;
        rewardDisplayNumberLabel.Text = rewardLeaves.ToString();
    }

    public void SetTitle(string title) => titleLabel.Text = title;

    public void OnPointerClick(PointerEvent? pointer)
    {
        Log.Debug("Gift Tapped");
        // The scale tween aims relative to the current scale, so a tap in mid-wobble would start
        // from a swollen gift and leave it too large.
        if (rotationTween?.IsRunning == true || scaleTween?.IsRunning == true)
        {
            Log.Debug("Can't Animate Gift, in progress");
            return;
        }

        Sounds.Play(Sounds.Shake);
        rotationTween = Node.RotateTo(rotationSize, tapAnimDuration).SetLoops(2, yoyo: true);
        scaleTween = Node.ScaleTo(Node.Scale + new Vector2(sizeScale), tapAnimDuration).SetLoops(2, yoyo: true).OnComplete(OpenFurther);
    }

    private void OpenFurther()
    {
        // The pop-up may have been closed during the wobble; a gift out of sight must not open
        // further.
        if (!Node.IsShown)
        {
            return;
        }

        if (currentOpeningStep >= openingSteps.Count)
        {
            OnOpenGiftTapped?.Invoke();
            return;
        }

        currentOpeningStep++;
        ShowState();
    }

    private void ShowState()
    {
        closedGift.SetActive(currentOpeningStep == 0);
        for (var i = 0; i < openingSteps.Count; i++)
        {
            openingSteps[i].SetActive(i == currentOpeningStep - 1);
        }

        // True at one step only, so the reward plays once. With four pictures, the third tap opens
        // the gift, the fourth shows the last picture, and the fifth asks to close.
        if (currentOpeningStep == openingSteps.Count - 1)
        {
            Log.Debug("Gift is Opened");
            canCloseGiftUI = true;
            sparkles.Play();
            Sounds.Play(Sounds.Reward);
        }
    }
}
