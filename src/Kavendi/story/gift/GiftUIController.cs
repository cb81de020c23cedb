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

        PlayerModel.ShowGranted(Currency.Cash, FlyingIcons, Node.Position);
        Node.Hide();
        rewardAmount = 0;
    }

    protected override void Start()
    {
        closedGiftAnimationController.OnOpenGiftTapped += CloseGiftUI;
        Node.GetInChildren<CloseFromBackgroundTap>().OnBackgroundTapped += CloseGiftUI;
    }
}
