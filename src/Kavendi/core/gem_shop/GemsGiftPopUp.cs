namespace Kavendi;

/// <summary>Gives gems, once, to a player whose game began before there were any.</summary>
public sealed class GemsGiftPopUp : Component
{
    private const int FlyingGems = 2;

    public Node container = null!;
    public Button okButton = null!;
    public Label description = null!;
    public string amountTextKey = "{amount}";
    public QuietMoment quietMoment = null!;

    public static int GetAmountOfGiftedGems() => DependenciesProvider.Configurations.GetInteger("amount_of_gifted_gems");

    public static bool HasAlreadyReceivedGemsGift() => GemsGiftProvider.HasReceivedGemsGiftRepository().GetHasReceivedGift();

    public static void RegisterHasReceivedGemsGift() => GemsGiftProvider.HasReceivedGemsGiftRepository().SetHasReceivedGift();

    public async Task DetermineGemsGiftAndGrant()
    {
        if (HasAlreadyReceivedGemsGift())
        {
            return;
        }

        // Before it is shown: if the amount cannot be read, nothing would ever close the pop-up.
        ShowAmountOfGiftedGemsInText();
        await quietMoment.Next();
        ShowView();
        await okButton.NextClick();
        HideView();

        // First, so that the save that holds the gems also tells that they were given.
        RegisterHasReceivedGemsGift();
        GrantGemsGift();
    }

    public void ShowAmountOfGiftedGemsInText() => description.Text = description.Text.Replace(amountTextKey, $"{GetAmountOfGiftedGems()}");

    public void GrantGemsGift()
    {
        PlayerModel.AddCafeGems(GetAmountOfGiftedGems(), FlyingGems, description.Node.Position);
        Sounds.Play(Sounds.Reward);
    }

    public void ShowView() => container.Show();

    public void HideView() => container.Hide();
}
