namespace Kavendi.FollowUsOnSocialMediaPopUp.Delivery;

public sealed class FollowUsOnSocialMediaPresenter(IConfigurationService configurations, DrinksService drinksService)
{
    public bool IsEnabled => configurations.GetFlag("follow_us_on_social_media_pop_up_enabled");

    public int GetAlreadySetDrinks() => drinksService.GetAlreadySetDrinks();

    /// <summary>Completes once enough drinks are on the menu.</summary>
    public Task OnHasSetTargetDrinks()
    {
        var target = configurations.GetInteger("follow_us_on_social_media_pop_up_drinks_set_target");
        var reached = new TaskCompletionSource();
        drinksService.OnNewDrinkSet += Check;
        Check(GetAlreadySetDrinks());
        return reached.Task;

        void Check(int drinksSet)
        {
            if (drinksSet >= target)
            {
                drinksService.OnNewDrinkSet -= Check;
                reached.SetResult();
            }
        }
    }
}
