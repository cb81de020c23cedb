/*
 * Names the stages of a counter's work on a drink.
 */
namespace Kavendi;

public enum DrinkState
{
    none = 0,
    noDrinkToCreate = 1,
    drinkStarted = 2,
    drinkFinished = 3,
}
