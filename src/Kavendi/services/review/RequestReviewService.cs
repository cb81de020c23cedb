/*
 * Decides when a review may be asked for, by weighing configured limits against the stored
 * showings and the customers attended.
 */
namespace Kavendi.RequestReview.Domain;

public sealed class RequestReviewService(IConfigurationService _configurations, CustomerService _customerService, IRequestReviewRepository _repository)
    : IRequestReviewService
{
    public bool HasRemainingTries() => _configurations.GetInteger("request_review_tries") > _repository.GetNumberOfTimesPopUpHasBeenShown();

    public Task OnHasReachedCustomersTargetAsync()
    {
        // With 20 configured and two earlier showings the target is 20 * 3 = 60. The 1L makes the
        // product a long, so it cannot overflow an int.
        var target = _configurations.GetInteger("request_review_customers_target") * (_repository.GetNumberOfTimesPopUpHasBeenShown() + 1L);
        var reached = new TaskCompletionSource();
        _customerService.OnNewCustomerSpawned += Check;
        // Checks at once, as the target may already be met. Check unsubscribes before it completes
        // the task, because a second SetResult would throw.
        Check();
        return reached.Task;

        void Check()
        {
            if (_customerService.GetCustomersAttendedAlready() >= target)
            {
                _customerService.OnNewCustomerSpawned -= Check;
                reached.SetResult();
            }
        }
    }

    public void IncreaseNumberOfTimesPopUpWasShown() => _repository.IncreaseNumberOfTimesPopUpWasShown();

    public bool ReviewHasBeenGiven() => _repository.GetReviewHasBeenGiven();

    public void RegisterReviewHasBeenGiven() => _repository.SetReviewHasBeenGiven();
}
