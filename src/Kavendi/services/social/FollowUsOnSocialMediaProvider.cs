/*
 * Builds a new presenter on each call from the configuration and the drinks service.
 */
namespace Kavendi.FollowUsOnSocialMediaPopUp.Provider;

public static class FollowUsOnSocialMediaProvider
{
    public static FollowUsOnSocialMediaPresenter Presenter() => new(DependenciesProvider.Configurations, DrinksProvider.Service());
}
