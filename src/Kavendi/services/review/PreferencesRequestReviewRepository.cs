/*
 * Keeps the review state in the player's preferences, as two integers under fixed keys.
 */
namespace Kavendi.RequestReview.Infrastructure;

public sealed class PreferencesRequestReviewRepository : IRequestReviewRepository
{
    /// <summary>
    /// Both keys name data that is already stored, so renaming one would make the game forget
    /// earlier showings or answers.
    /// </summary>
    public const string NumberOfTriesKey = "number_of_times_request_review_has_been_shown";
    public const string ReviewGivenKey = "review_has_been_given";

    public int GetNumberOfTimesPopUpHasBeenShown() => Outside.Preferences.GetInt(NumberOfTriesKey);

    public void IncreaseNumberOfTimesPopUpWasShown() => Outside.Preferences.Increment(NumberOfTriesKey);

    public bool GetReviewHasBeenGiven() => Outside.Preferences.GetInt(ReviewGivenKey) == 1;

    public void SetReviewHasBeenGiven() => Outside.Preferences.SetInt(ReviewGivenKey, 1);
}
