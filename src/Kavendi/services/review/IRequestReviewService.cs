namespace Kavendi.RequestReview.Domain;

public interface IRequestReviewService
{
    bool HasRemainingTries();

    /// <summary>Completes once enough customers have come in; each showing asks for as many again.</summary>
    Task OnHasReachedCustomersTargetAsync();

    void IncreaseNumberOfTimesPopUpWasShown();

    bool ReviewHasBeenGiven();

    void RegisterReviewHasBeenGiven();
}
