namespace Kavendi;

/// <summary>Sums up the day's tries by the best of them, and offers another try, the way out or the reward.</summary>
public sealed class VIPTasteResultPopupUIController : Component
{
    public const int PerfectClouds = 2;
    public const int GoodClouds = 1;

    public TastingTriesView tries = null!;
    public Label resultTitle = null!;
    public Image bestReactionImage = null!;
    public Button exitButton = null!;
    public Button tryAgainButton = null!;
    public Label noTriesLeftSubtitle = null!;
    public Button collectPerfectButton = null!;
    public Button collectGoodButton = null!;
    public Label perfectRewardAmountLabel = null!;
    public Label goodRewardAmountLabel = null!;
    public string dislikeTitle = "hasn't liked any drink";
    public string likeTitle = "likes a drink you made";
    public string loveTitle = "loves a drink you made!";
    public VIPCustomer customer = null!;

    public void SetResult(VIPCustomer tastingCustomer)
    {
        customer = tastingCustomer;
        var preference = customer.currentTastingPreference;
        tries.Show(preference);

        var best = preference.drinkTries.Select(ReactionTo).DefaultIfEmpty().Max();
        bestReactionImage.Sprite = customer.reactionToImageMap[best];
        resultTitle.Text = customer.name + " " + best switch
        {
            DrinkTasteReaction.PERFECT => loveTitle,
            DrinkTasteReaction.GOOD => likeTitle,
            _ => dislikeTitle,
        };
        OfferChoices(best, hasTriesLeft: preference.numDrinkTriesAvailable > 0);
    }

    private DrinkTasteReaction ReactionTo(CustomerDrinkOrder drink) =>
        CharacterModel.GetReactionForScore(customer, CharacterModel.ScoreDrinkForTastingPreference(drink, customer.currentTastingPreference));

    private void OfferChoices(DrinkTasteReaction best, bool hasTriesLeft)
    {
        // A good drink pays only once no try is left that could be perfect.
        var paysPerfect = best == DrinkTasteReaction.PERFECT;
        var paysGood = best == DrinkTasteReaction.GOOD && !hasTriesLeft;
        var paysNothing = !paysPerfect && !paysGood;
        (perfectRewardAmountLabel.Text, goodRewardAmountLabel.Text) = ($"{PerfectClouds}", $"{GoodClouds}");
        collectPerfectButton.Node.SetActive(paysPerfect);
        collectGoodButton.Node.SetActive(paysGood);
        exitButton.Node.SetActive(paysNothing);
        tryAgainButton.Node.SetActive(paysNothing && hasTriesLeft);
        noTriesLeftSubtitle.Node.SetActive(paysNothing && !hasTriesLeft);
    }
}
