namespace Kavendi;

/// <summary>A present of cash. The cash is the player's, and saved, as soon as it is given; unwrapping it brings it to the counter.</summary>
public sealed class GiftUIController : Component
{
    private const int FlyingIcons = 5;

    public ClosedGiftAnimationController closedGiftAnimationController = null!;
    public int rewardAmount;

    public void ActivateGift(int rewardAmount, string title)
    {
        this.rewardAmount = rewardAmount;
        PlayerModel.Grant(Currency.Cash, rewardAmount);
        Node.Show();
        closedGiftAnimationController.ResetGift();
        closedGiftAnimationController.SetRewardAmount(rewardAmount);
        closedGiftAnimationController.SetTitle(title);
    }

    public void CloseGiftUI()
    {
        if (!closedGiftAnimationController.canCloseGiftUI)
        {
            return;
        }

        Node.Hide();
    }

    // However the pop-up goes, the cash that it gave flies to the counter.
    protected override void OnDisable()
    {
        if (rewardAmount > 0)
        {
            rewardAmount = 0;
            PlayerModel.ShowGranted(Currency.Cash, FlyingIcons, Node.Position);
        }
    }

    protected override void Start()
    {
        closedGiftAnimationController.OnOpenGiftTapped += CloseGiftUI;
        Node.GetInChildren<CloseFromBackgroundTap>().OnBackgroundTapped += CloseGiftUI;
    }
}
