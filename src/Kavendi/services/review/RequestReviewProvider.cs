/*
 * Builds the review service on first use and shares that instance until Reset drops it. The
 * repository can be made anew on each call, as its state lives in the preferences.
 */
namespace Kavendi.RequestReview.Provider;

public static class RequestReviewProvider
{
    private static IRequestReviewService? _service;

    public static IRequestReviewService RequestReviewService() =>
        _service ??= new RequestReviewService(DependenciesProvider.Configurations, DependenciesProvider.CustomerService, Repository());

    public static IRequestReviewRepository Repository() => new PreferencesRequestReviewRepository();

    internal static void Reset() => _service = null;
}
