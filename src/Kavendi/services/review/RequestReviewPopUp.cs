/*
 * Waits until a review may be asked for, shows the pop-up and handles one answer. Start launches
 * AskWhenDue, which checks the flag and the stored state, then waits for the customers target, the
 * minimum time and a quiet moment before Show. Each answer goes through Close, which unhooks the
 * three buttons, hides the container and reports the choice.
 */
namespace Kavendi.RequestReview.Delivery;

/// <summary>Asks for a rating at most once a run, and never again once the player has said what they think.</summary>
public sealed class RequestReviewPopUp : Component
{
    public Node container = null!;
    public Button rateButton = null!;
    public Button askMeLaterButton = null!;
    public Button doNotLikeItButton = null!;
    public QuietMoment quietMoment = null!;

    private IRequestReviewService _service = null!;

    private static IConfigurationService Configurations => DependenciesProvider.Configurations;

    protected override void Start() => AskWhenDue().Forget();

    private async Task AskWhenDue()
    {
        if (!Configurations.GetFlag("request_review_pop_up_enabled"))
        {
            return;
        }

        _service = RequestReviewProvider.RequestReviewService();
        if (_service.ReviewHasBeenGiven() || !_service.HasRemainingTries())
        {
            return;
        }

        await _service.OnHasReachedCustomersTargetAsync();
        // Waits only for what is left of the minimum time: with 300 configured and 120 seconds
        // since the scene opened, 180 remain. Zero or less skips the wait.
        if (Configurations.GetFloat("request_review_await_from_game_start") - Time.SinceSceneOpened is > 0 and var seconds)
        {
            await Wait.SecondsAsync((float)seconds);
        }

        await quietMoment.Next();
        Show();
    }

    private void Show()
    {
        // Counted on showing rather than on answering, so quitting with the pop-up open still uses
        // up a try.
        _service.IncreaseNumberOfTimesPopUpWasShown();
        rateButton.Clicked += Rate;
        askMeLaterButton.Clicked += AskLater;
        doNotLikeItButton.Clicked += Dislike;
        container.Show();
        Report.Event("request_review_popup_shown", "RequestReviewPopUpShown");
    }

    private void Rate()
    {
        _service.RegisterReviewHasBeenGiven();
        Close("rated");
        Outside.Browser.Open($"{Outside.Settings.StoreUrl}?id={Uri.EscapeDataString(Outside.Device.ApplicationId)}");
    }

    /// <summary>
    /// Registers nothing, so a later run may ask again while tries remain.
    /// </summary>
    private void AskLater() => Close("ask_later");

    private void Dislike()
    {
        _service.RegisterReviewHasBeenGiven();
        Close("dislike");
        Outside.Browser.Open(Configurations.GetString("request_review_bad_feedback_url"));
    }

    private void Close(string answer)
    {
        rateButton.Clicked -= Rate;
        askMeLaterButton.Clicked -= AskLater;
        doNotLikeItButton.Clicked -= Dislike;
        container.Hide();
        Report.Choice("request_review_popup_conversion", "RequestReviewPopUpConversion", "interaction_chosen", answer);
    }
}
