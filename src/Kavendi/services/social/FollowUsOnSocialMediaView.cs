/*
 * Shows the follow-us pop-up when it is due. Awake gets the presenter, and Start launches
 * InviteWhenDue, which waits for the drinks target and a quiet moment, then shows the container
 * until the close button is clicked.
 */
namespace Kavendi.FollowUsOnSocialMediaPopUp.Delivery;

/// <summary>Invites the player to the game's pages, once ever.</summary>
public sealed class FollowUsOnSocialMediaView : Component
{
    public const string HasSeenPopUpKey = "has_seen_follow_us_on_social_media_pop_up";

    public Node _container = null!;
    public Button _closeButton = null!;
    public QuietMoment quietMoment = null!;

    private FollowUsOnSocialMediaPresenter _presenter = null!;

    protected override void Awake() => _presenter = FollowUsOnSocialMediaProvider.Presenter();

    protected override void Start() => InviteWhenDue().Forget();

    private async Task InviteWhenDue()
    {
        if (!_presenter.IsEnabled || Outside.Preferences.GetInt(HasSeenPopUpKey) == 1)
        {
            return;
        }

        await _presenter.OnHasSetTargetDrinks();
        await quietMoment.Next();
        _container.Show();
        // Stored before the close click is awaited, so quitting with the pop-up open does not
        // bring it back in the next run.
        Outside.Preferences.SetInt(HasSeenPopUpKey, 1);
        Report.Event("follow_us_on_social_media_popup_shown", "FollowUsOnSocialMediaPopUpShown");
        await _closeButton.NextClick();
        _container.Hide();
    }
}
