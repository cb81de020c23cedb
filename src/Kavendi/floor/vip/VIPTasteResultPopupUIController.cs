/*
 * Finds the day's best reaction by scoring the recorded drinks again, and picks the title, the
 * picture and the buttons to suit. SetResult fills the pop-up and ends in OfferChoices.
 * IsRewardWaiting applies the same rule, Pays, without opening anything, so the phone can tell
 * whether to bring the pop-up back. The tries left and the reward mark live in the customer's
 * preference and are only read here.
 */
namespace Kavendi;

/// <summary>Sums up the day's tries by the best of them, and offers another try, the way out or the reward.</summary>
public sealed class VIPTasteResultPopupUIController : Component
{
    /// <summary>
    /// The labels here and the phone's collect methods both use these amounts, so what is offered
    /// is what is paid.
    /// </summary>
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

    /// <summary>
    /// A customer with no preference fails the pattern and gives false before any drink is scored.
    /// </summary>
    public static bool IsRewardWaiting(VIPCustomer customer) =>
        customer.currentTastingPreference is { hasCollectedReward: false } today && Pays(BestReaction(customer), today);

    public void SetResult(VIPCustomer tastingCustomer)
    {
        customer = tastingCustomer;
        var preference = customer.currentTastingPreference;
        tries.Show(preference);

        // The best of all recorded tries, so a poor last drink does not hide an earlier good one.
        var best = BestReaction(customer);
        bestReactionImage.Sprite = customer.reactionToImageMap[best];
        resultTitle.Text = customer.name + " " + best switch
        {
            DrinkTasteReaction.PERFECT => loveTitle,
            DrinkTasteReaction.GOOD => likeTitle,
            _ => dislikeTitle,
        };
        OfferChoices(best, preference);
    }

    /// <summary>
    /// With no tries, DefaultIfEmpty supplies the enum's zero value, so that Max has something to
    /// return instead of throwing.
    /// </summary>
    private static DrinkTasteReaction BestReaction(VIPCustomer customer) => customer.currentTastingPreference.drinkTries
        .Select(drink => CharacterModel.GetReactionForScore(customer, CharacterModel.ScoreDrinkForTastingPreference(drink, customer.currentTastingPreference)))
        .DefaultIfEmpty().Max();

    /// <summary>A good drink pays only once no try is left that could be perfect.</summary>
    private static bool Pays(DrinkTasteReaction best, DrinkTastingPreference today) =>
        best == DrinkTasteReaction.PERFECT || (best == DrinkTasteReaction.GOOD && today.numDrinkTriesAvailable <= 0);

    /// <summary>
    /// When a reward is due, its collect button is the only choice. A GOOD best with 1 try left
    /// gives exit and try again; with 0 left it gives the good reward alone. A worse best with 0
    /// left gives exit and the subtitle that no tries are left.
    /// </summary>
    private void OfferChoices(DrinkTasteReaction best, DrinkTastingPreference today)
    {
        var (pays, hasTriesLeft) = (Pays(best, today), today.numDrinkTriesAvailable > 0);
        (perfectRewardAmountLabel.Text, goodRewardAmountLabel.Text) = ($"{PerfectClouds}", $"{GoodClouds}");
        collectPerfectButton.Node.SetActive(pays && best == DrinkTasteReaction.PERFECT);
        collectGoodButton.Node.SetActive(pays && best == DrinkTasteReaction.GOOD);
        exitButton.Node.SetActive(!pays);
        tryAgainButton.Node.SetActive(!pays && hasTriesLeft);
        noTriesLeftSubtitle.Node.SetActive(!pays && !hasTriesLeft);
    }
}
