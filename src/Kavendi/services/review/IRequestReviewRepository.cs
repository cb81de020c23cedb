/*
 * Keeps the number of review pop-up showings and the mark that a review was given.
 */
namespace Kavendi.RequestReview.Domain;

public interface IRequestReviewRepository
{
    int GetNumberOfTimesPopUpHasBeenShown();

    void IncreaseNumberOfTimesPopUpWasShown();

    bool GetReviewHasBeenGiven();

    void SetReviewHasBeenGiven();
}
