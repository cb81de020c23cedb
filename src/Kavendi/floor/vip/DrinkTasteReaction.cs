/*
 * Ranks the VIP's verdicts on a drink from none to perfect.
 */
namespace Kavendi;

public enum DrinkTasteReaction
{
    NONE = 0,
    HORRIBLE = 1,
    OK = 2,
    GOOD = 3,
    PERFECT = 4,
}
