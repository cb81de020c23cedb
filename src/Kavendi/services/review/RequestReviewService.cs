namespace Kavendi.RequestReview.Domain;

public sealed class RequestReviewService(IConfigurationService configurations, CustomerService customerService, IRequestReviewRepository repository)
    : IRequestReviewService
{
    public bool HasRemainingTries() => configurations.GetInteger("request_review_tries") > repository.GetNumberOfTimesPopUpHasBeenShown();

    public Task OnHasReachedCustomersTargetAsync()
    {
        var target = configurations.GetInteger("request_review_customers_target") * (repository.GetNumberOfTimesPopUpHasBeenShown() + 1L);
        var reached = new TaskCompletionSource();
        customerService.OnNewCustomerSpawned += Check;
        Check();
        return reached.Task;

        void Check()
        {
            if (customerService.GetCustomersAttendedAlready() >= target)
            {
                customerService.OnNewCustomerSpawned -= Check;
                reached.SetResult();
            }
        }
    }

    public void IncreaseNumberOfTimesPopUpWasShown() => repository.IncreaseNumberOfTimesPopUpWasShown();

    public bool ReviewHasBeenGiven() => repository.GetReviewHasBeenGiven();

    public void RegisterReviewHasBeenGiven() => repository.SetReviewHasBeenGiven();
}
