/*
 * Leads a served customer from one free browse spot to another until its stops are used up, then
 * to the exit. StartBrowsing picks the first two stops; on each arrival Browse holds the spot for
 * a timer, and BrowseOn already aims the agent at the following stop. The customer stands
 * meanwhile because targetReachedNowWaiting keeps the agent's speed at zero.
 */
namespace Kavendi;

// The stroll of a served customer, which ends at the exit.
public sealed partial class CustomerAI
{
    private const float ShortestPause = 3;
    private const float LongestPause = 5;
    private const float QuestionSeconds = 7;

    /// <summary>More than one when a tap has ended a question whose timer still runs.</summary>
    private readonly List<PauseBrowseSpot> heldSpots = [];
    private Node furnitureWithQuestion = null!;
    private int cycles;
    private int cyclesMax;

    // The timers that would free these end with the customer.
    protected override void OnDestroy() => heldSpots.ForEach(static spot => spot.isOccupied = false);

    private void StartBrowsing()
    {
        var first = NextBrowseDestination(null);
        HeadFor(first, NextBrowseDestination(first));
    }

    private void BrowseOn() => HeadFor(nextTarget, NextBrowseDestination(nextTarget));

    private Node NextBrowseDestination(Node? currentTarget)
    {
        var (exit, candidates) = (spots.destroyMeNow, spots.FreeBrowseSpots());
        if (currentTarget == exit || spots.browsingLocations.Count == 0 || candidates.Count == 0)
        {
            return exit;
        }

        var spot = Rng.Pick(candidates);
        if (currentTarget == null)
        {
            return spot;
        }

        // One redraw is allowed if the pick is the current target; a second match ends the stroll.
        // With cyclesMax 3, choosing the second and third stops raises cycles to 1 and 2, and the
        // next choice reaches 3 and gives the exit, so at most three spots are visited.
        spot = spot == currentTarget ? Rng.Pick(candidates) : spot;
        return spot == currentTarget || ++cycles >= cyclesMax ? exit : spot;
    }

    private void Browse(PauseBrowseSpot spot)
    {
        targetReachedNowWaiting = true;
        if (spot.furniture == null)
        {
            Hold(spot, Rng.Range(ShortestPause, LongestPause), () => targetReachedNowWaiting = false);
        }
        else
        {
            (currentState, furnitureWithQuestion) = (CustomerState.goodReceivedHasQuestion, spot.furniture.Node);
            Hold(spot, QuestionSeconds, AnswerQuestion);
        }

        // Comes after Hold, so that the spot just taken is no longer among the free ones.
        BrowseOn();
    }

    private void Hold(PauseBrowseSpot spot, float seconds, Action then)
    {
        spot.isOccupied = true;
        heldSpots.Add(spot);
        After(seconds, () =>
        {
            spot.isOccupied = false;
            heldSpots.Remove(spot);
            then();
        });
    }

    private void AnswerQuestion()
    {
        // Both a tap and the timer lead here; outside a question nothing happens.
        if (currentState == CustomerState.goodReceivedHasQuestion)
        {
            GoOn(CustomerState.goodReceived);
            CloseBubble();
            OnCustomerQuestionAnswered?.Invoke(Node.Position, furnitureWithQuestion);
        }
    }
}
