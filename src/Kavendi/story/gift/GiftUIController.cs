namespace Kavendi;

/// <summary>A present that pays cash once the player has unwrapped it.</summary>
public sealed class GiftUIController : Component
{
    private const int FlyingIcons = 5;

    public ClosedGiftAnimationController closedGiftAnimationController = null!;
    public int rewardAmount;

    public void ActivateGift(int rewardAmount, string title)
    {
        this.rewardAmount = rewardAmount;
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

        PlayerModel.AddCafeCash(rewardAmount, FlyingIcons, Node.Position);
        Node.Hide();
        rewardAmount = 0;
    }

    protected override void Start()
    {
        closedGiftAnimationController.OnOpenGiftTapped += CloseGiftUI;
        Node.GetInChildren<CloseFromBackgroundTap>().OnBackgroundTapped += CloseGiftUI;
    }
}
