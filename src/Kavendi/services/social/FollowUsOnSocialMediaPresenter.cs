/*
 * Tells the follow-us pop-up whether it is enabled and when enough drinks have been set.
 */
namespace Kavendi.FollowUsOnSocialMediaPopUp.Delivery;

public sealed class FollowUsOnSocialMediaPresenter(IConfigurationService _configurations, DrinksService _drinksService)
{
    public bool IsEnabled => _configurations.GetFlag("follow_us_on_social_media_pop_up_enabled");

    public int GetAlreadySetDrinks() => _drinksService.GetAlreadySetDrinks();

    /// <summary>Completes once enough drinks are on the menu.</summary>
    public Task OnHasSetTargetDrinks()
    {
        var target = _configurations.GetInteger("follow_us_on_social_media_pop_up_drinks_set_target");
        var reached = new TaskCompletionSource();
        // Subscribes first and then checks the present count, so a target already met completes
        // the task at once: with a target of 3 and 3 drinks set, it is complete on return.
        _drinksService.OnNewDrinkSet += Check;
        Check(GetAlreadySetDrinks());
        return reached.Task;

        void Check(int drinksSet)
        {
            if (drinksSet >= target)
            {
                _drinksService.OnNewDrinkSet -= Check;
                reached.SetResult();
            }
        }
    }
}
