/*
 * Names the stages of a customer's visit, which steer walking and tapping.
 */
namespace Kavendi;

public enum CustomerState
{
    none = 0,
    entering = 1,
    ordering = 2,
    orderedWaiting = 3,
    goodReceived = 4,
    goodReceivedHasQuestion = 5,
    waitingInFoodLine = 6,
    orderingFood = 7,
    leaving = 8,
}
